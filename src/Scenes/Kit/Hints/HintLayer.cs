namespace Marigold.Scenes;

/// <summary>The scene's hint layer: the pointing hand that taps, the ring under it, the arrows and the growing rings.</summary>
public static class HintLayer
{
    /// <summary>Drawn over everything a scene has, under the loader's fades.</summary>
    public const int Order = 90;

    /// <summary>The fingertip's place on the hand picture, from its middle.</summary>
    public static readonly Vector2 Fingertip = new(-37, 115);

    /// <summary>Where the hand turns as it taps: its wrist, from the fingertip.</summary>
    static readonly Vector2 Wrist = new(30, -170);

    public static Node Build()
    {
        var finger = Spot("Finger", Picture("Kit/Hints/hand").At(-Wrist - Fingertip)).At(Wrist);
        var hand = Spot("Hand", finger);
        var ring = Picture("Kit/Hints/ring").Named("Circle").With(new UIScaleAnim { scaleMin = new(0.85f), scaleMax = new(1.1f), durationMin = 0.6f, durationMax = 0.6f, ease = Ease.InOutSine });
        var arrow = Arrow("Arrow", turned: 0, Vector2.UnitY);
        var arrowLeft = Arrow("ArrowLeft", turned: -90, Vector2.UnitX).Off();
        var rings = Spot("ParticleCircle").Off().With(new GuideParticleRound { prefab = Picture("Kit/Hints/ring").Faded(1) });
        var target = Spot("ClickPosition").Sized(FingerSize + 40, FingerSize + 40);

        var layer = Sheet("Guide", target, rings, ring, arrow, arrowLeft, hand)
            .With(new DrawLayer { SortsItself = true, Order = Order })
            .With(new Guide
            {
                hand = hand, finger = finger, circle = ring, ClickPosition = target, arrow = arrow, arrowLeft = arrowLeft,
                particleCircle = rings, startRotate = new(0, 0, 12), endRotate = new(0, 0, -6), clickTime = 0.15f,
            }, out var guide);
        return layer.With(new MyGameStart { myMessage = new MyMessage(layer, nameof(guide.HandeClick)) });
    }

    // The arrow stands off the spot it points at, bobbing towards it.
    static Node Arrow(string name, float turned, Vector2 away)
    {
        var picture = Picture("Kit/Hints/arrow").Turned(turned).At(away * 150)
            .With(new UIMoveAnim { OffsetY = away.Y * 25, OffsetX = away.X * 25, timeMin = 0.5f, timeMax = 0.5f });
        return Spot(name, picture).Faded(1);
    }
}
