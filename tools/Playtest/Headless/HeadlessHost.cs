using System.Diagnostics;

namespace Marigold.Playtest;

/// <summary>The engine without a window: a stepped clock, a seed, a pointer to move, and a record of what was heard and logged.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    readonly int seed;
    readonly Func<Machine> makeMachine;
    readonly DirectoryInfo? temporaryFolder;
    GameLoop loop;

    /// <param name="dataFolder">By default a temporary one, which is removed afterwards.</param>
    /// <param name="adjust">Changes what the game is told about the machine.</param>
    public HeadlessHost(GameContent content, int seed = 1, string? dataFolder = null, Func<Machine, Machine>? adjust = null)
    {
        (Content, this.seed) = (content, seed);
        dataFolder ??= (temporaryFolder = Directory.CreateTempSubdirectory("marigold-")).FullName;
        makeMachine = () =>
        {
            // As on a desktop given a data folder: the photos go to a folder of their own in it.
            var machine = new Machine(dataFolder, Opener) { PicturesFolder = Path.Combine(dataFolder, "Pictures") };
            return adjust?.Invoke(machine) ?? machine;
        };
        Machine = makeMachine();
        Log.Written += Record;
        Sounds.Started += Heard.Add;
        loop = StartAfresh();
    }

    public GameContent Content { get; }

    /// <summary>What the game is told about the machine; a restart is a new run of the program, which hasn't asked to close.</summary>
    public Machine Machine { get; private set; }

    public RecordingOpener Opener { get; } = new();

    /// <summary>The names of the sounds played.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Information lines; there are some only while <see cref="Log.Verbose"/> is on.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>The exceptions that the frame loop swallowed.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The errors that say a picture, sound, template, clip or scene was asked for and isn't there, or can't be drawn.</summary>
    public IEnumerable<string> Missing
    {
        get
        {
            lock (Errors) return [.. Errors.Where(IsMissing)];
        }
    }

    static readonly string[] Lacks = ["There is no picture named", "There is no sound named", "There is no template at", "There is no scene named"];

    static bool IsMissing(string error) =>
        Lacks.Any(lack => error.StartsWith(lack, StringComparison.Ordinal))
        || error.Contains("can't be drawn", StringComparison.Ordinal) || error.Contains(" has no clip named ", StringComparison.Ordinal);

    /// <summary>The screen point of the middle of a node's rectangle.</summary>
    public static Vector2 Centre(Node node) => Screen.FromWorld(node.ToWorld(node.Area.Centre));

    /// <summary>Opens the named scene, or the game's first, and plays its first frame.</summary>
    public void Begin(string? scene = null)
    {
        loop.Begin(scene);
        Step();
    }

    /// <summary>Quits, and starts again on the same data folder.</summary>
    /// <param name="prepare">Runs once the new game's statics are set back, before it begins.</param>
    public void Restart(string? scene = null, Action? prepare = null)
    {
        loop.Dispose();
        Machine = makeMachine();
        loop = StartAfresh();
        prepare?.Invoke();
        Begin(scene);
    }

    /// <summary>Told after every frame how long the frame's step took, as a benchmark that draws each frame wants.</summary>
    public Action<TimeSpan>? AfterFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            loop.Step(FrameTime);
            AfterFrame?.Invoke(Stopwatch.GetElapsedTime(started));
        }
    }

    /// <summary>One frame that took this long, as after a suspended laptop wakes or the process was stopped.</summary>
    public void Stall(double seconds) => loop.Step(seconds);

    /// <summary>Lets real seconds pass.</summary>
    public void Run(double seconds) => Step(Maths.Round(seconds / FrameTime));

    /// <summary>Plays until the condition holds; false if it doesn't in time.</summary>
    public bool RunUntil(Func<bool> condition, double seconds = 30)
    {
        for (var end = Clock.RealNow + seconds; !condition(); Step())
            if (Clock.RealNow >= end) return false;
        return true;
    }

    public void Press(Vector2 screenPoint)
    {
        Finger.ReportDown(screenPoint);
        Step();
    }

    public void Press(Node node) => Press(Centre(node));

    /// <summary>Slides the pointer in a straight line.</summary>
    public void MoveTo(Vector2 screenPoint, double seconds = 0.25)
    {
        var (from, frames) = (Finger.Position, Math.Max(Maths.Round(seconds / FrameTime), 1));
        for (var frame = 1; frame <= frames; frame++)
        {
            Finger.ReportMove(Vector2.Lerp(from, screenPoint, (float)frame / frames));
            Step();
        }
    }

    public void MoveTo(Node node, double seconds = 0.25) => MoveTo(Centre(node), seconds);

    public void Release()
    {
        Finger.ReportUp(Finger.Position);
        Step();
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Tap(Node node) => Tap(Centre(node));

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Drag(Node from, Node to, double seconds = 0.25) => Drag(Centre(from), Centre(to), seconds);

    public void Type(Key key)
    {
        Keyboard.Report(key, down: true);
        Keyboard.Report(key, down: false);
        Step();
    }

    /// <summary>Writes what the screen shows as a PNG file.</summary>
    public void SaveShot(string file, int width = 1280, int height = 720)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Capture(width, height).ToPng());
    }

    public void Dispose()
    {
        loop.Dispose();
        Log.Written -= Record;
        Sounds.Started -= Heard.Add;
        temporaryFolder?.Delete(recursive: true);
    }

    /// <summary>The stand-in for the phone's advert plug-in, as on a desktop; only where the game's own residents, which carry the advert manager, live.</summary>
    public AdvertStandIn? Adverts { get; private set; }

    /// <summary>Starts the next run with these publisher settings, as the desktop's options would give them.</summary>
    public void UsePublisher(AdvertSettings settings)
    {
        publisher = settings;
        AdvertSettings.Current = settings;
        if (Adverts is not null) MyADManager.Service = Adverts = new AdvertStandIn(settings);
    }

    AdvertSettings? publisher;

    GameLoop StartAfresh()
    {
        GameStatics.Restore();
        // Videos watched in an earlier game of this process opened their locks for that run only, even where the
        // statics were first seen after one had been watched.
        RewardBtn.usedKeyList.Clear();
        var loop = new GameLoop(Machine, Content, seed);
        if (publisher is not null) AdvertSettings.Current = publisher;
        Adverts = Content.Residents.Count > 0 ? new AdvertStandIn(AdvertSettings.Current) : null;
        if (Adverts is not null) MyADManager.Service = Adverts;
        return loop;
    }

    void Record(Log.Level level, string text)
    {
        var record = level switch { Log.Level.Info => Lines, Log.Level.Error => Errors, _ => Faults };
        lock (record) record.Add(text);
    }
}
