namespace Marigold.Game.DressUpSystem;

/// <summary>The preview panel: the photo just taken, with buttons to save it, throw it away or share it.</summary>
public sealed class MyValidationCanvas : Component
{
    const float CaptureGap = 1.5f;

    /// <summary>The camera; found in the scene on the first capture when unset.</summary>
    public Snapshots? m_ScreenshotManager;

    /// <summary>The canvas of the panel, switched on when a photo arrives.</summary>
    public Node? m_Canvas;

    /// <summary>The frame around the photo, for the scene's layout.</summary>
    public Node? m_ImageContainer;

    /// <summary>Shows the photo.</summary>
    public Picture m_Texture;

    public Button? saveBtn, cancelBtn, shareBtn;

    /// <summary>Registers this one as <see cref="Instance"/> when it is made and none is registered.</summary>
    public bool isInstance;

    static MyValidationCanvas? instance;

    public static MyValidationCanvas? Instance => instance.OrNull();

    /// <summary>The photo on show; none before the first capture.</summary>
    public Bitmap? Photo => m_Texture.Artwork as Bitmap;

    public void Capture() => Capture(hideBanner: false);

    public void CaptureWithHideBanner() => Capture(hideBanner: true);

    public void OnSaveCallback()
    {
        if (Camera() is not { } camera || !camera.Export())
        {
            // The child can try again while the photo is still there.
            Log.Error("The photo could not be saved.");
            return;
        }
        Node.GetOrAdd<ViewItemDisplay>().Hide();
    }

    public void OnDiscardCallback()
    {
        MyPlaySound.Play("daojuchuxian");
        Node.GetOrAdd<ViewItemDisplay>().Hide();
    }

    public void Share() => StartRoutine(PhotoSharing.Share(() => Photo));

    protected override void OnCreated()
    {
        if (isInstance && Instance is null) instance = this;
    }

    protected override void OnFirstRun()
    {
        saveBtn?.Clicked.Listen(OnSaveCallback);
        cancelBtn?.Clicked.Listen(OnDiscardCallback);
        shareBtn?.Clicked.Listen(Share);
    }

    void Capture(bool hideBanner)
    {
        if (!LimitExec.Instance.IsUsable("Capture", CaptureGap, this)) return;
        if (Camera() is not { } camera)
        {
            Log.Error("The scene has no camera to take the photo.");
            return;
        }

        Snapshots.Taken += Ended;
        if (hideBanner) MyADManager.StaticHideBanner();
        camera.Take();

        void Ended()
        {
            Snapshots.Taken -= Ended;
            if (hideBanner) MyADManager.StaticShowBanner();
            if (camera.First?.Picture is not { } photo)
            {
                Log.Error("The camera has no size to take the photo at.");
                return;
            }
            m_Texture.Artwork = photo;
            Node.GetOrAdd<ViewItemDisplay>().Show();
            m_Canvas?.Active = true;
        }
    }

    Snapshots? Camera() => m_ScreenshotManager = m_ScreenshotManager.OrNull() ?? Stage.Find<Snapshots>();
}
