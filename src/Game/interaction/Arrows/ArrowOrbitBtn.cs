namespace Marigold.Game.Interaction;

/// <summary>A chain of arrows that the child traces in one stroke: each arrow lights as the finger reaches it, and lifting the finger puts them all out.</summary>
public sealed partial class ArrowOrbitBtn : Component
{
    const string TemplatePath = "ArrowOrbitBtn", RoundTemplatePath = "ArrowOrbitRoundBtn";
    const int ChainOrder = 90;
    const float ShowTime = 0.5f, ArrowFadeTime = 0.1f, FinishFadeTime = 0.5f, FinishInterval = 1;

    /// <summary>The first arrow is out for the first half of each period and lit for the second.</summary>
    const double BlinkPeriod = 0.5;

    /// <summary>Holds the arrows.</summary>
    public Node btnParent;

    /// <summary>The arrows in tracing order; the children of <see cref="btnParent"/> when empty.</summary>
    public Node[] btns = [];

    public MyMessage finishMessage = new();
    public readonly SceneEvent finishEvent = new();

    /// <summary>Played whenever an arrow is reached.</summary>
    public string soundName = "箭头音效";

    /// <summary>Destroys the chain after the finish; otherwise it is armed again.</summary>
    public bool destoryWhenFinish = true;

    /// <summary>Hides the chain, letting touches through, whenever it is armed.</summary>
    public bool autoHide = true;

    /// <summary>The arrow waited for: -1 before the stroke starts.</summary>
    public int currentIndex = -1;

    /// <summary>The first arrow blinks.</summary>
    public bool isFlicker;

    bool isInit;

    /// <summary>The frame whose press has started the stroke.</summary>
    long pressCountedIn = -1;

    public static ArrowOrbitBtn? Create(Vector2 position, Node parent) => CreateFrom(TemplatePath, position, parent);

    public static ArrowOrbitBtn? CreateRound(Vector2 position, Node parent) => CreateFrom(RoundTemplatePath, position, parent);

    /// <summary>Wires the arrows to the finger and arms the chain.</summary>
    public void Init()
    {
        isInit = true;
        if (btns.Length == 0) btns = [.. btnParent.Children];
        var wired = Math.Min(btns.Length, btnParent.Children.Count);
        for (var i = 0; i < wired; i++)
        {
            if (!btns[i].IsAlive()) continue;
            Answer(btns[i].GetOrAdd<PointerEnter>().trigger);
            if (i == 0) Answer(btns[i].GetOrAdd<PointerDown>().trigger);
        }
        if (autoHide) MyUGUI.FadeWithRay(Node, 0, 0);
        Cancel();
    }

    /// <summary>Shows the chain above the scene, ready to be traced.</summary>
    public void Play()
    {
        // Played before its first run, the chain is armed now rather than hidden again by that run.
        if (!destoryWhenFinish || !isInit) Init();
        var canvas = Node.GetOrAdd<DrawLayer>();
        (canvas.SortsItself, canvas.Order) = (true, ChainOrder);
        Node.GetOrAdd<HitTester>();
        MyUGUI.FadeWithRay(Node, 1, ShowTime);
    }

    /// <summary>Reports the traced chain, at most once a second, and fades it out to be destroyed or armed again.</summary>
    public void Finish()
    {
        if (!LimitExec.Instance.IsUsable("Finish", FinishInterval, this))
        {
            // Left at its end, a kept chain would answer no release and could never be traced again.
            if (!destoryWhenFinish) Cancel();
            return;
        }
        finishMessage.SendMessage();
        finishEvent.Raise();
        finishEvent.ClearListeners();
        MyUGUI.Fade(Node, 0, FinishFadeTime)?.Then(AfterFinish);
    }

    protected override void OnFirstRun()
    {
        if (!isInit) Init();
    }

    static ArrowOrbitBtn? CreateFrom(string path, Vector2 position, Node parent)
    {
        if (Templates.Load(path) is not { } template) return null;
        var chain = template.Copy(parent);
        // Placed as if made at the top and then moved in: the template's own turn and size are kept in the world.
        chain.WorldAngle = template.Angle;
        if (parent.WorldScale is { X: not 0, Y: not 0 } scale) chain.Scale = template.Scale / scale;
        chain.Position = position;
        return chain.Need<ArrowOrbitBtn>();
    }

    void AfterFinish()
    {
        if (destoryWhenFinish) Node.Destroy();
        else Init();
    }
}
