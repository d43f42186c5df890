namespace Marigold.Game.DressUpSystem;

/// <summary>A menu of category buttons, each opening its own decoration bar, which slides in from the left to show its items.</summary>
public sealed class LinkMenuCtrl : Component
{
    const float HideSelfDelay = 0.5f;

    /// <summary>How long an opened bar rests at its left end before it scrolls right.</summary>
    const float ScrollRightDelay = 0.8f;

    public List<Button> class1Items = [];

    /// <summary>The markers of the chosen category button, index for index with the buttons.</summary>
    public List<Node> class1ItemSelecteds = [];

    /// <summary>The markers of the category buttons not chosen, index for index with the buttons.</summary>
    public List<Node> class1ItemUnSelecteds = [];

    /// <summary>The decoration bars, index for index with the buttons.</summary>
    public List<ViewItemDisplay> class2Items = [];

    public bool isItemShowing;

    public readonly SceneEvent finEvent = new();

    protected override void OnFirstRun()
    {
        for (var i = 0; i < class1Items.Count; i++)
        {
            var index = i;
            class1Items[i].Clicked.Listen(() => BtnClick(index));
        }
    }

    public void Show() => Node.GetOrAdd<ViewItemDisplay>().Show();

    public void Hide()
    {
        foreach (var panel in class2Items) panel.Hide(checkIsShowing: true);
        CallLater(nameof(HideSelf), HideSelfDelay);
    }

    public void BtnClick(int index)
    {
        for (var i = 0; i < class1ItemSelecteds.Count; i++) class1ItemSelecteds[i].Active = i == index;
        for (var i = 0; i < class1ItemUnSelecteds.Count; i++) class1ItemUnSelecteds[i].Active = i != index;
        for (var i = 0; i < class2Items.Count; i++)
        {
            if (i != index) class2Items[i].Hide(checkIsShowing: true);
        }
        if (index >= 0 && index < class2Items.Count) Open(class2Items[index]);
        isItemShowing = true;
    }

    public void Finish() => finEvent.Raise();

    public void Play()
    {
    }

    void Open(ViewItemDisplay panel)
    {
        panel.Node.BringToFront();
        panel.Show(checkIsShowing: true);
        if (panel.Node.InChildren<ScrollViewWithDressUpBtn>(includeInactive: true) is not { } bar) return;
        bar.ToLeftImmediate();
        StartRoutine(ScrollRight(bar));
    }

    IEnumerable<Wait> ScrollRight(ScrollViewWithDressUpBtn bar)
    {
        yield return Wait.Seconds(ScrollRightDelay);
        if (bar.IsAlive()) bar.ToRight();
    }

    void HideSelf() => Node.GetOrAdd<ViewItemDisplay>().Hide();
}
