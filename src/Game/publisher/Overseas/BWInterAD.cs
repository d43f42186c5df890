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

    /// <summary>Declared with the panel; nothing reads them.</summary>
    public Node? bg;

    public int stepIndex;

    bool hasSlowedTime;

    /// <summary>The scene's interstitial, found once and kept while it lives.</summary>
    public static BWInterAD? Instance => instance = instance.OrNull() ?? Stage.Find<BWInterAD>();

    /// <summary>Asks the promotion API for a new advert; until its picture is in, there is none to show.</summary>
    public void GetData()
    {
        Log.Info("华为海外 GetData Start");
        StartRoutine(HttpPost());
    }

    public IEnumerable<Wait> HttpPost()
    {
        isStandby = false;
        var form = new HttpForm()
            .Add("country", Canvas_Start_Honor_overseas.StaticGetCountry())
            .Add("app_code", Canvas_Start_Honor_overseas.StaticGetAppCode())
            .Add("mac_ip", Canvas_Start_Honor_overseas.StaticGetMacIp());
        var reply = HttpPostAndGet.PostForm(AdvertSettings.Current.PromotionAddress + "/v1/api/advert", form);
        yield return reply.Done;
        Log.Info("华为海外 GetData End " + reply.Body);
        ShowItem(reply.Body);
    }

    /// <summary>Takes the advert's reply; anything but an accepted advert with its texts leaves it as it was.</summary>
    public void ShowItem(string jsonValue)
    {
        var data = Canvas_Start_Honor_overseas.AcceptedData(jsonValue, out var error);
        string? Field(string name) => PromotionRecord.Text(data, name);
        var picture = Field(isHorizontal ? "landscape_image" : "portrait_image");
        if (data is null || picture is null || Field("advert_bag") is not { } bag || Field("ios_id") is not { } mode || Field("advert_id") is not { } id)
        {
            Log.Info(error);
            return;
        }
        Canvas_Start_Honor_overseas.StaticAdvert();
        (baoMing, ios_id) = (bag, mode);
        Canvas_Start_Honor_overseas.Instance?.SetAdvertId(id);
        StartRoutine(DownloadImage(picture));
    }

    /// <summary>Fetches the advert's picture; only a picture that came and could be read makes the advert ready.</summary>
    public IEnumerable<Wait> DownloadImage(string imageUrl)
    {
        Log.Info("Brenlow插页:" + imageUrl);
        if (string.IsNullOrEmpty(imageUrl)) yield break;
        if (!HttpPostAndGet.IsWebAddress(imageUrl))
        {
            Log.Info("Brenlow插页 the picture is not at a web address");
            yield break;
        }
        var reply = HttpPostAndGet.Download(imageUrl);
        yield return reply.Done;
        if ((reply.Error == "" ? Bitmap.Decode(reply.Bytes) : null) is not { } picture)
        {
            Log.Info("Brenlow插页 no picture: " + reply.Error);
            yield break;
        }
        image.Artwork = picture;
        isStandby = true;
        Log.Info("Brenlow插页广告 准备完成");
        if (isAutoShow) Show();
    }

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
        Canvas_Start_Honor_overseas.StaticAdvertSuccess();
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
        clickBtn.Clicked.Listen(Click);
        closeBtn.Clicked.Listen(Close);
    }

    // Leaving the scene, or switching the advert off, with the advert up mustn't leave the game frozen.
    protected override void OnDisabled() => Unfreeze();

    protected override void OnDestroyed() => Unfreeze();

    void Unfreeze()
    {
        if (!hasSlowedTime) return;
        hasSlowedTime = false;
        Clock.Scale = 1;
    }

    // "2" here opens the app's page, where the list's tiles would download it.
    void Click()
    {
        if (ios_id == "2") Canvas_Start_Honor_overseas.ClickNewGameIcon(baoMing);
        else Canvas_Start_Honor_overseas.DownloadGame(baoMing);
        Canvas_Start_Honor_overseas.StaticADClick();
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
