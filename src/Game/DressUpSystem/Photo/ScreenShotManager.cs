namespace Marigold.Game.DressUpSystem;

/// <summary>Photo mode: opening it shows its screen and tells everyone; closing it does the reverse.</summary>
public sealed class ScreenShotManager : Component
{
    public const string OpenName = "OpenScreenShot", CloseName = "CloseScreenShot";

    /// <summary>Registers this one as <see cref="Instance"/> when it is made.</summary>
    public bool isInstance = true;

    /// <summary>The camera whose last picture the share button hands on.</summary>
    public Snapshots? screenshotTaker;

    public MyValidationCanvas validationCanvas;

    public readonly SceneEvent FinishEvent = new();

    static ScreenShotManager? instance;

    public static ScreenShotManager? Instance => instance.OrNull();

    public void Show()
    {
        MyADManager.StaticHideBanner();
        ScreenShotEvent.SendEvent(true);
        Node.Get<ViewDisplay>()?.Show();
    }

    public void Hide()
    {
        MyADManager.StaticShowBanner();
        ScreenShotEvent.SendEvent(false);
        Node.Get<ViewDisplay>()?.Hide();
        FinishEvent.Raise();
    }

    public void ShowPreview()
    {
        validationCanvas.Capture();
        validationCanvas.Node.GetOrAdd<ViewItemDisplay>().Show();
    }

    // The last picture is the cropped one that was previewed, and there is none before the first capture.
    public void ShareImg() => StartRoutine(PhotoSharing.Share(() => screenshotTaker.OrNull()?.Last));

    protected override void OnCreated()
    {
        if (isInstance) instance = this;
    }
}
