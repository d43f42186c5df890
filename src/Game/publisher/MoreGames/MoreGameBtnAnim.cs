using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>The overseas panel of three promoted apps: its two parts slide in, the tiles fill, and one tile wiggles a second.</summary>
public sealed class MoreGameBtnAnim : Singleton<MoreGameBtnAnim>
{
    const float FillDelay = 0.6f;
    const int Offered = 3;

    public Node moveItem1, startPos1, moveItem2, startPos2, endPos2;

    /// <summary>Declared with the panel; nothing reads it.</summary>
    public Node? endPos1;

    /// <summary>The panel's tiles; three are filled.</summary>
    public List<RecommendedGameDisplayItem> items = [];

    /// <summary>The tiles are in, and take turns to wiggle.</summary>
    public bool isPlaying;

    /// <summary>The next tile to wiggle.</summary>
    public int RotateAnimIndex;

    Routine? anim;

    /// <summary>A panel made bare, with none of its parts, shows nothing.</summary>
    bool IsBare => moveItem1 is null || moveItem2 is null || startPos1 is null || startPos2 is null || endPos2 is null;

    /// <summary>Slides the panel in afresh and fills it from the list.</summary>
    public void ShowItem(JsonArray appInfos)
    {
        if (IsBare) return;
        anim?.Stop();
        anim = StartRoutine(Anim(PromotionRecord.Objects(appInfos)));
    }

    protected override void OnFirstRun()
    {
        if (IsBare) return;
        MyUGUI.FadeWithRay(moveItem1, 0, 0);
        MyUGUI.FadeWithRay(moveItem2, 0, 0);
        if (Canvas_Start_Honor_overseas.Instance?.GetAppDataList() is { } list) ShowItem(list);
    }

    protected override void OnFrame()
    {
        if (isPlaying) RotateAnimIndex = TilePanelMotion.Wiggle(items, RotateAnimIndex, this);
    }

    IEnumerable<Wait> Anim(List<JsonObject> records)
    {
        TilePanelMotion.SlideIn(moveItem1, startPos1, moveItem2, startPos2, endPos2, Ease.OutQuad);
        yield return Wait.Seconds(FillDelay);
        var picks = ArrayTools.GetRandomItem(records, Offered);
        for (var i = 0; i < items.Count && i < picks.Length; i++)
        {
            items[i].SetData(picks[i]);
            items[i].ShowImageWithAnim();
        }
        isPlaying = true;
    }
}
