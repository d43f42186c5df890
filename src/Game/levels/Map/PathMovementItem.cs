namespace Marigold.Game.Levels;

/// <summary>Walks the player mark along the drawn path of the map, from the level where it stands to another.</summary>
public sealed class PathMovementItem : Component
{
    const float SecondsPerLevel = 0.5f, ShortestWalk = 0.5f, LongestWalk = 2;

    /// <summary>The level at which the player mark stands.</summary>
    public int currentPathIndex;

    /// <summary>Pack i holds, as its children in order, the waypoints from the mark of level i to that of level i + 1.</summary>
    public Node[] pathPackArray = [];

    public UIMovePath movePath;

    /// <summary>Where <see cref="MoveTest"/> walks to.</summary>
    public int testPosIndex;

    public void MoveTo(int posIndex)
    {
        if (posIndex == currentPathIndex) return;
        var (from, to) = (Math.Min(posIndex, currentPathIndex), Math.Max(posIndex, currentPathIndex));
        List<Node> way = [.. pathPackArray[from..to].SelectMany(pack => pack.GetAllChild())];
        if (posIndex < currentPathIndex && way.Count > 1) way.Reverse();

        movePath.posArray = way;
        movePath.ResetTime(Math.Clamp(SecondsPerLevel * (to - from), ShortestWalk, LongestWalk));
        currentPathIndex = posIndex;
        movePath.Move();
    }

    public void MoveTest() => MoveTo(testPosIndex);

    // Scenes may name these, but the mark only ever walks: it neither jumps to a level nor starts by itself.
    public void MoveToImmediate(int posIndex) { }

    public void Play() { }
}
