namespace Marigold.Game.Interaction;

/// <summary>A step in which the child drags a piece near its target; there it glides into place and the run goes on.</summary>
public sealed class DragOneTime : UIInteractiveItem
{
    const float PopTime = 0.5f, GlideTime = 0.5f;

    /// <summary>The target.</summary>
    public Node? targetPosGO;

    /// <summary>How near the piece must come, in world units; 0 or less takes the target's width.</summary>
    public float targetDistance;

    /// <summary>The drag of the step's object.</summary>
    public UIDragFSM? dragFSM;

    /// <summary>The pop-in or the glide.</summary>
    public Tween? tweener;

    /// <summary>The piece has not reached its target yet.</summary>
    public bool CanUsed = true;

    public override void Init()
    {
        dragFSM = This.Get<UIDragFSM>() ?? This.Add(new UIDragFSM { ResetPosWhenDragEnd = true, UseStartPos = true });
        if (targetPosGO is null)
        {
            Log.Error("trigger is null");
            return;
        }
        // The width is in UI units; the reach is in world units.
        if (targetDistance <= 0) targetDistance = targetPosGO.Area.Width * CoordinateConversion.UIDistance2World;
    }

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        This.GetOrAdd<UIDragFSM>().Enabled = value;
        if (!value) return;
        tweener?.Kill();
        This.Scale = Vector2.Zero;
        tweener = This.ScaleTo(1, PopTime);
    }

    public void InArea()
    {
        CanUsed = false;
        Log.Info("InArea");
        dragFSM?.Enabled = false;
        if (targetPosGO.IsAlive()) tweener = This.MoveTo(targetPosGO.Position, GlideTime).Then(NextStepOfThisPlay());
    }

    protected override void OnFrame()
    {
        if (!CanUsed || dragFSM is not { isDraging: true } || !targetPosGO.IsAlive()) return;
        var away = Vector2.Distance(This.Position, targetPosGO.Position);
        Log.Info($"{away}");
        if (away < targetDistance) InArea();
    }
}
