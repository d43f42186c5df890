namespace Marigold.Playtest;

/// <summary>
/// A scripted playthrough from the title screen that uses only what a child has: a finger that goes down, moves and lifts.
/// It reads the scene to aim and to check, never calls a component, and before each touch makes sure that what it aims
/// at is what the finger would land on.
/// </summary>
public sealed class Road(string name)
{
    const double WaitLimit = 10, RubStroke = 0.12;

    /// <summary>How far a rub goes either way of the middle, in screen pixels.</summary>
    const float RubReach = 50;

    readonly List<RoadStep> steps = [];
    readonly Dictionary<string, object> settings = [];
    AdvertSettings adverts = new();

    public string Name => name;

    public int StepCount => steps.Count;

    /// <summary>Stores a setting before the game starts, as an earlier visit would have.</summary>
    public Road Prefer(string key, int number) => Setting(key, number);

    public Road Prefer(string key, string text) => Setting(key, text);

    /// <summary>Starts the game with these publisher settings, as a build of that store would.</summary>
    public Road Adverts(AdvertSettings publisher)
    {
        adverts = publisher;
        return this;
    }

    /// <summary>Quits, forgets everything the game stored, and starts again as a new install with these publisher settings.</summary>
    public Road Reinstall(AdvertSettings publisher) => Then($"Start afresh as {publisher.Variant} ({publisher.Brand})", run =>
    {
        Preferences.DeleteAll();
        run.Host.Restart(prepare: () => Prepare(run, publisher));
        return null;
    });

    /// <summary>From the title into the town, once it has faded in: a loading screen with an advert may stand a while over it.</summary>
    public Road IntoTown() => Wait(0.5)
        .Tap("StartBtn")
        .WaitForScene("Map")
        .WaitUntil("the town has faded in", () => MySceneLoader.SceneLoaderInstance.OrNull() is not { } loader
            || (!loader.Loading && loader.FadeImage?.Node.ActiveInTree != true), 10);

    /// <summary>Presses the back key (Escape on a desktop).</summary>
    public Road Back() => Then("Press the back key", run =>
    {
        run.Host.Type(Key.Back);
        return null;
    });

    /// <summary>A check of what the game asked of the advert service since the game started.</summary>
    public Road ExpectAsked(string method) => Then($"Expect the advert service asked for {method}", run =>
        run.Recorder?.Calls.Contains(method) == true ? null : $"it was asked only for {string.Join(", ", run.Recorder?.Calls ?? [])}");

    public Road Tap(string path) => Then($"Tap {path}", run => Press(run, path, run.Host.Tap));

    /// <summary>Taps a node that the road picks while playing, such as one of a list's cells, which all go by one name.</summary>
    public Road Tap(string what, Func<Node?> pick) => Then($"Tap {what}", run =>
    {
        if (pick() is not { } picked) return $"there is nothing to tap for {what}";
        var (fault, point) = Aim.AtPress(picked, picked.Path);
        return fault ?? Touch(run, () => run.Host.Tap(point));
    });

    /// <summary>Keeps the finger down for a while.</summary>
    public Road Hold(string path, double seconds) => Then($"Hold {path} for {seconds} s", run => Press(run, path, point =>
    {
        run.Host.Press(point);
        run.Host.Run(seconds);
        run.Host.Release();
    }));

    /// <summary>Presses one node and lets go over another, which needn't take presses itself.</summary>
    public Road Drag(string from, string to, double seconds = 0.5) => Then($"Drag {from} to {to}", run =>
    {
        var (start, end) = (Aim.AtPress(from), Aim.AtSight(to));
        return start.Fault ?? end.Fault ?? Touch(run, () => run.Host.Drag(start.Point, end.Point, seconds));
    });

    /// <summary>Pulls a thing out of a list: a short straight move across the list first, which the list reads as taking one out, then on to the other node.</summary>
    /// <param name="lead">The first move, in screen pixels.</param>
    public Road PullOut(string from, string to, Vector2 lead, double seconds = 0.6) => Then($"Pull {from} out to {to}", run =>
    {
        var (start, end) = (Aim.AtPress(from), Aim.AtSight(to));
        return start.Fault ?? end.Fault ?? Touch(run, () =>
        {
            run.Host.Press(start.Point);
            run.Host.MoveTo(start.Point + lead, 0.15);
            run.Host.MoveTo(end.Point, seconds);
            run.Host.Release();
        });
    });

    /// <summary>Drags between nodes that the road picks while playing, such as one of several goods of the same name.</summary>
    /// <remarks>The node let go over needn't be seen: it may be the empty place where a good belongs.</remarks>
    public Road Drag(string what, Func<Node?> from, Func<Node?> to, double seconds = 0.5) => Then($"Drag {what}", run =>
    {
        if (from() is not { } picked) return $"there is nothing to drag for {what}";
        if (to() is not { } onto) return $"there is nowhere to drag {what} to";
        var (start, end) = (Aim.AtPress(picked, picked.Path), Aim.AtPlace(onto, onto.Path));
        return start.Fault ?? end.Fault ?? Touch(run, () => run.Host.Drag(start.Point, end.Point, seconds));
    });

    /// <summary>Picks up one node, brings it over another and rubs it to and fro there for a while before letting go.</summary>
    /// <param name="reach">Where on the tool its working end is, from its middle in UI units: that end is rubbed over the node.</param>
    public Road Rub(string tool, string over, double seconds, Vector2 reach = default) => Then($"Rub {tool} over {over} for {seconds} s", run =>
    {
        var (start, end) = (Aim.AtPress(tool), Aim.AtSight(over));
        end.Point -= reach * Screen.Size.Y / Screen.DesignSize.Y;
        return start.Fault ?? end.Fault ?? Touch(run, () =>
        {
            run.Host.Press(start.Point);
            run.Host.MoveTo(end.Point, 0.3);
            for (var stroke = 0; stroke * RubStroke < seconds; stroke++)
                run.Host.MoveTo(end.Point + RubReach * new Vector2(stroke % 2 == 0 ? 1 : -1, stroke % 4 < 2 ? 0.3f : -0.3f), RubStroke);
            run.Host.Release();
        });
    });

    /// <summary>Plays on until the scene shows something that a child would see, such as a tool being ready.</summary>
    public Road WaitUntil(string what, Func<bool> holds, double seconds = WaitLimit) =>
        Then($"Wait until {what}", run => Until(run, holds, seconds) ? null : $"{what} hasn't happened within {seconds} s");

    /// <summary>Plays on until a node is there to be seen.</summary>
    public Road WaitFor(string path, double seconds = WaitLimit) => Then(
        $"Wait for {path}", run => Until(run, () => Aim.AtSight(path).Fault is null, seconds) ? null : Aim.AtSight(path).Fault);

    public Road WaitForScene(string scene, double seconds = WaitLimit) => Then($"Wait for the scene {scene}", run =>
        run.Host.RunUntil(() => Stage.SceneName == scene, seconds) ? null : $"the scene is still {Stage.SceneName} after {seconds} s");

    /// <summary>Plays on until a sound is heard that began after the last touch began.</summary>
    public Road WaitForSound(string sound, double seconds = WaitLimit) => Then($"Wait for the sound {sound}", run =>
        run.Host.RunUntil(() => run.Host.Heard.IndexOf(sound, run.HeardFrom) >= 0, seconds) ? null : $"{sound} wasn't heard within {seconds} s");

    public Road Wait(double seconds) => Then($"Wait {seconds} s", run =>
    {
        run.Host.Run(seconds);
        return null;
    });

    /// <summary>Quits the game and starts it again on the same data folder, at the title.</summary>
    public Road Restart() => Then("Quit and start again", run =>
    {
        run.Host.Restart(prepare: () => Prepare(run, adverts));
        return null;
    });

    /// <summary>Adds a stretch of steps that a function of its own writes, such as the story taps of <see cref="LevelSteps"/>.</summary>
    public Road Then(Func<Road, Road> steps) => steps(this);

    /// <summary>Plans a stretch while playing, from what the scene shows by then, such as the list a customer has drawn.</summary>
    public Road Decide(string what, Func<Road, Road> plan) => Then(what, run =>
    {
        foreach (var step in plan(new Road(name)).steps)
        {
            if (step.Take(run) is { } fault) return $"{step.Description}: {fault}";
        }
        return null;
    });

    /// <summary>A check that only reads the scene.</summary>
    public Road Expect(string what, Func<bool> holds) => Then($"Expect {what}", _ => holds() ? null : "it isn't so");

    /// <summary>Plays the road on a fresh game; a failure says at which step.</summary>
    /// <param name="shotsFolder">Where a picture of the screen goes after each step.</param>
    /// <param name="watch">Looks at the game once it has begun and after each step.</param>
    public void Play(GameContent content, int seed = 1, string? shotsFolder = null, Action<HeadlessHost>? watch = null)
    {
        using var host = new HeadlessHost(content, seed);
        var run = new RoadRun(host);
        Prepare(run, adverts);
        foreach (var (key, value) in settings)
        {
            if (value is int number) Preferences.Set(key, number);
            else Preferences.Set(key, (string)value);
        }
        host.Begin();
        watch?.Invoke(host);
        PlayOn(run, shotsFolder, watch);
    }

    /// <summary>Plays the road on a game that is already running, from wherever it stands; a failure says at which step.</summary>
    public void PlayOn(HeadlessHost host, string? shotsFolder = null, Action<HeadlessHost>? watch = null) => PlayOn(new RoadRun(host), shotsFolder, watch);

    void PlayOn(RoadRun run, string? shotsFolder, Action<HeadlessHost>? watch)
    {
        var host = run.Host;
        for (var number = 1; number <= steps.Count; number++)
        {
            var step = steps[number - 1];
            var (faults, missing) = (host.Faults.Count, host.Missing.Count());
            var fault = step.Take(run);
            if (fault is null && host.Faults.Count > faults) fault = $"the game failed: {host.Faults[faults].Split('\n')[0]}";
            if (fault is null && host.Missing.Skip(missing).FirstOrDefault() is { } lack) fault = $"something is missing: {lack}";
            if (fault is not null)
            {
                if (shotsFolder is not null) host.SaveShot(Path.Combine(shotsFolder, $"{name}-{number:00}-stopped.png"));
                throw new RoadFailure(name, number, step.Description, fault);
            }
            if (shotsFolder is not null) host.SaveShot(Path.Combine(shotsFolder, $"{name}-{number:00}.png"));
            watch?.Invoke(host);
        }
    }

    /// <summary>Sets the publisher settings and a stand-in for the advert service that answers from them; a new game must not have begun yet, since starting one sets the game's statics back.</summary>
    static void Prepare(RoadRun run, AdvertSettings publisher)
    {
        run.Host.UsePublisher(publisher);
        if (run.Host.Adverts is { } standIn) MyADManager.Service = run.Recorder = new(standIn);
    }

    static string? Press(RoadRun run, string path, Action<Vector2> touch)
    {
        var (fault, point) = Aim.AtPress(path);
        return fault ?? Touch(run, () => touch(point));
    }

    static string? Touch(RoadRun run, Action touch)
    {
        run.HeardFrom = run.Host.Heard.Count;
        touch();
        return null;
    }

    Road Setting(string key, object value)
    {
        settings[key] = value;
        return this;
    }

    Road Then(string description, Func<RoadRun, string?> take)
    {
        steps.Add(new(description, run =>
        {
            CloseHouseAdvert(run);
            return take(run);
        }));
        return this;
    }

    /// <summary>Plays until the condition holds, closing any house advert that comes up meanwhile.</summary>
    static bool Until(RoadRun run, Func<bool> holds, double seconds) => run.Host.RunUntil(() =>
    {
        CloseHouseAdvert(run);
        return holds();
    }, seconds);

    /// <summary>With adverts on, a scene change may bring up the house advert's card: like a child, the road closes it before going on.</summary>
    static void CloseHouseAdvert(RoadRun run)
    {
        if (Stage.Find(HouseAdvertCard) is not { ActiveInTree: true } card || card.Find("Close") is not { } close) return;
        run.Host.Tap(HeadlessHost.Centre(close));
        run.Host.Run(0.3);
    }

    const string HouseAdvertCard = "HouseAdverts/Cover/Interstitial";
}
