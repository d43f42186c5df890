namespace Marigold.Game.Interaction;

/// <summary>A step that glides its object back to its parent's middle, then moves the run on.</summary>
public sealed class UIPosReset : UIInteractiveItem
{
    const float MoveTime = 0.2f;

    public Tween? tweener;

    protected override void OnEnabled() => tweener = This.MoveLocalTo(Vector2.Zero, MoveTime).Then(NextStepOfThisPlay());

    protected override void OnDisabled() => tweener?.Kill();
}
