namespace Marigold.Game.Levels;

/// <summary>A bolt loosened with the wrench: it shows from the side until the wrench is on it, and turns the other way.</summary>
public sealed class BanShouLuoSiAnim2 : BanShouLuoSiAnim
{
    public bool HideWhenFinish;

    protected override float TurnDegrees => -180;

    protected override bool Hides => HideWhenFinish;

    protected override void Rest() => Looks(front: 0, side: 1, duration: 0);

    protected override void Arm()
    {
        Looks(front: 1, side: 0, duration: LookTime);
        ShowControl();
    }

    // The bolt keeps its looks.
    protected override void Done()
    {
        Success();
        ReleaseSoon(report: false, Hides);
    }

    protected override void ArrowLooks()
    {
        MyUGUI.FadeImmediate(target, 1);
        Looks(front: 1, side: 0, duration: LookTime);
    }
}
