namespace Marigold.Game.Publisher;

/// <summary>The domestic privacy policy, fetched from the publisher's server and shown as scrolling text.</summary>
/// <remarks>Callers reach only one that a scene placed: a bare one, with no parts, does nothing.</remarks>
public sealed class YinSiZhengCe_GuoNeiView : Singleton<YinSiZhengCe_GuoNeiView>
{
    const string TextPath = "/port/api/protocal?p_type=1";

    /// <summary>The view's root.</summary>
    public Node displayView;

    /// <summary>The scroll content.</summary>
    public Node content;

    public Label txt;
    public ScrollBar scrollbar;

    /// <summary>The spinner that turns until the text has come.</summary>
    public Node waitImage;

    public Button? showBtn;
    public Button closeBtn;

    /// <summary>The canvas, whose width a landscape layout takes.</summary>
    public Node root;

    public Node scrollView;
    public bool isHorizontal;

    public readonly SceneEvent finEvent = new();

    bool IsPlaced => displayView is not null;

    public void Show()
    {
        if (!IsPlaced) return;
        displayView.Active = true;
        GetData();
    }

    public void GetData()
    {
        if (IsPlaced) StartRoutine(Fetch());
    }

    public void Finish() => finEvent.Raise();

    public void ShowItem(string html)
    {
        waitImage.Active = false;
        var text = PolicyText.Domestic(html);
        Log.Info(text);
        // The consent dialog keeps game time still, and the page may open from it.
        PolicyPage.Present(this, new(txt, content, scrollbar, root, scrollView, isHorizontal), text, realTime: true);
    }

    // Set up on creation, so that a page opened before the first frame isn't shut again.
    protected override void OnCreated()
    {
        if (!IsPlaced) return;
        showBtn?.Clicked.Listen(Show);
        closeBtn.Clicked.Listen(() => displayView.Active = false);
        displayView.Active = false;
    }

    IEnumerable<Wait> Fetch()
    {
        if (PolicyText.Read(PolicyServers.Get(TextPath), "success", "p_content") is { } html) ShowItem(html);
        else Log.Info("获取数据失败");
        yield break;
    }
}
