namespace Marigold.Game.Publisher;

/// <summary>The more-games button of the overseas builds: it opens the overseas more-games page.</summary>
public sealed class MoreGameBtn_huaWeiHaiWai : Component
{
    public Button moreGameBtn;

    public void Click()
    {
        if (MyADManager.Live is not { } manager) return;
        if (manager.aDType is MyADManager.ADType.HonorHaiWai or MyADManager.ADType.Google) Canvas_Start_Honor_overseas.Instance?.ShowMoreGameView1();
    }

    protected override void OnFirstRun()
    {
        // With the pages switched off, or without a manager, the button could only lead nowhere.
        if (MyADManager.Live is not { IsPingBiMoreGame: false })
        {
            Node.Active = false;
            return;
        }
        moreGameBtn.Clicked.Listen(Click);
    }
}
