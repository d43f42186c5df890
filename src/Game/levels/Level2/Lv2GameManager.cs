namespace Marigold.Game.Levels;

/// <summary>Level 2, the bakery: the child mixes, bakes and decorates a cake, then makes an iced fruit drink, and both are
/// shown off in the story between and after.</summary>
public sealed class Lv2GameManager : LevelManager
{
    const float ShowCakeDelay = 0.5f, SecondStoryDelay = 1.5f;

    /// <summary>The four parts, each on its own object.</summary>
    public Lv2DanGaoMakeGame danGaoMakeGame;
    public Lv2KaoXiangGame kaoXiangGame;
    public Lv2DanGaoZhuangShi danGaozhuangShiGame;
    public LvYinLiaoZhiZuoGame yinLiaoZhiZuoGame;

    /// <summary>The story between the cake and the drink, and the closing story.</summary>
    public PlotDialogueDisplayCreater plot2, plot3;

    /// <summary>The story scene in which the finished cake and drink are shown.</summary>
    public Node duiHuaChangJing2;

    /// <summary>The finished cake and drink, and their places in the story scene.</summary>
    public Node danGaoFinish, danGaoSlot, bingShaFinish, bingShaSlot;

    Node[] Parts => [danGaoMakeGame.Node, kaoXiangGame.Node, danGaozhuangShiGame.Node, yinLiaoZhiZuoGame.Node];

    public override void GamePlay() => SwitchTo(danGaoMakeGame, danGaoMakeGame.Play);

    /// <summary>From the story to the drink.</summary>
    public void Part2Start() => BlackViewTransition.GetActiveBlackView().Play(() =>
    {
        ShowOnly(yinLiaoZhiZuoGame);
        GameObjectTools.SetActive(duiHuaChangJing2, false);
    }, yinLiaoZhiZuoGame.Play);

    public override void Finish()
    {
        Victory();
        base.Finish();
    }

    protected override void Link()
    {
        ShowOnly(null);
        GameObjectTools.SetActive(duiHuaChangJing2, false);
        danGaoMakeGame.finEvent.Listen(() => SwitchTo(kaoXiangGame, kaoXiangGame.Play));
        kaoXiangGame.finEvent.Listen(() => SwitchTo(danGaozhuangShiGame, danGaozhuangShiGame.Play));
        danGaozhuangShiGame.finEvent.Listen(() => MySuperInvoke.Run(CakeShown()));
        plot2.finEvent.Listen(Part2Start);
        yinLiaoZhiZuoGame.finEvent.Listen(() => BlackViewTransition.GetActiveBlackView().Play(ShowDrink, plot3.Play));
        plot3.finEvent.Listen(Finish);
    }

    void SwitchTo(Component part, Action start) => BlackViewTransition.GetActiveBlackView().Play(() => ShowOnly(part), start);

    void ShowOnly(Component? part)
    {
        foreach (var each in Parts) GameObjectTools.SetActive(each, each == part?.Node);
    }

    // The decoration stays on under the story scene, so the cake can be taken from it.
    IEnumerable<float> CakeShown()
    {
        BlackViewTransition.GetActiveBlackView().Play(null, null);
        yield return ShowCakeDelay;

        GameObjectTools.SetActive(duiHuaChangJing2, true);
        PutIn(danGaoFinish, danGaoSlot);
        yield return SecondStoryDelay - ShowCakeDelay;

        plot2.Play();
    }

    void ShowDrink()
    {
        ShowOnly(null);
        GameObjectTools.SetActive(duiHuaChangJing2, true);
        PutIn(bingShaFinish, bingShaSlot);
        // The drink is shown still: its bubbles and sparkles belong to the making.
        foreach (var emitter in bingShaFinish.AllInChildren<ParticleEmitter>(includeInactive: true))
        {
            emitter.Stop();
            if (emitter.Node == bingShaFinish) emitter.Enabled = false;
            else emitter.Node.Active = false;
        }
    }

    static void PutIn(Node product, Node slot)
    {
        product.SetParent(slot);
        product.Scale = Vector2.One;
        product.LocalPosition = Vector2.Zero;
    }
}
