namespace Marigold.Game.Publisher;

/// <summary>A more-games button for every build: the overseas more-games page, or the domestic one in domestic builds.</summary>
public sealed class MoreGameBtn_huaWeiHaiWai : Component
{
    public Button moreGameBtn;

    public void Click()
    {
        if (MyADManager.Live is not { } manager) return;
        if (manager.aDType is MyADManager.ADType.HonorHaiWai or MyADManager.ADType.Google) Canvas_Start_Honor_overseas.Instance?.ShowMoreGameView1();
        else if (manager.IsGuoNei) Canvas_Start_Honor.Instance?.ShowMoreGameView1();
    }

    protected override void OnFirstRun()
    {
        // Without a manager, in a build with no pages, or with the overseas pages switched off, it could only lead nowhere.
        if (MyADManager.Live is not { } manager || !(manager.IsGuoNei || manager.aDType is MyADManager.ADType.HonorHaiWai or MyADManager.ADType.Google && !manager.IsPingBiMoreGame))
        {
            Node.Active = false;
            return;
        }
        moreGameBtn.Clicked.Listen(Click);
    }
}
