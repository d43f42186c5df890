using System.Globalization;

namespace Marigold.Game.Supermarket;

/// <summary>One row of a list of goods: the good's picture, a number beside it, and a mark once the number runs out.</summary>
public abstract class CountDisplayItemBase : Component
{
    /// <summary>The good's name.</summary>
    public string key = "";

    public int num;

    /// <summary>Holds the row's picture.</summary>
    public Node imageSlot;

    public Label numTxt;

    /// <summary>The done mark.</summary>
    public Node mark;

    public readonly SceneEvent finEvent = new();

    /// <summary>What stands before the first number.</summary>
    protected abstract string Prefix { get; }

    /// <summary>Whether the picture keeps its outlines.</summary>
    protected abstract bool Outlined { get; }

    public void Init(string key, Node imageTran, int num)
    {
        this.key = key;
        imageTran = Picture(imageTran);
        imageTran.SetParent(imageSlot);
        imageTran.LocalPosition = Vector2.Zero;
        imageTran.Scale = Vector2.One;
        ShoppingDragItem.SetOutLines(imageTran, Outlined);
        this.num = num;
        numTxt.Text = Prefix + Number(num);
    }

    public void Init(Node imageTran, int num) => Init(imageTran.Name, imageTran, num);

    public void UpdateNum(int num)
    {
        this.num = num;
        ShowNum();
    }

    /// <summary>One fewer, whatever the value.</summary>
    public void NumReduce(int value)
    {
        num--;
        ShowNum();
    }

    public void ClearNum()
    {
        num = 0;
        numTxt.Text = Number(0);
        ShowMark();
    }

    /// <summary>The number gives way to the done mark, with sparkles and a chime.</summary>
    public void ShowMark()
    {
        GameObjectTools.SetActive(numTxt, false);
        ParticleManager.SmallSuccess(mark, withSound: true, withDisplay: true);
    }

    public void Finish() => finEvent.Raise();

    /// <summary>What goes into the picture slot: the given node itself, unless a row shows a copy.</summary>
    protected virtual Node Picture(Node imageTran) => imageTran;

    protected override void OnFirstRun() => MyUGUI.FadeImmediate(mark, 0);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    void ShowNum()
    {
        numTxt.Text = Number(num);
        if (num <= 0) ShowMark();
    }
}
