namespace Marigold.Game.Supermarket;

/// <summary>The customer standing at a station, in the look they came into the shop with.</summary>
public sealed class CustomerDisplayCtrl2 : FinishingComponent
{
    /// <summary>Holds the looks; child i is look i.</summary>
    public Node displayParent;

    public void UpdateDisplay() => CustomerLooks.Show(displayParent);

    protected override void OnFirstRun() => UpdateDisplay();
}
