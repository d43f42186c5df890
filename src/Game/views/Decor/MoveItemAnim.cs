namespace Marigold.Game.Views;

/// <summary>A figure drawn four ways that shows the one that faces the way it moves.</summary>
public sealed class MoveItemAnim : Component
{
    /// <summary>World units of travel before it turns.</summary>
    const float Stride = 0.1f;

    public Node up, down, left, right;

    public Direction lastDirection = Direction.Null;

    /// <summary>The world position where it last turned or checked.</summary>
    public Vector2 lastPos;

    public void MoveUp() => Face(Direction.Up, up);

    public void MoveDown() => Face(Direction.Down, down);

    public void MoveLeft() => Face(Direction.Left, left);

    public void MoveRight() => Face(Direction.Right, right);

    public void AllHide()
    {
        foreach (var side in (Node[])[up, down, left, right]) side.Active = false;
    }

    /// <summary>For a chain that binds it; the figure turns by itself.</summary>
    public void Play() { }

    protected override void OnFirstRun() => lastPos = Node.Position;

    protected override void OnFrame()
    {
        var step = Node.Position - lastPos;
        if (step.Length() <= Stride) return;
        if (Math.Abs(step.X) > Math.Abs(step.Y))
        {
            if (step.X > 0) MoveRight();
            else MoveLeft();
        }
        else if (step.Y > 0) MoveUp();
        else MoveDown();
        lastPos = Node.Position;
    }

    void Face(Direction direction, Node side)
    {
        if (lastDirection == direction) return;
        AllHide();
        side.Active = true;
        lastDirection = direction;
    }
}
