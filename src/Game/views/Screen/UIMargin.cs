namespace Marigold.Game.Views;

/// <summary>Moves an element away from the notch of a long screen, once, when it first runs.</summary>
public sealed class UIMargin : Component
{
    const float Margin = 64, TopMargin = 25;

    /// <summary>The edge to keep clear of.</summary>
    public Direction direction = Direction.Up;

    public static bool IsBangScreen() => LiuHaiSuoJin.IsBangScreen();

    protected override void OnFirstRun()
    {
        if (!IsBangScreen()) return;
        Node.AnchoredPosition += direction switch
        {
            Direction.Left => new(Margin, 0),
            Direction.Right => new(-Margin, 0),
            Direction.Up => new(0, -TopMargin),
            Direction.Down => new(0, Margin),
            _ => Vector2.Zero,
        };
    }
}
