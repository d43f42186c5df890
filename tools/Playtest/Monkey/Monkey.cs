namespace Marigold.Playtest;

/// <summary>Does random things a small child might do, at random points of the screen, through the headless host.</summary>
public static class Monkey
{
    const double LongestPause = 0.5, LongestHold = 1.5, LongestDrag = 1;

    /// <summary>The scene name that sends the monkey into every scene in turn.</summary>
    public const string EveryScene = "all";

    /// <summary>The scenes a child can stand in: every one but the loader's own in-between screen.</summary>
    public static IEnumerable<string> Scenes(GameContent content) => content.Scenes.Keys.Where(name => name != "Loading");

    /// <summary>Lets the monkey loose in one scene, or in the game's first; with <paramref name="after"/>, checks afterwards that the game still plays.</summary>
    /// <param name="publisher">The publisher settings that the game runs with, as the desktop's options give them; by default those of the process.</param>
    /// <param name="shots">Where a picture of the screen goes when a check afterwards fails; none if null.</param>
    public static MonkeyReport Run(
        GameContent content, string? scene, int seed, int events, bool after = false, AdvertSettings? publisher = null, string? shots = null)
    {
        var chance = new Random(seed);
        var done = new Dictionary<MonkeyMove, int>();
        var restarts = 0;
        using var host = new HeadlessHost(content, seed);
        if (publisher is not null)
        {
            host.UsePublisher(publisher);
            host.Restart(scene);
        }
        else host.Begin(scene);

        for (var i = 0; i < events; i++)
        {
            var move = (MonkeyMove)chance.Next(Enum.GetValues<MonkeyMove>().Length);
            done[move] = done.GetValueOrDefault(move) + 1;
            Do(host, move, chance);
            host.Run(chance.NextDouble() * LongestPause);
            if (host.Machine.WantsToQuit)
            {
                restarts++;
                host.Restart(scene);
            }
        }
        var (seconds, last) = (Clock.RealNow, Stage.SceneName);
        var checks = after ? MonkeyChecks.Run(host, shots is null ? null : Path.Combine(shots, $"{scene ?? "first"}-{seed}")) : null;
        return new(scene ?? content.Scenes.Keys.FirstOrDefault() ?? "", seed, events, done, restarts, seconds, last, Findings(host), checks);
    }

    /// <summary>Lets the monkey loose in every scene in turn, each on a fresh game and with its share of the events.</summary>
    /// <param name="rounds">How many times each scene is visited, each visit with the next seed.</param>
    public static IReadOnlyList<MonkeyReport> RunEverywhere(
        GameContent content, int seed, int events, bool after = false, AdvertSettings? publisher = null, int rounds = 1,
        string? shots = null, Action<MonkeyReport>? told = null)
    {
        var scenes = Scenes(content).ToList();
        var visits = scenes.Count * rounds;
        var reports = new List<MonkeyReport>();
        for (var visit = 0; visit < visits; visit++)
        {
            // The events are spread as evenly as they go; the first visits take what is left over.
            var share = events / visits + (visit < events % visits ? 1 : 0);
            if (share == 0) continue;
            var report = Run(content, scenes[visit % scenes.Count], seed + visit, share, after, publisher, shots);
            reports.Add(report);
            told?.Invoke(report);
        }
        return reports;
    }

    /// <summary>What the frame loop caught, and every picture, sound, template or scene that was asked for and isn't there.</summary>
    static List<string> Findings(HeadlessHost host) => [.. host.Faults, .. host.Missing.Select(line => $"missing: {line}")];

    static void Do(HeadlessHost host, MonkeyMove move, Random chance)
    {
        var point = Somewhere(chance);
        switch (move)
        {
            case MonkeyMove.Tap:
                host.Tap(point);
                break;
            case MonkeyMove.DoubleTap:
                host.Tap(point);
                host.Step(2);
                host.Tap(point);
                break;
            case MonkeyMove.Hold:
                host.Press(point);
                host.Run(chance.NextDouble() * LongestHold);
                host.Release();
                break;
            case MonkeyMove.Drag:
                host.Drag(point, Somewhere(chance), chance.NextDouble() * LongestDrag);
                break;
            default:
                host.Type(Key.Back);
                break;
        }
    }

    static Vector2 Somewhere(Random chance) => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;
}
