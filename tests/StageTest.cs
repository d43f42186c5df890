// The engine's state is static, so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Marigold.Tests;

/// <summary>A test on an empty scene of the headless host. It fails on any exception that the frame loop swallowed.</summary>
public abstract class StageTest : IDisposable
{
    protected const string EmptyScene = "Empty";

    /// <param name="addContent">Adds the test's own scenes and templates to the game's.</param>
    protected StageTest(Func<Machine, Machine>? adjust = null, Action<GameContent>? addContent = null)
    {
        var content = MarigoldMarket.Content();
        content.Residents.Clear();
        content.Scenes[EmptyScene] = () => Spot(EmptyScene);
        addContent?.Invoke(content);
        Log.Verbose = true;
        Host = new(content, adjust: adjust);
        Host.Begin(EmptyScene);
    }

    protected HeadlessHost Host { get; }

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Verbose = false;
        Assert.True(Host.Faults.Count == 0, string.Join("\n", Host.Faults.Take(3)));
    }

    protected static void AssertNear(float expected, float actual, float within = 0.01f) =>
        Assert.InRange(actual, expected - within, expected + within);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}.");

    /// <summary>A plain square that takes presses.</summary>
    internal static Node Box(string name = "Box", float x = 0, float y = 0) => Patch(name, Palette.Coral).At(x, y).Touchable();

    /// <summary>Counts the raises of an event from now on.</summary>
    protected static Func<int> Count(SceneEvent sceneEvent)
    {
        var count = 0;
        sceneEvent.Listen(() => count++);
        return () => count;
    }

    /// <summary>Puts the nodes on a new canvas and plays one frame, so that they have had their first run.</summary>
    protected Node Show(params IEnumerable<Node> nodes)
    {
        var canvas = Stage.Add(Canvas("Canvas", nodes));
        Host.Step();
        return canvas;
    }

    /// <summary>Seconds of play until the condition holds; the test fails if it never does.</summary>
    protected double Until(Func<bool> condition, double within = 10)
    {
        var start = Clock.Now;
        Assert.True(Host.RunUntil(condition, within), "It never happened.");
        return Clock.Now - start;
    }

    /// <summary>Puts a fixture template under a resource path, where components load it from.</summary>
    protected void AddTemplate(string path, Func<Node> build) => Host.Content.Templates[path] = build;

    /// <summary>Takes one expected exception off the record.</summary>
    protected void ExpectFault(string text) => Assert.True(Host.Faults.Remove(Host.Faults.Find(fault => fault.Contains(text)) ?? ""), $"No fault says \"{text}\".");
}
