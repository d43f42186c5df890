/*
 * Checks what Node.Copy takes over and what it leaves behind, and that templates are built once
 * and stay off the stage. The nested components hold the kinds of settings to be copied, and Probe
 * writes its calls to a static journal from which the tests tell whose method ran. The main rule
 * is that references into the copied tree point at the copy's own nodes, while references to
 * anything outside it stay as they were.
 */
namespace Marigold.Tests;

public class CopyTests : StageTest
{
    /// <summary>
    /// The journal is static and outlives each test, so entries from an earlier one would spoil the
    /// counts.
    /// </summary>
    public CopyTests() => Probe.Journal.Clear();

    /// <summary>A record inside a component's settings, with references of its own.</summary>
    public sealed record Crate
    {
        public List<Node> Inside { get; init; } = [];

        public Node? Lid { get; init; }
    }

    /// <summary>Settings of every kind that a copy must take over.</summary>
    public sealed class Shelf : Component
    {
        public readonly SceneEvent Done = new();

        public int Count;

        public string Label { get; set; } = "";

        public List<Node> Items { get; set; } = [];

        public Node? Target { get; set; }

        public Node? Outside { get; set; }

        public Crate Crate { get; set; } = new();

        public Artwork? Art { get; set; }
    }

#pragma warning disable CS8618 // Left unset on purpose, as a scene may leave them: the engine fills them.
    /// <summary>Settings that a scene didn't set.</summary>
    public sealed class Unset : Component
    {
        /// <summary>
        /// These members have no initial value; the test below expects the engine to have filled
        /// them once the component is on a node.
        /// </summary>
        public SceneEvent Done;
        public List<int> Items;
        public string Label;
        public int[] Numbers;
        public MyMessage Message;
        public string? Optional;

        public Crate Kept { get; set; }
    }
#pragma warning restore CS8618

    [Fact]
    public void ACopyOfALiveTreeTakesChildrenValuesAndBindingsPointedAtItselfAndDropsCodeListeners()
    {
        var outside = Show(Spot("Outside")).Children[0];
        var art = new Bitmap(2, 2);
        var root = Show(Spot("Root", Probed("Handle"), Spot("Hidden").Off()).With(new Shelf(), out var shelf)).Children[0];
        var (handle, hidden) = (root.Find("Handle")!, root.Find("Hidden")!);
        (shelf.Count, shelf.Label, shelf.Target, shelf.Outside, shelf.Art) = (3, "jam", handle, outside, art);
        // One node from inside the tree and one from outside, so that the copied list must change
        // the first entry and keep the second.
        shelf.Items.AddRange([handle, outside]);
        shelf.Crate = new() { Inside = [hidden], Lid = handle };
        shelf.Done.Bind(handle.Need<Probe>().Ping);
        // Adds a listener in code and gives back a way to read how often it ran; raising the
        // copy's event must leave that at zero.
        var codeCalls = Count(shelf.Done);
        root.Scale = new(2);

        var copy = root.Copy(outside);
        var (copyShelf, copyHandle, copyHidden) = (copy.Need<Shelf>(), copy.Find("Handle")!, copy.Find("Hidden")!);
        // The tag is changed on the copy alone, so the journal's copy.ping proves that the binding
        // moved to the copy's own Probe.
        copyHandle.Need<Probe>().Tag = "copy";
        copyShelf.Done.Raise();

        Assert.Equal(("Root(Clone)", outside, new Vector2(2), false), (copy.Name, copy.Parent, copy.Scale, copyHidden.Active));
        // The artwork is shared, not duplicated: the copy shows the same Bitmap.
        Assert.Equal((3, "jam", copyHandle, outside, art), (copyShelf.Count, copyShelf.Label, copyShelf.Target, copyShelf.Outside, copyShelf.Art));
        Assert.Equal([copyHandle, outside], copyShelf.Items);
        Assert.NotSame(shelf.Items, copyShelf.Items);
        Assert.Equal([copyHidden], copyShelf.Crate.Inside);
        Assert.Equal(copyHandle, copyShelf.Crate.Lid);
        // The record must be a new one, because its list and lid now point at the copy's nodes;
        // with a shared record the original would point at them too.
        Assert.NotSame(shelf.Crate, copyShelf.Crate);
        Assert.Equal(["copy.ping"], Probe.Journal.Where(entry => entry.EndsWith("ping", StringComparison.Ordinal)));
        Assert.Equal(0, codeCalls());
        // The original must come through unchanged, still pointing at its own handle.
        Assert.Equal([handle, outside], shelf.Items);
    }

    [Fact]
    public void TemplatesAreInertAndBuiltOnceAndAnUnknownPathGivesNone()
    {
        var builds = 0;
        Host.Content.Templates["Shop/Jar"] = () =>
        {
            builds++;
            return Probed("Jar");
        };
        var template = Templates.Load("Shop/Jar")!;
        Assert.Same(template, Templates.Load("Shop/Jar"));
        Assert.Null(Templates.Load("Shop/Nothing"));

        var canvas = Show();
        // Copying twice from one loaded template must not run the builder again.
        var copies = new[] { template.Copy(canvas), template.Copy(canvas) };
        Host.Step();
        Assert.Equal((1, false), (builds, template.IsOnStage));
        // The two entries come from the two copies; a template that had come alive would have
        // added a third.
        Assert.Equal(2, Probe.Journal.Count(entry => entry == "x.firstrun"));
        Assert.All(copies, copy => Assert.Equal("Jar(Clone)", copy.Name));
    }

    [Fact]
    public void TextsListsEventsAndMessagesOnAComponentAreNeverNullAlsoAfterACopy()
    {
        var node = Show(Spot("Node").With(new Unset())).Children[0];
        var copy = node.Copy(node.Parent).Need<Unset>();
        foreach (var unset in new[] { node.Need<Unset>(), copy })
        {
            Assert.Equal("", unset.Label);
            Assert.Empty(unset.Items);
            Assert.Empty(unset.Numbers);
            Assert.NotNull(unset.Done);
            Assert.NotNull(unset.Message);
            // Filling goes one level deeper: the unset Crate is made, and its own list is there
            // too.
            Assert.Empty(unset.Kept.Inside);
            // A text declared as nullable is left null, since there null is a meaningful value.
            Assert.Null(unset.Optional);
        }
        // An empty list must not be shared either, or adding to one component's list would show up
        // in the other.
        Assert.NotSame(node.Need<Unset>().Items, copy.Items);
    }

    static Node Probed(string name) => Spot(name).With(new Probe { Tag = "x" });
}
