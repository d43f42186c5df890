namespace Marigold.Game.Publisher;

/// <summary>A single promoted app in the corner of the overseas build: it wiggles every 2 s and changes app every 5 s.</summary>
public sealed class DanGeMoreGameBtn : Component
{
    const float WiggleEvery = 2, ChangeEvery = 5, WiggleDegrees = 20, WiggleSeconds = 1, WiggleElasticity = 5;
    const int WiggleVibrato = 4;

    /// <summary>What wiggles.</summary>
    public Node rotateSlot;

    public RecommendedGameDisplayItem item;

    /// <summary>Shows another app on offer, when there is one.</summary>
    public void ChangeImage()
    {
        if (Canvas_Start_Honor_overseas.Instance?.GetRandomAppData() is not { } record) return;
        item.SetData(record);
        item.ShowImageWithAnim();
    }

    protected override void OnFirstRun()
    {
        if (MyADManager.Live is not { aDType: MyADManager.ADType.HonorHaiWai }) Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (LimitExec.Instance.IsUsable("Rotate", WiggleEvery, this))
        {
            rotateSlot.KillTweens(complete: true);
            rotateSlot.PunchAngle(WiggleDegrees, WiggleSeconds, WiggleVibrato, WiggleElasticity).Eased(Ease.Linear);
        }
        if (LimitExec.Instance.IsUsable("ChangeImage", ChangeEvery, this)) ChangeImage();
    }
}
