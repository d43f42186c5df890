namespace Marigold.Game.Levels;

/// <summary>What every story level's manager shares: it tells the opening story, chains the level's steps and ends in victory.</summary>
/// <remarks>
/// Every wait is a delayed call, which a scene load cancels, so leaving the level mid-chain stops the chain. The fixed
/// links between the steps are made when the manager first runs; the scene starts the level with <see cref="Play"/>.
/// </remarks>
public abstract class LevelManager : FinishingComponent
{
    /// <summary>The tool bar's show, after which its first tool is armed.</summary>
    protected const float ToolBarArmDelay = 0.8f;

    /// <summary>The opening story; without one the level starts on its first game.</summary>
    public PlotDialogueDisplayCreater? plot1;

    /// <summary>The tool bar.</summary>
    public ViewItemDisplay? uiView;

    /// <summary>Zooms between a close-up and the work view.</summary>
    public ScaleController? scaleController;

    /// <summary>The level's parts, switched on and off as a whole; the first is on at the start.</summary>
    public Node[] parts = [];

    /// <summary>Pictures that come later, faded out at the start.</summary>
    public Node[] hideAtStart = [];

    /// <summary>Tells the opening story, and opens the first part at its end. The scene calls it once.</summary>
    public void Play()
    {
        if (plot1 is null)
        {
            GamePlay();
            return;
        }
        plot1.Play();
        plot1.finEvent.Listen(GamePlay);
    }

    /// <summary>Opens the first part.</summary>
    public abstract void GamePlay();

    /// <summary>Makes the fixed links of the chain, once the scene is set up.</summary>
    protected abstract void Link();

    protected override void OnFirstRun()
    {
        for (var i = 0; i < parts.Length; i++) GameObjectTools.SetActive(parts[i], i == 0);
        foreach (var picture in hideAtStart) MyUGUI.FadeImmediate(picture, 0);
        Link();
    }

    /// <summary>The tool bar's way in: back from the close-up, the bar comes up and its first tool is armed.</summary>
    protected void OpenToolBar(Action armFirst)
    {
        scaleController?.ToNormal();
        uiView?.Show();
        MySuperInvoke.Run(ToolBarArmDelay, armFirst);
    }

    /// <summary>A black wipe: the old part goes and the new one comes in the dark, and the new one starts when it clears.</summary>
    protected static void SwitchPart(Node oldPart, Node newPart, Action? start) =>
        BlackViewTransition.GetActiveBlackView().Play(() =>
        {
            GameObjectTools.SetActive(oldPart, false);
            GameObjectTools.SetActive(newPart, true);
        }, start);

    /// <summary>Puts the finished tool away, brings the next one up and arms it, a gap after each.</summary>
    protected static void HandOver(Component done, DragItem next, float gap) => MySuperInvoke.Run(HandingOver(done, next, gap));

    /// <summary>Hides the tool bar while the tool is carried.</summary>
    protected void HideToolBarWhileCarried(DragItem tool)
    {
        if (uiView is not { } bar) return;
        tool.ChildActionStartEvent.Listen(bar.Hide);
        tool.ChildActionStopEvent.Listen(bar.Show);
    }

    /// <summary>Sparkles at the node, with the small-success sound.</summary>
    public static void SmallSuccess(Node at)
    {
        ParticleManager.SmallSuccess(at);
        MyPlaySound.SmallSuccess();
    }

    /// <summary>Brings up the level-complete view.</summary>
    public static void Victory() =>
        (VictoryView.Instance.OrNull() ?? throw new InvalidOperationException("This level has no level-complete view.")).Victory();

    static IEnumerable<float> HandingOver(Component done, DragItem next, float gap)
    {
        done.Node.Need<ViewItemDisplay>().Hide();
        if (gap > 0) yield return gap;

        next.Node.Need<ViewItemDisplay>().Show();
        if (gap > 0) yield return gap;

        next.Play();
    }
}
