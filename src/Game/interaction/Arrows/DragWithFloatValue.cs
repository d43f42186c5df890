namespace Marigold.Game.Interaction;

/// <summary>A step that fills by the tool's hits: an object fades in or out a tenth at a time until the step is done.</summary>
public sealed class DragWithFloatValue : DragWithFloatValueBase
{
    const float ReportDelay = 2;

    /// <summary>Faded with the value.</summary>
    public Node? targetItem;

    /// <summary>The object fades in with the value; otherwise it fades out.</summary>
    public bool isToDisplay;

    /// <summary>Sets the object's starting look when the step first runs.</summary>
    public bool changeDisplayWhenStart = true;

    public DragWithFloatValue() => finMsgDelayTime = ReportDelay;

    public override void Finish()
    {
        ProgressBar.Instance.Hide(false);
        Celebrate(targetItem);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        if (changeDisplayWhenStart && targetItem is not null) MyUGUI.FadeWithRay(targetItem, isToDisplay ? 0 : 1, 0);
    }

    protected override void ShowValue(float value)
    {
        if (targetItem is not null) MyUGUI.Fade(targetItem, isToDisplay ? value : 1 - value, FadeTime);
    }
}
