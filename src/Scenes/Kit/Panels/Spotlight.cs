namespace Marigold.Scenes;

/// <summary>A dark cover with one round window that closes in on the spot to touch next, the hand pointing into it.</summary>
/// <remarks>Only the window takes touches while the cover is up, so the child can't miss.</remarks>
public static class Spotlight
{
    const float Window = 340;

    public static Node Build()
    {
        var hole = Spot("Hole").Sized(Window, Window).With(new Hole());
        var block = Spot("Block");
        var hand = Spot("Hand", Picture("Kit/Hints/hand").At(-HintLayer.Fingertip)).With(new UIMoveAnim { OffsetY = -20, timeMin = 0.4f, timeMax = 0.4f });
        var cover = Patch("Cover", Palette.Ink with { A = 0.82f }).Stretched().Touchable().With(new Mask()).Holding(hole)
            .With(new BlackUnmaskCtrl { unmaskImage = hole, blockImg = block, withHand = true, handTran = hand });
        return Sheet("Spotlight", cover, block, hand);
    }
}
