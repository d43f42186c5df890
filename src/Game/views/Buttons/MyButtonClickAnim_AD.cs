namespace Marigold.Game.Views;

/// <summary>The press feedback of an advert button of any size: it swells by 1.3 from its own scale and back.</summary>
public sealed class MyButtonClickAnim_AD : ClickFeedback
{
    const float Swell = 1.3f;

    /// <summary>The node's scale when the component was made.</summary>
    public Vector2 defScale = Vector2.One;

    protected override (Node Target, Vector2 Squashed, Vector2 Back) Squash => (Node, defScale * Swell, defScale);

    public void Play() { }

    protected override void OnCreated() => defScale = Node.Scale;
}
