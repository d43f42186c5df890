namespace Marigold.Game.Views;

/// <summary>The press feedback of an advert button: it swells to 1.3 and back, with no event of its own.</summary>
public sealed class MyButtonClickAnimAD : ClickFeedback
{
    const float Swell = 1.3f;

    protected override (Node Target, Vector2 Squashed, Vector2 Back) Squash => (Node, new(Swell), Vector2.One);

    public void Play() { }
}
