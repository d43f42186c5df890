namespace Marigold.Game.Levels;

/// <summary>Level 5, the garden show: the child trims the weeds, sprays the bugs away, dresses up in five outfits and meets the audience.</summary>
public sealed class Lv5GameManager : LevelManager
{
    const float NextToolDelay = 2.5f, ToolBarAwayDelay = 2.5f, FirstBarDelay = 1, BarGap = 0.5f, AudienceDelay = 1.8f;

    /// <summary>The closing story, told to the audience.</summary>
    public PlotDialogueDisplayCreater plot2;

    /// <summary>The weed trimmer and the bug sprayer, each dropped on its own patch.</summary>
    public DragItem chuCaoJi, shaChongJi;

    /// <summary>The five outfit bars, played one after the other.</summary>
    public ScrollViewWithDressUpBtn huanZhuang1, huanZhuang2, huanZhuang3, huanZhuang4, huanZhuang5;

    /// <summary>The audience.</summary>
    public ViewItemDisplay[] peopleViews = [];

    public override void GamePlay() => OpenToolBar(chuCaoJi.Play);

    /// <summary>The audience comes, and the closing story is told to it.</summary>
    public void Plot2Start()
    {
        foreach (var people in peopleViews) people.Show();
        MySuperInvoke.Run(AudienceDelay, plot2.Play);
    }

    public override void Finish()
    {
        Victory();
        base.Finish();
    }

    protected override void Link()
    {
        foreach (var tool in new[] { chuCaoJi, shaChongJi }) KeepToolBarOutOfTheWay(tool);
        chuCaoJi.finEvent.Listen(() => MySuperInvoke.Run(NextToolDelay, shaChongJi.Play));
        shaChongJi.finEvent.Listen(() => MySuperInvoke.Run(ToOutfits()));

        ScrollViewWithDressUpBtn[] bars = [huanZhuang1, huanZhuang2, huanZhuang3, huanZhuang4, huanZhuang5];
        for (var k = 0; k + 1 < bars.Length; k++)
        {
            var next = bars[k + 1];
            bars[k].finEvent.Listen(() => MySuperInvoke.Run(BarGap, next.Play));
        }
        bars[^1].finEvent.Listen(() => MySuperInvoke.Run(BarGap, Plot2Start));
        plot2.finEvent.Listen(Finish);
    }

    /// <summary>The bar goes while a tool is carried and comes back when the drag ends, whichever way it ends.</summary>
    void KeepToolBarOutOfTheWay(DragItem tool)
    {
        if (uiView is not { } bar) return;
        tool.ChildActionStartEvent.Listen(() => bar.Hide(checkIsShowing: true));
        tool.ChildActionStopEvent.Listen(() => bar.Show(checkIsShowing: true));
    }

    IEnumerable<float> ToOutfits()
    {
        yield return ToolBarAwayDelay;

        uiView?.Hide(checkIsShowing: true);
        yield return FirstBarDelay;

        huanZhuang1.Play();
    }
}
