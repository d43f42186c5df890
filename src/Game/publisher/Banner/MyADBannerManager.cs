namespace Marigold.Game.Publisher;

/// <summary>Remembers, for the whole run, whether the banner advert shows and how tall it is.</summary>
public sealed class MyADBannerManager : Singleton<MyADBannerManager>
{
    /// <summary>The separator line between the banner and the game.</summary>
    const int LineHeight = 15;

    public UIPosition BannerPos = UIPosition.Bottom;

    public bool IsBannerShowing { get; private set; }

    /// <summary>In canvas units; 0 until the banner has reported it.</summary>
    public int BannerHeight { get; private set; }

    public int GetBannerHeight() => IsBannerShowing ? BannerHeight : 0;

    /// <summary>The room that the banner and its line take, while the banner shows and its height is known.</summary>
    public int GetBannerWithOtherHeight() => IsBannerShowing && BannerHeight != 0 ? BannerHeight + LineHeight : 0;

    /// <summary>Only the first height is kept.</summary>
    public void SetBannerHeight(int value)
    {
        if (BannerHeight > 0) return;
        BannerHeight = value;
        MyADEvent.UpdateHeight();
    }

    public void ShowBanner() => IsBannerShowing = true;

    public void HideBanner() => IsBannerShowing = false;

    public void Show() => MyADManager.StaticShowBanner();

    protected override void OnEnabled() => EventBus.Listen<MyADEvent>(Hear);

    protected override void OnFirstRun() => Node.KeepAcrossScenes();

    protected override void OnDisabled() => EventBus.Unlisten<MyADEvent>(Hear);

    void Hear(MyADEvent message)
    {
        if (message.EventName == MyADEvent.ShowBannerName) ShowBanner();
        else if (message.EventName == MyADEvent.HideBannerName) HideBanner();
    }
}
