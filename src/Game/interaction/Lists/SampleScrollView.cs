namespace Marigold.Game.Interaction;

/// <summary>The older up-and-down list: each item sits in a cell of one size, and the list shows itself at its bottom once filled.</summary>
public sealed class SampleScrollView : ScrollGlideBase
{
    const string CellName = "ButtonPack";
    const float FillDelay = 0.01f;

    /// <summary>The list's content: the scroll view's when unset.</summary>
    public Node? m_content;

    /// <summary>The parent of the items to show; their copies fill the list.</summary>
    public Node? dataParent;

    /// <summary>The size of each cell, in UI units.</summary>
    public float btnWidth, btnHeight = 70;

    /// <summary>Game time at which the glide to the top began; the lowest float until one is asked for.</summary>
    public float startTime = float.MinValue;

    public float duration = 0.5f;

    public Node? content => m_content ??= View?.Content;

    protected override bool OnlyVertical => true;

    protected override (float, float, float, float) Glide => (startTime, duration, 0, 1);

    /// <summary>Fills the list with copies of the children of <see cref="dataParent"/>, then shows its bottom.</summary>
    public void Init()
    {
        if (dataParent.IsAlive() && content is not null)
        {
            content.DestoryAllChild();
            foreach (var data in dataParent.Children.ToArray()) data.Copy(Cell()).LocalPosition = Vector2.Zero;
        }
        CallLater(nameof(ToBottom), FillDelay);
    }

    /// <summary>Moves each item not yet in a cell into a cell of its own, then shows the bottom.</summary>
    public void InitWithData(Node[] items)
    {
        if (content is null) return;
        foreach (var item in items)
        {
            if (item.Parent?.Name == CellName) continue;
            item.SetParent(Cell());
            item.LocalPosition = Vector2.Zero;
        }
        ToBottom();
    }

    public void ToBottom()
    {
        Value = 0;
        Node.GetOrAdd<UIGroup>().Alpha = 1;
    }

    public void ToTop()
    {
        Value = 0;
        startTime = Now;
    }

    protected override void OnCreated() => Node.GetOrAdd<UIGroup>().Alpha = 0;

    protected override void OnFirstRun() => Init();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Finger.WentUp) View?.Enabled = true;
    }

    Node Cell()
    {
        var cell = Node.Create(CellName, content);
        cell.Size = new(btnWidth, btnHeight);
        return cell;
    }
}
