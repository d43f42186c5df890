namespace Marigold.Game.Interaction;

/// <summary>The item list of the dress-up and the decoration bars: items at least a finger high, glides to both ends, and jump buttons for them.</summary>
public sealed class SampleScrollView2 : ScrollGlideBase
{
    /// <summary>Jump buttons hide this close to their end.</summary>
    const float EndMargin = 0.05f;

    /// <summary>The list's content: the scroll view's when unset.</summary>
    public Node? m_content;

    public ScrollView? m_scrollRect;

    /// <summary>The scroll bar of the list's axis.</summary>
    public ScrollBar? m_scrollbar;

    /// <summary>Items take the list's whole height.</summary>
    public bool autoHeight;

    /// <summary>The least height of an item, in UI units.</summary>
    public float btnHeightMin = 70;

    /// <summary>Added to each item's height when the list first runs, in UI units.</summary>
    public float padding;

    /// <summary>The ends of the running glide.</summary>
    public float startValue, endValue;

    /// <summary>Jump to the top, value 1, and to the bottom, value 0.</summary>
    public Button? moveTopBtn, moveBottomBtn;

    /// <summary>Game time at which the running glide began; the lowest float, so that none runs until one is asked for.</summary>
    public float startTime = float.MinValue;

    public float Down2TopDuration = 0.5f;

    public Node? content => m_content ??= scrollRect?.Content;

    public ScrollView? scrollRect => m_scrollRect ??= Node.Get<ScrollView>();

    public ScrollBar? scrollbar => m_scrollbar ??= base.Bar;

    protected override ScrollView? View => scrollRect;

    protected override ScrollBar? Bar => scrollbar;

    protected override (float, float, float, float) Glide => (startTime, Down2TopDuration, startValue, endValue);

    /// <summary>Gives every item its padding, and at least the least height.</summary>
    public void AddPadding()
    {
        if (content is null) return;
        foreach (var item in content.Children) item.Size = item.Size with { Y = Math.Max(item.Size.Y + padding, btnHeightMin) };
    }

    public void Show() => Node.GetOrAdd<ViewItemDisplay>().Show(checkIsShowing: true);

    public void Hide() => Node.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);

    /// <summary>At the bottom at once, and seen.</summary>
    public void ToBottom()
    {
        Value = 0;
        Node.GetOrAdd<UIGroup>().Alpha = 1;
    }

    public void MoveToBottom() => GlideTo(0);

    public void MoveToTop() => GlideTo(1);

    /// <summary>From the bottom, whatever the list shows now, up to the top.</summary>
    public void ToTop()
    {
        Value = 0;
        (startValue, endValue, startTime) = (0, 1, Now);
    }

    public void ToCenter(float value) => Value = value;

    /// <summary>Makes the tagged items as high as the list, or high enough to fill it; true when that raised an item.</summary>
    public bool UpdateItemHeight()
    {
        var tagged = content?.AllInChildren<DressUpDataItem>() ?? [];
        if (tagged.Count == 0) return false;
        var listHeight = Node.Area.Height;
        var share = listHeight / tagged.Count;
        var raised = false;
        foreach (var item in tagged)
        {
            var node = item.Node;
            var height = Math.Max(node.Size.Y, btnHeightMin);
            if (!autoHeight && share > height) (height, raised) = (share, true);
            node.Size = node.Size with { Y = autoHeight ? listHeight : height };
        }
        return raised;
    }

    protected override void OnFirstRun()
    {
        AddPadding();
        if (moveTopBtn is null || moveBottomBtn is null) return;
        moveTopBtn.Clicked.Listen(MoveToTop);
        moveBottomBtn.Clicked.Listen(MoveToBottom);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Finger.WentUp) scrollRect?.Enabled = true;
        if (moveTopBtn is null || moveBottomBtn is null) return;
        var value = Value;
        moveTopBtn.Node.Active = value < 1 - EndMargin;
        moveBottomBtn.Node.Active = value > EndMargin;
    }

    void GlideTo(float end) => (startValue, endValue, startTime) = (Value, end, Now);
}
