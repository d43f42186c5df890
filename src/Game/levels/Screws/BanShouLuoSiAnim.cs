namespace Marigold.Game.Levels;

/// <summary>A bolt turned with the wrench: the wrench rocks at each turn until the bolt lies flat.</summary>
/// <remarks>It reports through the wrench it gives back, not by a finish of its own.</remarks>
public class BanShouLuoSiAnim : ScrewDrop
{
    const float WobbleAngle = 25, WobbleTime = 0.25f;

    /// <summary>The bolt from the front, which turns.</summary>
    public Node luoSiFuShi;

    /// <summary>The bolt from the side.</summary>
    public Node luoSiCeShi;

    public RotatingTouchControl rotatingTouchControl;

    /// <summary>Rocks the wrench at each turn.</summary>
    public Node dragItemRotateSlot;

    /// <summary>Where the wrench is held.</summary>
    public Node dragItemSlot;

    protected override Node Front => luoSiFuShi;

    protected override RotatingTouchControl Control => rotatingTouchControl;

    protected override Node Holder => dragItemSlot;

    /// <summary>The way the bolt turns.</summary>
    protected virtual float TurnDegrees => 180;

    public void ArrowOrbitBtnEnd() => MySuperInvoke.Run(ArrowEnding(ArrowLooks, Hides));

    /// <summary>The panel goes when the bolt is done.</summary>
    protected virtual bool Hides => true;

    protected override void Rest() => Looks(front: 1, side: 0, duration: 0);

    protected override void Arm() => ShowControl();

    protected override void Turn()
    {
        var holder = dragItemRotateSlot;
        Tween.Sequence(holder,
            holder.TurnTo(WobbleAngle, WobbleTime / 2),
            holder.TurnTo(-WobbleAngle, WobbleTime),
            holder.TurnTo(0, WobbleTime / 2));
        TurnFront(TurnDegrees);
    }

    protected override void Done()
    {
        Looks(front: 0, side: 1, duration: LookTime);
        Success();
        ReleaseSoon(report: false, Hides);
    }

    /// <summary>The looks that the arrow ending leaves.</summary>
    protected virtual void ArrowLooks()
    {
        MyUGUI.FadeImmediate(target, 1);
        Looks(front: 0, side: 1, duration: LookTime);
    }

    /// <summary>Fades the two views; without a duration, at once.</summary>
    protected void Looks(float front, float side, float duration)
    {
        foreach (var (view, alpha) in new[] { (luoSiFuShi, front), (luoSiCeShi, side) })
        {
            if (duration > 0) MyUGUI.Fade(view, alpha, duration);
            else MyUGUI.FadeImmediate(view, alpha);
        }
    }
}
