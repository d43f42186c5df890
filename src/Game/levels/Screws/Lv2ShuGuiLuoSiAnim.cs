namespace Marigold.Game.Levels;

/// <summary>A cupboard screw turned with the screwdriver: the driver sits in the screw and turns it until it lies flat.</summary>
public sealed class Lv2ShuGuiLuoSiAnim : ScrewDrop
{
    public Node slot;

    /// <summary>The screw from the front, which turns.</summary>
    public Node luoSiFuShi;

    /// <summary>The screw from the side, shown when it is done.</summary>
    public Node luoSiCeShi;

    /// <summary>The driver in the screw, seen in place of the dropped one.</summary>
    public Node luoSiDao;

    /// <summary>The driver's turning frames.</summary>
    public UIFrameAnim luoSiDaoAnim;

    public RotatingTouchControl rotatingTouchControl;

    protected override Node Front => luoSiFuShi;

    protected override RotatingTouchControl Control => rotatingTouchControl;

    protected override Node Holder => slot;

    public void ArrowOrbitBtnEnd()
    {
        luoSiDao.Get<UIFrameAnim>()?.Play();
        luoSiDaoAnim.Play();
        MySuperInvoke.Run(ArrowEnding(ArrowLooks, hide: true));
    }

    protected override void Rest()
    {
        MyUGUI.FadeImmediate(luoSiFuShi, 1);
        MyUGUI.FadeImmediate(luoSiCeShi, 0);
        MyUGUI.FadeImmediate(luoSiDao, 0);
    }

    protected override void Arm()
    {
        rotatingTouchControl.Play();
        ShowControl();
        MyUGUI.ToTop(rotatingTouchControl.Node);
        MyUGUI.ToTop(luoSiDaoAnim.Node);
        MyUGUI.FadeImmediate(target, 0);
        MyUGUI.FadeImmediate(luoSiDao, 1);
    }

    protected override void Turn()
    {
        luoSiDaoAnim.Play();
        TurnFront(180);
        var frames = luoSiDaoAnim;
        MySuperInvoke.Run(TurnTime, frames.Stop);
    }

    protected override void Done()
    {
        luoSiDaoAnim.Stop();
        DoneLooks();
        Success();
        ReleaseSoon(report: true, hide: true);
    }

    void ArrowLooks()
    {
        luoSiDao.Get<UIFrameAnim>()?.Stop();
        luoSiDaoAnim.Stop();
        DoneLooks();
    }

    void DoneLooks()
    {
        MyUGUI.FadeImmediate(target, 1);
        MyUGUI.FadeImmediate(luoSiDao, 0);
        MyUGUI.Fade(luoSiFuShi, 0, LookTime);
        MyUGUI.Fade(luoSiCeShi, 1, LookTime);
    }
}
