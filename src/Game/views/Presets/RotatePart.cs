namespace Marigold.Game.Views;

/// <summary>The turning part of a view animation.</summary>
public sealed class RotatePart : ViewAnimationPart
{
    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 rotation;

    public ViewRotateMode rotateMode = ViewRotateMode.FastBeyond360;

    public RotatePart Copy() => CopyTo(new RotatePart { rotation = rotation, rotateMode = rotateMode });
}
