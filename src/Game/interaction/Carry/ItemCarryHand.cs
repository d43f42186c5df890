namespace Marigold.Game.Interaction;

/// <summary>Shows on the hand the unit it carries.</summary>
public class ItemCarryHand : Component
{
    const float FadeTime = 0.5f;

    /// <summary>The carried unit as the hand shows it.</summary>
    public Node? DisplayGoods;

    public virtual void ShowItem() => MyUGUI.Fade(DisplayGoods, 1, FadeTime);

    public virtual void HideItem() => MyUGUI.Fade(DisplayGoods, 0, FadeTime);

    protected override void OnFirstRun() => MyUGUI.FadeImmediate(DisplayGoods, 0);
}
