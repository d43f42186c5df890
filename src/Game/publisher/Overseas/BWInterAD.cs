namespace Marigold.Game.Publisher;

/// <summary>The publisher's own full-screen advert: it slides in while the game all but stands still, until the child closes it.</summary>
public sealed class BWInterAD : Component
{
    const float FrozenScale = 0.001f, SlideSeconds = 0.5f;

    static BWInterAD? instance;

    public readonly SceneEvent finEvent = new();

    /// <summary>The panel that slides in and out.</summary>
    public Node moveItem;

    public Node centerPos, outScreenPos;
    public Button clickBtn, closeBtn;

    /// <summary>Shows the advert's picture.</summary>
    public Picture image;

    public bool isHorizontal;

    /// <summary>Shows itself as soon as its picture is ready.</summary>
    public bool isAutoShow = true;

    /// <summary>The app that a click leads to, and how it is opened.</summary>
    public string baoMing = "", ios_id = "";

    /// <summary>A picture is ready to show.</summary>
    public bool isStandby;

    bool hasSlowedTime;

    /// <summary>The scene's interstitial, found once and kept while it lives.</summary>
    public static BWInterAD? Instance => instance = instance.OrNull() ?? Stage.Find<BWInterAD>();

    public void Show()
    {
        if (!isStandby)
        {
            Log.Info("AD Brenlow插页广告,没有准备好");
            return;
        }
        Clock.Scale = FrozenScale;
        hasSlowedTime = true;
        MyUGUI.Fade(Node, 1, 0);
        moveItem.Position = outScreenPos.Position;
        moveItem.MoveTo(centerPos.Position, SlideSeconds * Clock.Scale).Eased(Ease.OutBack).Then(() => MyUGUI.FadeWithRay(Node, 1, 0));
        MyADManager.StaticHideBanner();
    }

    protected override void OnFirstRun()
    {
        if (MyADManager.Live is { aDType: not MyADManager.ADType.HonorHaiWai })
        {
            Node.Active = false;
            return;
        }
        isHorizontal = Screen.Height < Screen.Width;
        MyUGUI.FadeWithRay(Node, 0, 0);
        closeBtn.Clicked.Listen(Close);
    }

    // Leaving the scene with the advert up mustn't leave the next scene frozen.
    protected override void OnDestroyed()
    {
        if (hasSlowedTime) Clock.Scale = 1;
    }

    void Close()
    {
        Clock.Scale = 1;
        hasSlowedTime = false;
        moveItem.MoveTo(outScreenPos.Position, SlideSeconds).Eased(Ease.OutExpo).Then(() =>
        {
            MyUGUI.FadeWithRay(Node, 0, 0);
            MyADManager.StaticShowBanner();
            finEvent.Raise();
        });
    }
}
