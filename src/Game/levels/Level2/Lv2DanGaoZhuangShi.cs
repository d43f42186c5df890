namespace Marigold.Game.Levels;

/// <summary>Decorating the cake: the child spreads cream, sprinkles toppings from the jars and picks ornaments from two bars, and the finished cake is shown.</summary>
public sealed class Lv2DanGaoZhuangShi : FinishingComponent
{
    const float HintDelay = 1, FinishDelay = 1;

    public DisplaySL? zhuangShiYeMianSL;

    /// <summary>The finished display with the product slots.</summary>
    public Node pack1;

    /// <summary>The decoration workspace.</summary>
    public Node pack2;

    /// <summary>The two ornament bars, used one after the other.</summary>
    public ScrollViewWithDressUpBtn zhuangShi3, zhuangShi4;

    /// <summary>The cream step's panel and its done button.</summary>
    public ViewItemDisplay zhuangShi1View;
    public Button zhuangShi1Btn;

    /// <summary>The cream tools.</summary>
    public FollowMouse[] naiYouShuaArray = [];

    /// <summary>The hint hand of the cream step.</summary>
    public GuideHand guideHand;

    /// <summary>The topping step's panel, and its done button, which carries its own panel.</summary>
    public ViewItemDisplay zhuangShi2View;
    public Button zhuangShi2Btn;

    /// <summary>The topping jars; jar k sprinkles template k of <see cref="guoLiPrefabs"/>.</summary>
    public DragItemTrigger1Time[] dragItemTriggers = [];
    public Node[] guoLiPrefabs = [];

    public SaGuoLiAnim saGuoLiAnim;

    /// <summary>Looks switched off and on when the decoration ends.</summary>
    public Node before, after;

    /// <summary>Places that receive a copy of the finished cake.</summary>
    public Node[] slots = [];

    /// <summary>The cake picture, with its paint brush and its picture store below it.</summary>
    public Node chengPin;

    ViewItemDisplay DoneView => zhuangShi2Btn.Node.Need<ViewItemDisplay>();

    public void Play()
    {
        ShowWorkspace();
        zhuangShi1View.Show();
        MySuperInvoke.Run(HintDelay, guideHand.Play);
    }

    /// <summary>The toppings: each jar sprinkles when dropped on the cake and when tapped.</summary>
    public void ZhuangShi2Start()
    {
        zhuangShi2View.Show();
        for (var k = 0; k < dragItemTriggers.Length; k++)
        {
            var (jar, topping) = (dragItemTriggers[k], guoLiPrefabs[k]);
            var item = jar.Node.Need<DragItem>();
            void Sprinkle()
            {
                saGuoLiAnim.Play(topping);
                DoneView.Show(checkIsShowing: true);
            }
            jar.triggerEvent.ChangeListener(Sprinkle);
            item.clickEvent.ChangeListener(Sprinkle);
            item.isCanClick = true;
            item.autoCloseMousePos = false;
            if (jar.Node.Get<DragItemGuide2>() is { } guide) guide.ShowGuideSelf = false;
            jar.Play();
        }
    }

    /// <summary>The cake is done: behind a wipe it is kept as a picture and a copy goes to every slot.</summary>
    public void ZhuangShiEnd() => BlackViewTransition.GetActiveBlackView().Play(ShowFinished, () =>
    {
        Cheer();
        MySuperInvoke.Run(FinishDelay, Finish);
    });

    public override void Finish()
    {
        Cheer();
        base.Finish();
    }

    protected override void OnFirstRun()
    {
        ShowWorkspace();
        foreach (var tool in naiYouShuaArray) tool.dragStartEvent.Listen(guideHand.Stop);
        zhuangShi1Btn.Clicked.Listen(() =>
        {
            GameObjectTools.SetActive(guideHand, false);
            zhuangShi1View.Hide();
            ZhuangShi2Start();
        });
        zhuangShi2Btn.Clicked.Listen(() =>
        {
            zhuangShi2View.Hide();
            zhuangShi3.Play();
        });
        zhuangShi3.finEvent.Listen(zhuangShi4.Play);
        zhuangShi4.finEvent.Listen(ZhuangShiEnd);
    }

    static void Cheer()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
    }

    void ShowWorkspace()
    {
        GameObjectTools.SetActive(pack1, false);
        GameObjectTools.SetActive(pack2, true);
    }

    void ShowFinished()
    {
        GameObjectTools.SetActive(pack1, true);
        GameObjectTools.SetActive(pack2, false);
        GameObjectTools.SetActive(before, false);
        GameObjectTools.SetActive(after, true);
        chengPin.InChildren<Texture2DSL>(includeInactive: true)?.SaveTexture();
        // The kept cake is a finished picture; the brush must not paint it any more.
        chengPin.InChildren<ImageChange>(includeInactive: true)?.DestroyNow();
        foreach (var slot in slots)
            GameObjectTools.CreateEntity(chengPin, slot).InChildren<Texture2DSL>(includeInactive: true)?.LoadTexture();
    }
}
