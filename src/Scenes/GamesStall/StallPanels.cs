namespace Marigold.Scenes;

/// <summary>What the games stall shows over the game: the friends' bubbles at a bump, the teaching hand and the try-again card.</summary>
static class StallPanels
{
    const float BubbleWidth = 280, BubbleHeight = 220;

    /// <summary>The finger touches the toy low down, so that the hand hides little of it.</summary>
    static readonly Vector2 PointBelow = new(20, -55);

    /// <summary>A bubble over a friend's head with a toy upside down among dizzy stars: one has bumped onto the mat.</summary>
    public static Node MissBubble(string name, float x, bool leftSide)
    {
        var toy = Picture("GamesStall/teddy").Wide(100).At(-40, -30).Turned(150);
        var stars = Picture("GamesStall/bump").Wide(150).At(30, 40);
        return Spot(name, [.. Dialogue.Balloon(BubbleWidth, BubbleHeight, leftSide), toy, stars]).At(x, 60).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
    }

    /// <summary>The hand that points at the first toy while the game holds still, hopping at its own pace.</summary>
    public static Node TeachingHand(out GuideWithTimeScale teacher)
    {
        var finger = Picture("Kit/Hints/hand").Named("Finger").At(-HintLayer.Fingertip + PointBelow).With(new UIJumpAnim { jumpPower = 30, autoStart = false }, out var hop);
        var ring = Picture("Kit/Hints/ring").Named("Ring").Wide(200);
        return Spot("TeachingHand", ring, finger).With(new GuideWithTimeScale { uIJumpAnim = hop, animTime = 0.7f }, out teacher);
    }

    /// <summary>The card of a lost game: the toys in a heap on the mat, and the big button for another go.</summary>
    /// <remarks>The card's own view brings the dimmed screen with it.</remarks>
    public static Node TryAgain(out Button restart, out ViewItemDisplay view)
    {
        // The dimmed screen fades in under the card, which pops up over it.
        var dim = Patch("Dim", Palette.Ink with { A = 0.3f }).Stretched().With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, out var dimView);
        dim.Need<Picture>().TakesPresses = true;
        var card = Paper().Sized(820, 620).At(0, 20);
        var heap = Spot("Heap",
            Picture("GamesStall/bunny").Wide(210).At(-200, 0).Turned(24),
            Picture("GamesStall/teddy").Wide(230).At(190, -10).Turned(-28),
            Picture("GamesStall/duck").Wide(200).At(-10, -30).Turned(170),
            Picture("GamesStall/bump").Wide(220).At(20, 150)).At(0, 90);
        var again = Buttons.Round("RestartBtn", "replay", 220).At(0, -170)
            .With(new UIScaleAnim { scaleMin = new(0.95f), scaleMax = new(1.08f), durationMin = 0.6f, durationMax = 0.6f });
        restart = again.Need<Button>();
        var panel = Spot("Card", card, heap, again).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale, bgView = dimView }, out view);
        return Sheet("TryAgain", dim, panel);
    }
}
