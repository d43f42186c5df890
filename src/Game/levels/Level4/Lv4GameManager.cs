namespace Marigold.Game.Levels;

/// <summary>Level 4, the make-up-box cake: the child mixes a coloured cream, stacks and brushes the layers, creams the cake,
/// builds its lid on the free-build board and sets the ornaments.</summary>
/// <remarks>
/// The cream colour chosen in the first part is stored, and the later packs show it by loading the same key. Listeners
/// are added once, when the manager first runs; the cream spots alone are rewired, on the spots' own finish events.
/// </remarks>
public sealed partial class Lv4GameManager : LevelManager
{
    const float ArmDelay = 0.8f, StepDelay = 1, LidGap = 0.5f, PartDelay = 1.5f, BarTime = 0.2f, BarHideDelay = 0.3f;
    const float BoardDelay = 0.8f, OrnamentDelay = 0.5f, ClosingDelay = 4;
    const string DoneSound = "通关";

    /// <summary>The opening and closing pack, the packs of parts 1, 2 and 3 (which part 4 shares), and part 4's extras.</summary>
    public Node pack0, pack1, pack2, pack3, pack4;

    /// <summary>The closing story.</summary>
    public PlotDialogueDisplayCreater plot2;

    /// <summary>The milk and the butter.</summary>
    public DragItem niuNai, huangYou;

    /// <summary>The colour bar.</summary>
    public ScrollViewWithDressUpBtn seSu;

    /// <summary>Pours the dropped colour into the bowl.</summary>
    public Lv4DaoSeSuAnimCtrl daoSeSuAnimCtrl;

    /// <summary>The cream, which takes the dropped colour.</summary>
    public ChangeDisplayManager seSuDisplayManager;

    /// <summary>The mixer.</summary>
    public DragItem jiaoBanQi;

    /// <summary>Stores which cream colour shows.</summary>
    public DisplaySL naiYouYanSeSave;

    /// <summary>The bottom layer, the upper layer, the two lids and the outer layer, laid in that order.</summary>
    public DragItemTrigger1Time_Display diCeng1, shangCeng1, gaiZi1, gaiZi2, waiCeng;

    /// <summary>The brushes, each with its brush stage.</summary>
    public ViewItemDisplay shuaZi1, shuaZi2, shuaZi3;
    public BrushChangeImage shuaZiGame1, shuaZiGame2, shuaZiGame3;

    /// <summary>The biscuit panel.</summary>
    public ViewItemDisplay bingGanUIView;

    /// <summary>The free-build board.</summary>
    public PuzzleCtrl puzzleCtrl;

    /// <summary>The cream brush and its panel.</summary>
    public DragItem naiYouShuaZi1;
    public ViewItemDisplay naiYouShuaZiView;

    /// <summary>The cream spots.</summary>
    public Lv4TuNaiYouItemAnim[] naiYouAnims = [];

    /// <summary>The ornaments.</summary>
    public Lv4ShouShiFangRuGame2 shouShiFangRuGame;

    /// <summary>The sparkles of the finished box.</summary>
    public ParticleEmitter liZi;

    /// <summary>The finished box, and its place in the closing pack.</summary>
    public Node huaZhuangHe, huaZhuangHeSlot;

    /// <summary>Cream spots done, and needed.</summary>
    public int score, scoreMax;

    public override void GamePlay() => BlackViewTransition.GetActiveBlackView().Play(() =>
    {
        GameObjectTools.SetActive(pack0, false);
        GameObjectTools.SetActive(pack1, true);
    }, niuNai.Play);

    /// <summary>The cream is mixed: its colour is stored, and the layers come.</summary>
    public void JiaoBanEnd()
    {
        Praise();
        naiYouYanSeSave.Save();
        MySuperInvoke.Run(PartDelay, Part2Start);
    }

    public void Part2Start() => BlackViewTransition.GetActiveBlackView().Play(() =>
    {
        GameObjectTools.SetActive(pack0, false);
        GameObjectTools.SetActive(pack1, false);
        GameObjectTools.SetActive(pack2, true);
        foreach (var pack in new[] { pack2, pack3 })
            foreach (var stored in pack.AllInChildren<DisplaySL>(includeInactive: true)) stored.Load();
        // Only the items' own flags count, so hiding their pack leaves the stored colour as it was.
        naiYouYanSeSave.Save();
    }, diCeng1.Play);

    public void PinZhuangEnd() => MySuperInvoke.Run(PartDelay, Part3);

    /// <summary>The cream brush comes, and every cream spot counts towards the bar.</summary>
    public void Part3()
    {
        Praise();
        GameObjectTools.SetActive(pack1, false);
        GameObjectTools.SetActive(pack2, false);
        GameObjectTools.SetActive(pack3, true);
        naiYouShuaZiView.Show();
        MySuperInvoke.Run(ArmDelay, () =>
        {
            naiYouShuaZi1.Play();
            scoreMax = naiYouAnims.Length;
            foreach (var spot in naiYouAnims) spot.finEvent.ChangeListener(AddScore);
        });
    }

    /// <summary>One more cream spot; after the last the board opens, and goes on to <see cref="Part4"/>.</summary>
    public void AddScore()
    {
        var bar = ProgressBar.Instance;
        if (score == 0) bar.ShowWithZero();
        score++;
        var filled = (float)score / scoreMax;
        bar.UpdateValue(filled, BarTime);
        if (filled >= 1) MySuperInvoke.Run(Creamed(bar));
    }

    /// <summary>Sent by name by the board when the child goes on.</summary>
    public void Part4()
    {
        Praise();
        GameObjectTools.SetActive(pack1, false);
        GameObjectTools.SetActive(pack2, false);
        GameObjectTools.SetActive(pack3, true);
        GameObjectTools.SetActive(pack4, true);
        scaleController?.ToZoom();
        MySuperInvoke.Run(OrnamentDelay, shouShiFangRuGame.Play);
    }

    /// <summary>The finished box is shown in the closing pack, and the closing story ends the level.</summary>
    public override void Finish()
    {
        plot2.finEvent.Listen(Ending);
        BlackViewTransition.GetActiveBlackView().Play(() =>
        {
            foreach (var pack in new[] { pack1, pack2, pack3, pack4 }) GameObjectTools.SetActive(pack, false);
            GameObjectTools.SetActive(pack0, true);
            huaZhuangHe.SetParent(huaZhuangHeSlot);
            huaZhuangHe.LocalPosition = Vector2.Zero;
            huaZhuangHe.Scale = Vector2.One;
        }, plot2.Play);
    }
}
