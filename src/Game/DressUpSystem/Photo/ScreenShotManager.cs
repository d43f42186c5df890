namespace Marigold.Game.DressUpSystem;

/// <summary>Photo mode: opening it shows its screen and tells everyone; closing it does the reverse.</summary>
public sealed class ScreenShotManager : Component
{
    public const string OpenName = "OpenScreenShot", CloseName = "CloseScreenShot";

    /// <summary>Registers this one as <see cref="Instance"/> when it is made.</summary>
    public bool isInstance = true;

    public readonly SceneEvent FinishEvent = new();

    static ScreenShotManager? instance;

    public static ScreenShotManager? Instance => instance.OrNull();

    public void Show()
    {
        MyADManager.StaticHideBanner();
        EventBus.Send(new ScreenShotEvent(OpenName));
        Node.Get<ViewDisplay>()?.Show();
    }

    public void Hide()
    {
        MyADManager.StaticShowBanner();
        EventBus.Send(new ScreenShotEvent(CloseName));
        Node.Get<ViewDisplay>()?.Hide();
        FinishEvent.Raise();
    }

    protected override void OnCreated()
    {
        if (isInstance) instance = this;
    }
}
