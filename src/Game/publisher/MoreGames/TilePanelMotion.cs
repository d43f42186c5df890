namespace Marigold.Game.Publisher;

/// <summary>How both builds' more-games panels move: the button slides in, then the ribbon of tiles after it, and the tiles wiggle in turn.</summary>
public static class TilePanelMotion
{
    const float SlideSeconds = 0.3f;

    /// <summary>Shows the first part at its start and slides it home, then does the same for the second along its row.</summary>
    public static void SlideIn(Node first, Node firstStart, Node second, Node secondStart, Node secondEnd, Ease ease)
    {
        MyUGUI.FadeWithRay(first, 1, 0);
        first.Position = firstStart.Position;
        first.MoveLocalTo(Vector2.Zero, SlideSeconds).Eased(ease).Then(() =>
        {
            MyUGUI.FadeWithRay(second, 1, 0);
            second.Position = secondStart.Position;
            second.MoveXTo(secondEnd.Position.X, SlideSeconds).Eased(ease);
        });
    }

    /// <summary>Wiggles the tile at the index, once a second at most for the panel, and gives the index of the next.</summary>
    public static int Wiggle(List<RecommendedGameDisplayItem> items, int index, Component panel)
    {
        if (items.Count == 0 || !LimitExec.Instance.IsUsable("RotateAnim", 1, panel)) return index;
        index %= items.Count;
        items[index].OrNull()?.RotateAnim();
        return (index + 1) % items.Count;
    }
}
