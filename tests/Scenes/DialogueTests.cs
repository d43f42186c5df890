/*
 * Checks that the hint hand points at a story bubble left waiting. One test builds a two-line
 * story beside the hint layer and follows the hand through it: absent after three seconds, there
 * after six, gone on a tap, back at the second bubble and gone for good at the end. The other
 * begins each level and waits for its own story to do the same.
 */
namespace Marigold.Tests;

public class DialogueTests : StageTest
{
    /// <summary>A child who can't read, and waits at a bubble, is shown the tap that moves the story on; the hand goes with the tap.</summary>
    [Fact]
    public void AWaitingBubbleIsTappedByTheHandUntilTheChildTaps()
    {
        var panel = Dialogue.Build("Story", [Cast.ShopGirl(Mood.Glad), Cast.Customer(Customer.Lily, Mood.Worried)],
            new Dialogue.Line(1, "My face is sore.", "我的脸好痛。"), new Dialogue.Line(0, "Let me help!", "我来帮你！"));
        Show(panel, HintLayer.Build());
        var story = panel.Need<PlotDialogueDisplayCreater>();
        var hand = Guide.Instance!.hand;
        story.Play();

        Host.Run(3);
        Assert.Equal(1, story.index);
        Assert.False(hand.ActiveInTree, "The hand came before the child had a moment to look.");
        Host.Run(3);
        Assert.True(hand.ActiveInTree, "A bubble that waited got no hint.");
        AssertOnBubble(story.texts[0], hand);

        Host.Tap(new Vector2(200, 200));
        Host.Step();
        Assert.False(hand.ActiveInTree, "The hand stayed after the tap.");
        Host.Run(6);
        Assert.Equal(2, story.index);
        Assert.True(hand.ActiveInTree, "The second bubble got no hint.");
        AssertOnBubble(story.texts[1], hand);

        Host.Tap(new Vector2(200, 200));
        Assert.True(Host.RunUntil(() => !story.isPlaying, 3));
        // This is as long as the wait that brought the hand out before, so a hint still counting
        // down would show.
        Host.Run(6);
        Assert.False(hand.ActiveInTree, "The hand was left over the level when the story closed.");
    }

    /// <summary>Each level that opens with a story has the hint layer that shows its tap.</summary>
    [Theory]
    [InlineData("LV1"), InlineData("LV2"), InlineData("LV3"), InlineData("LV4"), InlineData("LV5"), InlineData("LV6")]
    public void EachLevelsOpeningStoryShowsTheTapWhenItWaits(string level)
    {
        Host.Begin(level);
        // The story is looked up again on every call, as the level may not have started it yet;
        // null means none is playing.
        PlotDialogueDisplayCreater? Telling() => Stage.Roots.SelectMany(root => root.AllInChildren<PlotDialogueDisplayCreater>()).FirstOrDefault(story => story.isPlaying);
        Assert.True(Host.RunUntil(() => Telling() is { index: > 0 }, 8), $"{level} told no story.");
        Host.Run(5);
        Assert.True(Guide.Instance?.hand.ActiveInTree == true, $"{level}'s story waited with no hint.");
        // The index counts the bubbles shown so far, so at index 1 the waiting bubble is texts[0].
        AssertOnBubble(Telling()!.texts[Telling()!.index - 1], Guide.Instance!.hand);
    }

    // On the bubble, but clear of its words.
    static void AssertOnBubble(Node bubble, Node hand)
    {
        var body = bubble.Find("bubble")!.WorldArea;
        Assert.True(body.Contains(hand.Position), "The hand taps beside the bubble.");
        Assert.False(bubble.InChildren<Label>()!.Node.WorldArea.Contains(hand.Position), "The hand covers the words.");
    }
}
