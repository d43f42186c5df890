namespace Marigold.Game.Interaction;

/// <summary>Switches the hand between its carrying look and its empty look.</summary>
public sealed class ItemCarryHand2 : ItemCarryHand
{
    /// <summary>The look while carrying.</summary>
    public Node touchDisplay;

    /// <summary>The look while empty.</summary>
    public Node cancelDisplay;

    public override void ShowItem() => Look(carrying: true);

    public override void HideItem() => Look(carrying: false);

    protected override void OnFirstRun() => HideItem();

    void Look(bool carrying)
    {
        MyUGUI.FadeImmediate(touchDisplay, carrying ? 1 : 0);
        MyUGUI.FadeImmediate(cancelDisplay, carrying ? 0 : 1);
    }
}
