namespace Marigold.Game.Interaction;

/// <summary>Cross-fades one picture into another as the child rubs the control beside it.</summary>
public sealed class RotatingTouchValueEvent : FinishingComponent
{
    const float FadeTime = 0.1f;

    public Node ToHideItem, ToShowItem;

    /// <summary>The hidden item's alpha becomes 1 − value and the shown one's the value.</summary>
    public void ValueChange(float value)
    {
        MyUGUI.Fade(ToHideItem, 1 - value, FadeTime);
        MyUGUI.Fade(ToShowItem, value, FadeTime);
    }

    protected override void OnFirstRun()
    {
        if (Node.Get<RotatingTouchControl>() is not { } control) return;
        control.ValueChangeEvent.Listen(ValueChange);
        MyUGUI.FadeImmediate(ToHideItem, 1);
        MyUGUI.FadeImmediate(ToShowItem, 0);
    }
}
