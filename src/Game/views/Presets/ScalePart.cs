namespace Marigold.Game.Views;

/// <summary>The growing or shrinking part of a view animation.</summary>
public sealed class ScalePart : ViewAnimationPart
{
    public Vector3 scale;

    public ScalePart Copy() => CopyTo(new ScalePart { scale = scale });
}
