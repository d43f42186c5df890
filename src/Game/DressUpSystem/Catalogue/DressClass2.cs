namespace Marigold.Game.DressUpSystem;

/// <summary>The item ids a category offers in its item list, in order.</summary>
public sealed class DressClass2
{
    public DressType type;

    public List<int> dressItems = [];
}
