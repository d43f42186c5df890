namespace Marigold.Game.Frame;

/// <summary>Four numbers that a scene can tag a node with.</summary>
public sealed class DataInt : Component
{
    public int TypeId, Index, intValue1, intValue2;
}
