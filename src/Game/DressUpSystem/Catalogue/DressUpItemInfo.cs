namespace Marigold.Game.DressUpSystem;

/// <summary>Marks a worn part with its item id and category.</summary>
public sealed class DressUpItemInfo : Component
{
    public int id, dressType;
}
