/*
 * Checks calls made by method name, the delayed start message, nodes kept across scenes and the
 * editor helper. Ear and OtherEar record the calls that reach them, and each test reads those
 * records after sending. The constructor registers two scenes whose music nodes share the key
 * "music", so opening one after the other produces a duplicate.
 */
namespace Marigold.Tests;

public class MessageTests() : StageTest(addContent: content =>
{
    /// <summary>
    /// The second component gets no key, so the test can see which one it takes for itself.
    /// </summary>
    content.Scenes["Kept"] = () => Spot("Kept", Spot("Music").With(new DontDestoryGO { keyName = "music" }), Spot("Keeper").With(new DontDestoryGO()));
    content.Scenes["Again"] = () => Spot("Again", Spot("Music 2").With(new DontDestoryGO { keyName = "music" }));
})
{
    /// <summary>Hears by-name calls.</summary>
    sealed class Ear : Component
    {
        public readonly List<string> heard = [];

        public void Play() => heard.Add("Play");

        public void Show(Node item) => heard.Add($"Show {item.Name}");
    }

    sealed class OtherEar : Component
    {
        public int plays;

        public void Play() => plays++;
    }

    [Fact]
    public void AMessageCallsItsMethodOnEveryComponentThatHasItAtOnce()
    {
        Show(Spot("Target").With(new Ear(), out var ear).With(new OtherEar(), out var other).With(new DataInt()));

        // A message made from a node alone calls "Play". DataInt has no such method and does not
        // stop the send.
        Assert.True(new MyMessage(ear.Node).SendMessage());
        Assert.Equal(("Play", 1), (string.Join(", ", ear.heard), other.plays));

        // Passing a component keeps its type name, but doesn't narrow the call: both counts go
        // from 1 to 2.
        var named = new MyMessage(ear.Node, "Play", other);
        Assert.Equal(nameof(OtherEar), named.ComponentName);
        Assert.True(named.SendMessage());
        Assert.Equal((2, 2), (ear.heard.Count, other.plays));

        // True here means that the message went out, not that a component had the method.
        Assert.True(MyMessage.SendMessageOneTime(ear.Node, "NoSuchMethod"));
    }

    [Fact]
    public void ACopyTakesTheCallButNotItsArgument()
    {
        Show(Spot("Target").With(new Ear(), out var ear), Spot("Apple").As(out var apple));
        var message = new MyMessage(ear.Node, "Show", "", apple);
        var copy = new MyMessage(message);

        Assert.Equal((ear.Node, "Show", "", null), (copy.TargetGO, copy.MessageName, copy.ComponentName, copy.value));
        message.SendMessage();
        Assert.Equal(["Show Apple"], ear.heard);
    }

    [Fact]
    public void AMessageWithoutATargetOrWithAMissingComponentSendsNothing()
    {
        Show(Spot("Target").With(new Ear(), out var ear));

        Assert.False(new MyMessage().SendMessage());
        // The named component must be on the target. OtherEar is not, so even Ear's Play stays
        // uncalled and the error names what is missing.
        Assert.False(new MyMessage(ear.Node, "Play", nameof(OtherEar)).SendMessage());
        Assert.Contains(Host.Errors, line => line.Contains(nameof(OtherEar)));
        Assert.Empty(ear.heard);

        // A target that has been destroyed counts as no target.
        ear.Node.Destroy();
        Host.Step();
        Assert.False(new MyMessage(ear.Node).SendMessage());
    }

    [Fact]
    public void TheStartMessageGoesOutAfterItsDelay()
    {
        Show(Spot("Level").With(new Ear(), out var ear), Spot("Start").With(new MyGameStart { delayTime = 1 }, out var start));
        // The message is set after the node is shown, which works because it is only needed once
        // the 1 s delay is over: nothing at 0.9 s, one call by 1.1 s, and still one at 3.1 s.
        start.myMessage = new(ear.Node);
        Host.Run(0.9);
        Assert.Empty(ear.heard);
        Host.Run(0.2);
        Assert.Equal(["Play"], ear.heard);
        Host.Run(2);
        Assert.Single(ear.heard);
    }

    [Fact]
    public void AKeptNodeSurvivesAndEveryLaterOneUnderItsKeyRemovesItself()
    {
        Stage.Open("Kept");
        Host.Step();
        // Given no key, the component has taken its node's name as the key.
        Assert.Equal("Keeper", Stage.Roots.Single(root => root.Name == "Keeper").Need<DontDestoryGO>().keyName);

        // Two visits show that the kept node wins over each newcomer, not just the first; each
        // removal logs one line, hence the count of 2 below.
        for (var visit = 0; visit < 2; visit++)
        {
            Stage.Open("Again");
            Host.Step();
            Assert.NotNull(Stage.Find("Music"));
            Assert.Null(Stage.Find("Again/Music 2"));
        }
        Assert.Equal(2, Host.Lines.Count(line => line == "重复的DontDestoryGOmusic"));
    }

    [Fact]
    public void AnEditorHelperIsSwitchedOffWhenTheSceneRuns()
    {
        // Only the flag differs between the two nodes: the one with the default is switched off,
        // the one set to false stays on.
        var canvas = Show(Spot("Guide lines").With(new MyEditorScriptCtrl()), Spot("Shown").With(new MyEditorScriptCtrl { isPlayOnEditor = false }));
        Assert.Equal([false, true], canvas.Children.Select(child => child.Active));
    }
}
