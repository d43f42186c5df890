namespace Marigold.Game.Interaction;

/// <summary>A row of pages, one screen wide each, turned with two buttons or by dragging a page, with a dot for each page.</summary>
/// <remarks>Turning left brings the next page and turning right the previous one, as the content moves.</remarks>
public sealed class ScrollRectTable : Component
{
    const float TurnTime = 0.5f, WalkStep = 0.5f;

    /// <summary>The parent of the pages; the table slides it sideways.</summary>
    public Node content;

    /// <summary>The pages, gathered by <see cref="Init"/>.</summary>
    public ScrollRectTableItem[] items = [];

    /// <summary>The page shown, 0 for the first.</summary>
    public int currentIndex;

    /// <summary>The strip of index dots.</summary>
    public Node? indexMarkParent;

    /// <summary>The dots, one for each page, in page order.</summary>
    public Picture[] indexImgs = [];

    /// <summary>The template of a dot.</summary>
    public Node? indexPrefab;

    /// <summary>The dot of the page shown, and of the others.</summary>
    public Artwork? lightImg, darkImg;

    /// <summary>Dragging a page turns the table.</summary>
    public bool canDragMove = true;

    /// <summary>Turning back stops at the second page.</summary>
    public bool lockFirstPage;

    /// <summary>A view shown only on the pages listed in <see cref="showZhuoZiIndexs"/>.</summary>
    public ViewItemDisplay? zhuoZiView;

    public List<int> showZhuoZiIndexs = [];

    /// <summary>Sent at every page change.</summary>
    public MyMessage changeIndexMsg = new();

    /// <summary>The previous page and the next page.</summary>
    public Button? leftBtn, rightBtn;

    Tween? turn;

    static float PageWidth => Screen.DesignSize.X;

    /// <summary>Lays out the active pages side by side and makes a dot for each when their number has changed.</summary>
    public void Init()
    {
        items = [.. content.AllInChildren<ScrollRectTableItem>()];
        for (var i = 0; i < items.Length; i++) items[i].Node.AnchoredPosition = new(PageWidth * i, 0);
        if (items.Length == 0) return;
        if (indexMarkParent is not null && indexPrefab is not null && indexImgs.Length != items.Length) MakeDots(indexMarkParent, indexPrefab);
        IndexUpdate();
        ChangeIndex();
    }

    /// <summary>The next page.</summary>
    public void MoveLeft()
    {
        if (currentIndex >= items.Length - 1) return;
        currentIndex++;
        MoveTo();
        ChangeIndex();
    }

    /// <summary>The previous page.</summary>
    public void MoveRight()
    {
        if (currentIndex <= (lockFirstPage ? 1 : 0)) return;
        currentIndex--;
        MoveTo();
        ChangeIndex();
    }

    /// <summary>Slides to the page shown, showing or hiding the page view.</summary>
    public void MoveTo()
    {
        if (items.Length == 0) return;
        if (zhuoZiView.IsAlive() && showZhuoZiIndexs.Count > 0)
        {
            if (showZhuoZiIndexs.Contains(currentIndex)) zhuoZiView.Show(checkIsShowing: true);
            else zhuoZiView.Hide(checkIsShowing: true);
        }
        turn?.Kill();
        turn = content.MoveLocalXTo(-items[currentIndex].Node.LocalPosition.X, TurnTime);
        IndexUpdate();
    }

    /// <summary>Sends the page message and shows only the buttons that can turn.</summary>
    public void ChangeIndex()
    {
        changeIndexMsg.SendMessage();
        if (leftBtn is null || rightBtn is null) return;
        MyUGUI.Fade(leftBtn.Node, currentIndex <= 0 ? 0 : 1, 0);
        MyUGUI.Fade(rightBtn.Node, currentIndex < items.Length - 1 ? 1 : 0, 0);
    }

    public void IndexUpdate()
    {
        for (var i = 0; i < indexImgs.Length; i++) indexImgs[i].Artwork = i == currentIndex ? lightImg : darkImg;
    }

    /// <summary>Shows the last page at once, quietly.</summary>
    public void ShowAllItemStandBy()
    {
        if (items.Length == 0) return;
        currentIndex = items.Length - 1;
        turn?.Kill();
        content.LocalPosition = content.LocalPosition with { X = -items[^1].Node.LocalPosition.X };
    }

    /// <summary>From the last page, walks back a page every half second to the first, untouchable meanwhile.</summary>
    public void ShowAllItem()
    {
        if (items.Length == 0) return;
        StartRoutine(Walk(items.Length, Node.GetOrAdd<UIGroup>()));
    }

    protected override void OnFirstRun()
    {
        currentIndex = 0;
        MoveTo();
        leftBtn?.Clicked.Listen(MoveRight);
        rightBtn?.Clicked.Listen(MoveLeft);
        ChangeIndex();
    }

    IEnumerable<Wait> Walk(int pages, UIGroup group)
    {
        group.BlocksTouches = false;
        ShowAllItemStandBy();
        IndexUpdate();
        for (var i = 0; i < pages; i++)
        {
            if (i > 0) yield return Wait.Seconds(WalkStep);
            MoveRight();
        }
        yield return Wait.Seconds(WalkStep);
        group.BlocksTouches = true;
    }

    void MakeDots(Node strip, Node template)
    {
        strip.DestoryAllChild();
        var size = strip.Area.Size / new Vector2(items.Length, 1);
        indexImgs = new Picture[items.Length];
        for (var i = 0; i < items.Length; i++)
        {
            var dot = template.Copy(strip);
            dot.Size = size;
            indexImgs[i] = dot.InChildren<Picture>() ?? dot.Add(new Picture());
        }
    }
}
