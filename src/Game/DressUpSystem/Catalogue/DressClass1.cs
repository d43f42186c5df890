namespace Marigold.Game.DressUpSystem;

/// <summary>One category button of the catalogue: its type and icon.</summary>
public sealed class DressClass1
{
    public DressType type;

    public Node? iconPrefab;
}
