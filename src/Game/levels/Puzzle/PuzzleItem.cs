namespace Marigold.Game.Levels;

/// <summary>A piece of the free-build board: pressed, it goes into the hand; it stays where it touches something.</summary>
public sealed partial class PuzzleItem : Component, IPressHandler, IContactHandler
{
    const float LooseAlpha = 0.4f, RemoveTime = 1;

    /// <summary>The name of the piece's template in <see cref="TemplateFolder"/>.</summary>
    public string key = "";

    public float scaleMax = 2, scaleMin = 0.3f;

    /// <summary>Where the piece's scale lies between <see cref="scaleMin"/> and <see cref="scaleMax"/>, from 0 to 1.</summary>
    public float scaleValue = 0.5f;

    /// <summary>This is the copy in the hand.</summary>
    public bool isActive;

    /// <summary>The piece stays when it is put down.</summary>
    public bool isFirm;

    /// <summary>What the piece touches now.</summary>
    public List<Node> collisionGOs = [];

    public ViewItemDisplay? viewItemDisplay;

    bool removed;

    /// <summary>On its way out: it no longer counts, is stored, or can be taken.</summary>
    public bool IsRemoved => removed;

    /// <summary>Runs the board's check of which pieces are joined to its start area.</summary>
    public static void CheckAllItem() => PuzzleCtrl.Instance?.CheckAllItem();

    public void ScaleChange(float value)
    {
        scaleValue = value;
        var size = float.Lerp(scaleMin, scaleMax, Maths.Clamp01(value));
        Node.Scale = new(size);
    }

    /// <summary>Firm pieces are opaque, loose ones see-through.</summary>
    public void ChangeDisplay(bool firm)
    {
        isFirm = firm;
        Node.GetOrAdd<UIGroup>().Alpha = firm ? 1 : LooseAlpha;
    }

    /// <summary>Pops and vanishes with a sparkle; the node goes a second later.</summary>
    public void DeleteSelf()
    {
        if (removed) return;
        removed = true;
        Node.Get<Collider>()?.Enabled = false;
        Node.GetOrAdd<UIGroup>().Alpha = 1;
        viewItemDisplay = Node.Add(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale, HideAtStart = false });
        viewItemDisplay.Show();
        viewItemDisplay.Hide();
        Node.Destroy(RemoveTime);
        ParticleManager.Instance.Show(Node.Position, "Star", Node.Parent);
        MyPlaySound.Play("daojuchuxian");
    }

    /// <summary>The place in the scale range of a size; the size itself stays as it is.</summary>
    public float ScaleValueOf(float size) => scaleMax == scaleMin ? 0 : Maths.Clamp01((size - scaleMin) / (scaleMax - scaleMin));

    void IPressHandler.OnPress()
    {
        if (!isActive && !removed) PuzzleCtrl.Instance?.OperateStart(this);
    }

    void IContactHandler.OnContactBegin(Collider other)
    {
        if (collisionGOs.Contains(other.Node)) return;
        collisionGOs.Add(other.Node);
        isFirm = true;
    }

    void IContactHandler.OnContactEnd(Collider other)
    {
        if (collisionGOs.Remove(other.Node) && collisionGOs.Count == 0) isFirm = false;
    }

    protected override void OnCreated() => ScaleChange(scaleValue);
}
