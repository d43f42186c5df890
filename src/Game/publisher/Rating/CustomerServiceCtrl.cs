namespace Marigold.Game.Publisher;

/// <summary>The customer-service panel; holding a touch on it for five seconds asks for a video, to try the advert service.</summary>
public sealed class CustomerServiceCtrl : Component
{
    const float TestTouchSeconds = 5;

    public ViewItemDisplay bgView, contentView;
    public Button openBtn, closeBtn;

    /// <summary>How long a touch has been held while the panel shows.</summary>
    public float touchTime;

    public bool isShowing;

    public void Show()
    {
        bgView.Show();
        contentView.Show();
        MyADManager.StaticHideBanner();
        isShowing = true;
    }

    public void Hide()
    {
        bgView.Hide();
        contentView.Hide();
        if (MyADManager.Live is { aDType: MyADManager.ADType.HonorHaiWai }) Canvas_Start_Honor_overseas.Instance?.ShowBanner();
        else MyADManager.StaticShowBanner();
        isShowing = false;
    }

    protected override void OnFirstRun()
    {
        openBtn.Clicked.Listen(Show);
        closeBtn.Clicked.Listen(Hide);
    }

    protected override void OnFrame()
    {
        if (isShowing && TestHold.Reached(ref touchTime, Finger.IsDown, TestTouchSeconds)) MyADManager.StaticShowRewardVideo();
    }
}
