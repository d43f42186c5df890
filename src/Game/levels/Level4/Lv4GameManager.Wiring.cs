/*
 * Each step's event starts the next, so the order of mixing, layering and brushing is set by the
 * listeners added in Link. Milk, butter, colour and mixer lead to JiaoBanEnd; Part2Start then
 * plays the bottom layer, and the last brush stage leads to PinZhuangEnd. The cream spots run
 * outside this chain: AddScore counts them and runs Creamed, which opens the board that leads to
 * Part4.
 */
namespace Marigold.Game.Levels;

// The fixed links of the chain, and the small steps that several parts share.
public sealed partial class Lv4GameManager
{
    protected override void Link()
    {
        GameObjectTools.SetActive(pack0, true);
        foreach (var pack in new[] { pack1, pack2, pack3, pack4 }) GameObjectTools.SetActive(pack, false);

        niuNai.finEvent.Listen(() =>
        {
            niuNai.Node.Need<ViewItemDisplay>().Hide();
            huangYou.Play();
        });
        huangYou.finEvent.Listen(() =>
        {
            huangYou.Node.Need<ViewItemDisplay>().Hide();
            seSu.Play();
        });
        seSu.valueChangeEvent.Listen(daoSeSuAnimCtrl.Play);
        seSuDisplayManager.animEvent.Listen(daoSeSuAnimCtrl.Play);
        seSu.finEvent.Listen(() =>
        {
            jiaoBanQi.Node.Need<ViewItemDisplay>().Show();
            MySuperInvoke.Run(ArmDelay, jiaoBanQi.Play);
        });
        jiaoBanQi.finEvent.Listen(JiaoBanEnd);

        Laid(diCeng1, StepDelay, () => Brush(shuaZi1, shuaZiGame1));
        shuaZiGame1.finEvent.Listen(() => BrushedThen(shuaZi1, shangCeng1.Play));
        Laid(shangCeng1, StepDelay, () => Brush(shuaZi2, shuaZiGame2));
        shuaZiGame2.finEvent.Listen(() => BrushedThen(shuaZi2, gaiZi1.Play));
        Laid(gaiZi1, LidGap, gaiZi2.Play);
        Laid(gaiZi2, LidGap, waiCeng.Play);
        // Hides the panel at the trigger itself, without waiting the StepDelay that Laid puts
        // before the third brush.
        waiCeng.triggerEvent.Listen(bingGanUIView.Hide);
        Laid(waiCeng, StepDelay, () => Brush(shuaZi3, shuaZiGame3));
        shuaZiGame3.finEvent.Listen(() => BrushedThen(shuaZi3, PinZhuangEnd));

        shouShiFangRuGame.finEvent.Listen(() =>
        {
            GameObjectTools.SetActive(liZi.Node, true);
            liZi.Play();
            MyPlaySound.Play(DoneSound);
            MySuperInvoke.Run(ClosingDelay, Finish);
        });
    }

    /// <summary>The step's effects.</summary>
    static void Praise()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
    }

    static void Laid(DragItemTrigger1Time_Display step, float gap, Action next) => step.triggerEvent.Listen(() =>
    {
        Praise();
        MySuperInvoke.Run(gap, next);
    });

    static void Brush(ViewItemDisplay brush, BrushChangeImage stage)
    {
        brush.Show();
        stage.Play();
    }

    static void BrushedThen(ViewItemDisplay brush, Action next)
    {
        brush.Hide();
        next();
    }

    /// <summary>
    /// Runs when the closing story ends. It must call base.Finish, because this class's own Finish
    /// is what starts that story.
    /// </summary>
    void Ending()
    {
        base.Finish();
        Victory();
    }

    IEnumerable<float> Creamed(ProgressBar bar)
    {
        naiYouShuaZiView.Hide();
        yield return BarHideDelay;

        bar.Hide(true);
        // Delays count from the last cream spot: 0.8 - 0.3 leaves 0.5 s here, so BoardDelay must
        // not drop below BarHideDelay.
        yield return BoardDelay - BarHideDelay;

        puzzleCtrl.Play();
        puzzleCtrl.finishMessage = new MyMessage(Node, nameof(Part4), "");
    }
}
