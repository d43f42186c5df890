namespace Marigold.Game.Supermarket;

/// <summary>One row of the customer's shopping list: a good, outlined, and how many of it are still wanted.</summary>
public sealed class RequirementDisplayItem : CountDisplayItemBase
{
    protected override string Prefix => "X";

    protected override bool Outlined => true;
}
