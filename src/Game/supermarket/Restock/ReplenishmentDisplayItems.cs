namespace Marigold.Game.Supermarket;

/// <summary>One row of the restocking list: a sold-out good, ready to be dragged to the shelf, and what it costs.</summary>
public sealed class ReplenishmentDisplayItems : CountDisplayItemBase
{
    protected override string Prefix => "$";

    protected override bool Outlined => false;
}
