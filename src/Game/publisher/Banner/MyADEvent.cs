namespace Marigold.Game.Publisher;

/// <summary>News of the banner advert on the event bus, so that panels can make room for it.</summary>
public readonly record struct MyADEvent(string EventName)
{
    public const string ShowBannerName = "ShowBanner", HideBannerName = "HideBanner", UpdateHeightName = "UpdateHeight";

    public static void Trigger(string name) => EventBus.Send(new MyADEvent(name));

    public static void ShowBanner() => Trigger(ShowBannerName);

    public static void HideBanner() => Trigger(HideBannerName);

    public static void UpdateHeight() => Trigger(UpdateHeightName);
}
