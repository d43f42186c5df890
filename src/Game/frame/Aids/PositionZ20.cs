namespace Marigold.Game.Frame;

/// <summary>A set-up aid that flattens a tree: every node's depth becomes 0, its place on the screen unchanged.</summary>
public sealed class PositionZ20 : Component
{
    public void Run() => Change(Node);

    public void Change(Node tran)
    {
        tran.Depth = 0;
        foreach (var child in tran.Children) Change(child);
    }
}
