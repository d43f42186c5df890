namespace Marigold.Game.Levels;

/// <summary>The cake batter: milk, sugar and flour go in and are stirred by hand, then egg and butter, then the mixer whips it smooth.</summary>
public sealed class Lv2DanGaoMakeGame : FinishingComponent
{
    const float ArmDelay = 0.8f, PanelSwapDelay = 0.5f, ZoomDelay = 0.6f, BowlSwapDelay = 1, DoneDelay = 1, CheerDelay = 1.5f;

    /// <summary>The panel of the first ingredients.</summary>
    public ViewItemDisplay uiView1;

    /// <summary>Milk, sugar and flour.</summary>
    public DragItem niuNai, tang, mianFen;

    /// <summary>Stirring by hand.</summary>
    public JiaoBanCtrl jiaoBan1;

    /// <summary>The panel of the second ingredients.</summary>
    public ViewItemDisplay uiView2;

    /// <summary>Egg and butter.</summary>
    public DragItem jiDan, huangYou;

    /// <summary>The electric mixer, which carries its own panel.</summary>
    public DragItem jiaoBanJi;

    /// <summary>The close-up on the bowl.</summary>
    public ScaleController scaleController1, scaleController2;

    /// <summary>The bowl before and after mixing.</summary>
    public DragItem wan1, wan2;

    public ViewItemDisplay? wan2View;

    ViewItemDisplay MixerView => jiaoBanJi.Node.Need<ViewItemDisplay>();

    public void Play()
    {
        uiView1.Show();
        MySuperInvoke.Run(ArmDelay, niuNai.Play);
    }

    /// <summary>The first panel goes and the second comes with the egg.</summary>
    public void Part2() => MySuperInvoke.Run(SecondPanel());

    /// <summary>The mixing is done: the panels go, the view closes in on the bowl and the mixed bowl takes its place.</summary>
    public void Part3() => MySuperInvoke.Run(CloseUp());

    /// <summary>The batter is done; the cheer is held back until the next part is in view.</summary>
    public void Part4()
    {
        MySuperInvoke.Run(CheerDelay, () =>
        {
            ParticleManager.BigSuccess();
            MyPlaySound.SmallSuccess();
        });
        finEvent.Raise();
    }

    protected override void OnFirstRun()
    {
        GameObjectTools.SetActive(wan2, false);
        niuNai.finEvent.Listen(tang.Play);
        tang.finEvent.Listen(mianFen.Play);
        mianFen.finEvent.Listen(() => MySuperInvoke.Run(OnTop(jiaoBan1.Node, jiaoBan1.Play, null)));
        jiaoBan1.finEvent.Listen(Part2);
        jiDan.finEvent.Listen(huangYou.Play);
        huangYou.finEvent.Listen(() => MySuperInvoke.Run(OnTop(jiaoBanJi.Node, MixerView.Show, jiaoBanJi.Play)));
        jiaoBanJi.finEvent.Listen(Part3);
        wan2.finEvent.Listen(() => MySuperInvoke.Run(DoneDelay, Part4));
    }

    /// <summary>Lifts the node above the scene for its entrance, and puts it back a moment later.</summary>
    static IEnumerable<float> OnTop(Node node, Action first, Action? afterwards)
    {
        MyUGUI.ToTop(node);
        first();
        yield return ArmDelay;

        MyUGUI.ToNormal(node, withRay: true);
        afterwards?.Invoke();
    }

    IEnumerable<float> SecondPanel()
    {
        uiView1.Hide();
        yield return PanelSwapDelay;

        uiView2.Show();
        yield return ArmDelay;

        jiDan.Play();
    }

    IEnumerable<float> CloseUp()
    {
        uiView2.Hide();
        MixerView.Hide();
        yield return ZoomDelay;

        scaleController1.ToZoom();
        scaleController2.ToZoom();
        yield return BowlSwapDelay;

        GameObjectTools.SetActive(wan1, false);
        GameObjectTools.SetActive(wan2, true);
        wan2.Play();
    }
}
