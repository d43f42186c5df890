namespace Marigold.Playtest;

/// <summary>Does random things a small child might do, at random points of the screen, through the headless host.</summary>
public static class Monkey
{
    const double LongestPause = 0.5, LongestHold = 1.5, LongestDrag = 1;

    public static MonkeyReport Run(GameContent content, string? scene, int seed, int events)
    {
        var chance = new Random(seed);
        var done = new Dictionary<MonkeyMove, int>();
        var restarts = 0;
        using var host = new HeadlessHost(content, seed);
        host.Begin(scene);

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
        return new(events, done, restarts, Clock.RealNow, Stage.SceneName, [.. host.Faults]);
    }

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
