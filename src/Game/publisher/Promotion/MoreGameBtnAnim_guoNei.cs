namespace Marigold.Game.Publisher;

/// <summary>The domestic more-games panel: two parts slide in, three tiles fill from the lists, and one tile a second wiggles.</summary>
public sealed class MoreGameBtnAnim_guoNei : Component
{
    const float FillAfterSeconds = 0.6f;

    /// <summary>The last panel that woke.</summary>
    public static MoreGameBtnAnim_guoNei? Instance;

    public Node moveItem1, startPos1, endPos1, moveItem2, startPos2, endPos2;
    public List<RecommendedGameDisplayItem> items = [];

    /// <summary>The tiles are filled and take turns to wiggle.</summary>
    public bool isPlaying;

    public int RotateAnimIndex;

    public readonly SceneEvent finEvent = new();

    Routine? anim;

    /// <summary>Slides in afresh and refills the tiles; nothing while the panel is off.</summary>
    public void ShowItem()
    {
        if (!Node.ActiveInTree) return;
        anim?.Stop();
        anim = StartRoutine(Anim());
    }

    public void Finish() => finEvent.Raise();

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstRun()
    {
        MyUGUI.FadeWithRay(moveItem1, 0, 0);
        MyUGUI.FadeWithRay(moveItem2, 0, 0);
        if (Canvas_Start_Honor.Instance?.GetRandomAppData() is not null) ShowItem();
    }

    protected override void OnFrame()
    {
        if (isPlaying) RotateAnimIndex = TilePanelMotion.Wiggle(items, RotateAnimIndex, this);
    }

    IEnumerable<Wait> Anim()
    {
        TilePanelMotion.SlideIn(moveItem1, startPos1, moveItem2, startPos2, endPos2, Ease.Linear);
        yield return Wait.Seconds(FillAfterSeconds);
        var picks = Canvas_Start_Honor.Instance?.GetRandomAppData(3) ?? [];
        for (var i = 0; i < items.Count && i < picks.Count; i++)
        {
            items[i].SetData2(picks[i]);
            items[i].ShowImageWithAnim();
        }
        isPlaying = true;
    }
}
