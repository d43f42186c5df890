namespace Marigold.Game.Views;

/// <summary>The usual press feedback: a squash to 0.7 and back, "ok" and a small sparkle, and an event for the scene.</summary>
public sealed class MyButtonClickAnim : ClickFeedback
{
    /// <summary>The scale squashed to.</summary>
    public float scaleValue1 = 0.7f;

    /// <summary>The scale returned to.</summary>
    public float scaleValue2 = 1;

    /// <summary>What squashes; the own node when unset.</summary>
    public Node? scaleTran;

    public readonly SceneEvent onClick = new();

    public MyButtonClickAnim() => (particleName, disableTime) = ("SmallSuccess", 0.2f);

    protected override (Node Target, Vector2 Squashed, Vector2 Back) Squash =>
        (scaleTran.OrNull() ?? Node, new(scaleValue1), new(scaleValue2));

    protected override void Accepted() => onClick.Raise();
}
