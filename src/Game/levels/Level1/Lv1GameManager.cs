namespace Marigold.Game.Levels;

/// <summary>Level 1, the skin-care salon: the child treats a sore face step by step, from medicine to lip balm.</summary>
public sealed class Lv1GameManager : LevelManager
{
    const float WaterGap = 0.7f, MaskGap = 0.5f, RedFadeTime = 0.5f, MarkDelay = 1, NextToolDelay = 2.5f;
    const float ToolBarAwayDelay = 2.5f, ZoomDelay = 1, ClosingDelay = 1;
    const string HappySound = "女开心";

    /// <summary>The closing story.</summary>
    public PlotDialogueDisplayCreater plotEnd;

    /// <summary>A further story that the level does not tell.</summary>
    public PlotDialogueDisplayCreater? plot2;

    /// <summary>The medicine and the water.</summary>
    public DragItem yao, shui;

    /// <summary>The red, inflamed skin, which fades after the water.</summary>
    public Node hongYan;

    /// <summary>The cleanser and the face brush.</summary>
    public DragItem xiMianNai, xiLianShua;

    /// <summary>The sponge, which ends by itself once the face is wiped.</summary>
    public DragWithFloatValue2 haiMian;

    /// <summary>The bowl that opens the mask making, dropped or tapped.</summary>
    public DragItemTrigger1Time mianMoZhiZuo;

    public Lv1YanMoGame mianMoGame;

    /// <summary>The finished mask, dropped on the face.</summary>
    public DragItem miamMoShiYong;

    /// <summary>The acne tool.</summary>
    public DragItem chuDou;

    /// <summary>The lip tool that opens the lip balm.</summary>
    public DragItemTrigger1Time zuiChun;

    public Lv1ChunGaoGame zuiChunGame;

    /// <summary>The hurt lips.</summary>
    public Node zuiChunShouShang;

    DragItem Bowl => mianMoZhiZuo.Node.Need<DragItem>();

    public override void GamePlay() => OpenToolBar(yao.Play);

    /// <summary>The water has washed the medicine in: the redness goes.</summary>
    public void ChiYaoEnd() => MySuperInvoke.Run(RednessGone());

    public void XiLianStart() => xiMianNai.Play();

    public void MianMoStart() => Bowl.Play();

    /// <summary>Starts the lip balm alone.</summary>
    public void Test() => zuiChunGame.Play();

    public override void Finish()
    {
        MyPlaySound.Play(HappySound);
        Victory();
        base.Finish();
    }

    protected override void Link()
    {
        mianMoZhiZuo.triggerEvent.Listen(mianMoGame.Play);
        var bowl = Bowl;
        bowl.isCanClick = true;
        bowl.clickEvent.Listen(() =>
        {
            mianMoGame.Play();
            bowl.PlayNext();
        });
        mianMoGame.finEvent.Listen(() => HandOver(mianMoZhiZuo, miamMoShiYong, MaskGap));
        miamMoShiYong.finEvent.Listen(() => MySuperInvoke.Run(NextToolDelay, chuDou.Play));
        chuDou.finEvent.Listen(() => MySuperInvoke.Run(NextToolDelay, zuiChun.Play));
        zuiChun.triggerEvent.ChangeListener(zuiChunGame.Play);
        zuiChunGame.finEvent.ChangeListener(() => MySuperInvoke.Run(LipsHealed()));

        yao.finEvent.Listen(() => HandOver(yao, shui, WaterGap));
        shui.finEvent.Listen(ChiYaoEnd);
        xiMianNai.finEvent.Listen(() => HandOver(xiMianNai, xiLianShua, 0));
        xiLianShua.finEvent.Listen(() =>
        {
            xiLianShua.Node.Need<ViewItemDisplay>().Hide();
            haiMian.Play();
        });
        haiMian.finEvent.Listen(MianMoStart);

        scaleController?.ToZoomImmediate();
    }

    IEnumerable<float> RednessGone()
    {
        MyUGUI.Fade(hongYan, 0, RedFadeTime);
        SmallSuccess(hongYan);
        yield return MarkDelay;

        shui.ShowMark();
        yield return NextToolDelay;

        XiLianStart();
    }

    IEnumerable<float> LipsHealed()
    {
        MyUGUI.FadeImmediate(zuiChunShouShang, 0);
        zuiChun.ShowMark();
        yield return ToolBarAwayDelay;

        uiView?.Hide();
        yield return ZoomDelay;

        scaleController?.ToZoom();
        yield return ClosingDelay;

        plotEnd.Play();
        plotEnd.finEvent.Listen(Finish);
    }
}
