namespace Marigold.Game.Interaction;

/// <summary>A step that fills by the hits of a carried tool: some objects fade in and others out, with a hint shown while the tool is carried.</summary>
public sealed class DragWithFloatValue2 : DragWithFloatValueBase
{
    /// <summary>After the step's own view has begun to show, the interface plays.</summary>
    const float InterfaceDelay = 0.8f;

    /// <summary>The tool, with its finger-following part on it or below.</summary>
    public Node DragItem;

    /// <summary>Where the success effect plays.</summary>
    public Node? targetPos;

    /// <summary>Fade in with the value, and are switched on at the finish.</summary>
    public Node[] displayItems = [];

    /// <summary>Fade out with the value, and are switched off at the finish.</summary>
    public Node[] hideItems = [];

    /// <summary>Shown while the tool is carried.</summary>
    public ViewItemDisplay? guideView;

    /// <summary>On while the step plays.</summary>
    public Node? guideUI;

    /// <summary>Hides the step's own view at the finish.</summary>
    public bool hideWhenFinish = true;

    public bool isPlaying;

    ViewItemDisplay? OwnView => Node.Get<ViewItemDisplay>();

    public void Play()
    {
        isPlaying = true;
        if (OwnView is { } view)
        {
            if (!view.isShowing) view.Show();
            MySuperInvoke.Run(InterfaceDelay, () => Runner?.Play());
        }
        else Runner?.Play();
        guideUI.OrNull()?.Active = true;
    }

    public override void Finish()
    {
        if (hideWhenFinish && OwnView is { isShowing: true } view) view.Hide();
        isPlaying = false;
        HideGuideView();
        guideUI.OrNull()?.Active = false;
        ProgressBar.Instance.UpdateValue(1, BarTime);
        CallLater(nameof(HideBar), BarTime);
        Celebrate(targetPos);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        if (DragItem.InChildren<FollowMouse>(includeInactive: true) is { } tool)
        {
            tool.dragStartEvent.Listen(ShowGuideView);
            tool.dragEndEvent.Listen(HideGuideView);
        }
        guideUI.OrNull()?.Active = false;
    }

    protected override void ShowValue(float value)
    {
        foreach (var item in displayItems) MyUGUI.Fade(item, value, FadeTime);
        foreach (var item in hideItems) MyUGUI.Fade(item, 1 - value, FadeTime);
    }

    protected override void Filled()
    {
        foreach (var item in displayItems) item.OrNull()?.Active = true;
        foreach (var item in hideItems) item.OrNull()?.Active = false;
        Finish();
    }

    void ShowGuideView()
    {
        if (guideView.OrNull() is { isShowing: false } view) view.Show();
    }

    void HideGuideView()
    {
        if (guideView.OrNull() is { isShowing: true } view) view.Hide();
    }

    void HideBar() => ProgressBar.Instance.Hide(false);
}
