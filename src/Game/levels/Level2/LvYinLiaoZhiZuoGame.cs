namespace Marigold.Game.Levels;

/// <summary>The iced fruit drink: ice from the fridge, fruit, milk and the mixer, a shake with the lid on, a pour and two
/// brushes into the glass, and three bars of decorations.</summary>
public sealed class LvYinLiaoZhiZuoGame : FinishingComponent
{
    const float ArmDelay = 0.8f, PanelSwapDelay = 0.5f, CheerDelay = 1.5f, BrushSwapDelay = 1.5f, HintsEndDelay = 0.5f;
    const float ShakeStepTime = 0.2f, ShakeTime = 0.5f, ShakeStrength = 10, PourDelay = 1;
    const int ShakeVibrato = 100, Shakes = 10;
    const string ShakeSound = "摇晃";

    /// <summary>The fridge stage.</summary>
    public Node pack1;
    public Lv2BingXiangGame bingXiangGame;

    /// <summary>The ice, fruit, milk and mixer stage: the ice and fruit trays, the milk with its panel, and the mixer, which carries its own panel.</summary>
    public Node pack2;
    public ItemFlyInOut bingKuai, shuiGuo;
    public ViewItemDisplay niuNaiView;
    public DragItem niuNai, jiaoBanQi;

    /// <summary>The shaker stage: the fruit and mixture trays, the lid, the shake button and the shaker.</summary>
    public Node pack3;
    public ItemFlyInOut pack3_shuiGuo, pack3_hunHeYe;
    public DragItemTrigger1Time_Display gaiZi;
    public Button hunHeBtn;
    public Node hunHeQi;

    /// <summary>The pouring and brush stage: the mixture poured into the glass, which carries its own panel, the two brushes and their panel.</summary>
    public Node pack4;
    public DragItem pack4_hunHeYeDragItem;
    public BrushChangeImage brushChange1, brushChange2;
    public ViewItemDisplay shuaZiView;

    /// <summary>The decoration targets; each bar decorates its own pair.</summary>
    public ChangeDisplayManager zhuangBan1, zhuangBan2, zhuangBan3, zhuangBan2_1, zhuangBan2_2, zhuangBan2_3;
    public ScrollViewWithDressUpBtn scrollViewWithDressUpBtn1, scrollViewWithDressUpBtn2, scrollViewWithDressUpBtn3;

    /// <summary>Shakes so far.</summary>
    public int score;

    ViewItemDisplay MixerView => jiaoBanQi.Node.Need<ViewItemDisplay>();

    ViewItemDisplay MixtureView => pack4_hunHeYeDragItem.Node.Need<ViewItemDisplay>();

    public void Play() => Part1();

    public void Part1() => bingXiangGame.Play();

    /// <summary>Into the kitchen: ice, fruit, milk and the mixer.</summary>
    public void Part2() => SwitchTo(pack2, bingKuai.Play);

    /// <summary>Into the shaker: fruit, then the mixture, then the lid.</summary>
    public void Part3() => SwitchTo(pack3, pack3_shuiGuo.Play);

    /// <summary>The lid is on: each press of the button shakes the shaker and fills a tenth of the bar.</summary>
    public void HunHeStart()
    {
        GameObjectTools.SetActive(hunHeBtn, true);
        hunHeBtn.Clicked.ChangeListener(HunHeBtnClick);
        ProgressBar.Instance.ShowWithZero();
        score = 0;
    }

    public void HunHeBtnClick()
    {
        score++;
        var bar = ProgressBar.Instance;
        bar.UpdateValue((float)score / Shakes, ShakeStepTime);
        // A quick press would start the next shake from wherever the last one had thrown the shaker, and it would wander off.
        hunHeQi.KillTweens(complete: true);
        hunHeQi.Shake(ShakeTime, ShakeStrength, ShakeVibrato);
        MyPlaySound.Play(ShakeSound);
        if (score < Shakes) return;

        MySuperInvoke.Run(ShakeStepTime, () => bar.Hide(false));
        GameObjectTools.SetActive(hunHeBtn, false);
        MySuperInvoke.Run(PourDelay, Part4);
    }

    /// <summary>Into the glass: the mixture is poured in.</summary>
    public void Part4() => SwitchTo(pack4, () =>
    {
        MixtureView.Show();
        MySuperInvoke.Run(ArmDelay, pack4_hunHeYeDragItem.Play);
    });

    /// <summary>The three bars decorate their pairs of targets one after the other, and the last one ends the drink.</summary>
    public void Part5()
    {
        scrollViewWithDressUpBtn1.ChangeTriggerGameObject([zhuangBan1.Node, zhuangBan2_1.Node]);
        scrollViewWithDressUpBtn2.ChangeTriggerGameObject([zhuangBan2.Node, zhuangBan2_2.Node]);
        scrollViewWithDressUpBtn3.ChangeTriggerGameObject([zhuangBan3.Node, zhuangBan2_3.Node]);
        scrollViewWithDressUpBtn1.Play();
        scrollViewWithDressUpBtn1.finEvent.ChangeListener(scrollViewWithDressUpBtn2.Play);
        scrollViewWithDressUpBtn2.finEvent.ChangeListener(scrollViewWithDressUpBtn3.Play);
        scrollViewWithDressUpBtn3.finEvent.ChangeListener(finEvent.Raise);
    }

    protected override void OnFirstRun()
    {
        GameObjectTools.SetActive(hunHeBtn, false);
        ShowOnly(pack1);
        bingXiangGame.finEvent.Listen(Part2);
        bingKuai.finEvent.Listen(shuiGuo.Play);
        shuiGuo.finEvent.Listen(() =>
        {
            niuNaiView.Show();
            MySuperInvoke.Run(ArmDelay, niuNai.Play);
        });
        niuNai.finEvent.Listen(() => MySuperInvoke.Run(MixerComes()));
        jiaoBanQi.finEvent.Listen(() =>
        {
            ParticleManager.BigSuccess();
            MyPlaySound.SmallSuccess();
            MySuperInvoke.Run(CheerDelay, Part3);
        });
        pack3_shuiGuo.finEvent.Listen(pack3_hunHeYe.Play);
        pack3_hunHeYe.finEvent.Listen(gaiZi.Play);
        gaiZi.finEvent.Listen(HunHeStart);
        pack4_hunHeYeDragItem.finEvent.Listen(() => MySuperInvoke.Run(BrushesCome()));
        // The brush stage moves its start button's runner on by itself; the drink moves it on once more.
        brushChange1.finEvent.Listen(() => MySuperInvoke.Run(SecondBrush()));
        brushChange2.finEvent.Listen(() =>
        {
            StartRunner(brushChange2)?.PlayNext();
            shuaZiView.Hide();
            MySuperInvoke.Run(HintsEndDelay, () =>
            {
                Guide.Instance?.End();
                Part5();
            });
        });
    }

    void SwitchTo(Node pack, Action start) => BlackViewTransition.GetActiveBlackView().Play(() => ShowOnly(pack), start);

    void ShowOnly(Node pack)
    {
        foreach (var each in new[] { pack1, pack2, pack3, pack4 }) GameObjectTools.SetActive(each, each == pack);
    }

    IEnumerable<float> MixerComes()
    {
        niuNaiView.Hide();
        yield return PanelSwapDelay;

        MixerView.Show();
        yield return ArmDelay;

        jiaoBanQi.Play();
    }

    IEnumerable<float> BrushesCome()
    {
        MixtureView.Hide();
        yield return ArmDelay;

        shuaZiView.Show();
        GameObjectTools.SetActive(brushChange1, true);
        GameObjectTools.SetActive(brushChange2, false);
        yield return ArmDelay;

        brushChange1.Play();
    }

    IEnumerable<float> SecondBrush()
    {
        StartRunner(brushChange1)?.PlayNext();
        yield return BrushSwapDelay;

        GameObjectTools.SetActive(brushChange1, false);
        GameObjectTools.SetActive(brushChange2, true);
        brushChange2.Play();
    }

    static UIInteractiveManager? StartRunner(BrushChangeImage stage) => stage.StartBtn.OrNull()?.Get<UIInteractiveManager>();
}
