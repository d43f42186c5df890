namespace Marigold.Game.Levels;

/// <summary>Where a picture on the free-build board begins: pieces joined to it, through one another, stay.</summary>
public sealed class PuzzleStartArea : Component, IContactHandler
{
    /// <summary>What touches the area now.</summary>
    public List<Node> collisionGOs = [];

    void IContactHandler.OnContactBegin(Collider other)
    {
        if (!collisionGOs.Contains(other.Node)) collisionGOs.Add(other.Node);
    }

    void IContactHandler.OnContactEnd(Collider other) => collisionGOs.Remove(other.Node);
}
