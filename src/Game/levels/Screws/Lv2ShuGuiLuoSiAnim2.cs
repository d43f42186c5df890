namespace Marigold.Game.Levels;

/// <summary>A screw turned out with the screwdriver the other way; it sits a little large until it is done.</summary>
public sealed class Lv2ShuGuiLuoSiAnim2 : ScrewDrop
{
    const float RestScale = 1.2f;

    public Node slot;

    /// <summary>The screw from the front, which turns.</summary>
    public Node luoSiFuShi;

    /// <summary>The driver in the screw, seen in place of the dropped one.</summary>
    public Node? luoSiDao;

    public bool HideWhenFinish = true;

    public RotatingTouchControl rotatingTouchControl;

    /// <summary>The driver's turning frames.</summary>
    public UIFrameAnim? luoSiDaoAnim;

    protected override Node Front => luoSiFuShi;

    protected override RotatingTouchControl Control => rotatingTouchControl;

    protected override Node Holder => slot;

    /// <summary>Plays the screw without a tool.</summary>
    public void PlayTest() => Drop(null);

    public void Finish() => finEvent.Raise();

    protected override void Rest()
    {
        MyUGUI.FadeImmediate(luoSiFuShi, 1);
        luoSiFuShi.Scale = new(RestScale);
        MyUGUI.FadeImmediate(luoSiDao, 0);
    }

    protected override void Arm()
    {
        rotatingTouchControl.Play();
        ShowControl();
        MyUGUI.ToTop(rotatingTouchControl.Node);
        MyUGUI.ToTop(luoSiDaoAnim?.Node);
        MyUGUI.FadeImmediate(target, 0);
        MyUGUI.FadeImmediate(luoSiDao, 1);
    }

    protected override void Turn()
    {
        luoSiDaoAnim?.Play();
        TurnFront(-180);
        if (luoSiDaoAnim is { } frames) MySuperInvoke.Run(TurnTime, frames.Stop);
    }

    protected override void Done()
    {
        luoSiDaoAnim?.Stop();
        MyUGUI.FadeImmediate(luoSiDao, 0);
        Success();
        luoSiFuShi.ScaleTo(1, LookTime);
        ReleaseSoon(report: true, hide: HideWhenFinish, sound: HideWhenFinish);
    }
}
