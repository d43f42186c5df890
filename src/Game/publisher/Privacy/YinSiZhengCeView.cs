namespace Marigold.Game.Publisher;

/// <summary>The overseas privacy policy, fetched from the publisher's promotion server while the game goes on, and shown as scrolling text.</summary>
public sealed class YinSiZhengCeView : Component
{
    const float CloseDelay = 0.25f;

    /// <summary>The scroll content.</summary>
    public Node content;

    public Label txt;
    public ScrollBar scrollbar;

    /// <summary>The spinner that turns until a reply has come.</summary>
    public Node waitImage;

    public Button showBtn, closeBtn;

    /// <summary>The canvas, whose width a landscape layout takes.</summary>
    public Node root;

    public Node scrollView;
    public bool isHorizontal;

    /// <summary>The path of the brand's policy text on the promotion server.</summary>
    public static string TextPath => MyADManager.Live?.companyType == CompanyType.dorrinwick ? "/v1/api/protocolDorrinwick" : "/v1/api/protocolMorvane";

    public void Show()
    {
        Canvas_Start_Honor_overseas.StaticProtocol();
        Node.GetOrAdd<ViewItemDisplay>().Show();
        GetData();
        MyADManager.StaticHideBanner();
    }

    public void GetData() => PolicyServers.Post(TextPath, new Dictionary<string, string> { ["country"] = Canvas_Start_Honor_overseas.StaticGetCountry() }, Answer);

    public void ShowItem(string reply)
    {
        waitImage.Active = false;
        if (PolicyText.Read(reply, "200", "content") is not { } html)
        {
            Log.Info("获取数据失败");
            return;
        }
        PolicyPage.Present(this, new(txt, content, scrollbar, root, scrollView, isHorizontal), PolicyText.Overseas(html), realTime: false);
    }

    protected override void OnFirstRun()
    {
        showBtn.Clicked.Listen(Show);
        closeBtn.Clicked.Listen(() => CallLater(nameof(Close), CloseDelay));
    }

    void Answer(string error, int code, string reply)
    {
        if (!this.IsAlive()) return;
        Log.Info(error);
        Log.Info(code.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info(reply);
        ShowItem(reply);
    }

    void Close() => Node.GetOrAdd<ViewItemDisplay>().Hide();
}
