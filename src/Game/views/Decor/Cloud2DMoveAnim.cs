namespace Marigold.Game.Views;

/// <summary>A cloud that drifts across the sky, from one cloud width off one edge to one off the other, and round again.</summary>
public sealed class Cloud2DMoveAnim : Component
{
    /// <summary>Seconds to cross the whole span, drawn anew for each drift.</summary>
    public float durationMin = 15, durationMax = 15;

    public bool AutoStart = true;

    /// <summary>Drifts rightward; off, leftward.</summary>
    public bool Left2Right = true;

    /// <summary>The span's ends in the world, taken when it first runs.</summary>
    public Vector2 leftPos, rightPos;

    Tween? tweener;

    /// <summary>Drifts to the far end at the pace of one span per drawn time, from wherever it stands.</summary>
    public void Play()
    {
        var (end, entry) = Left2Right ? (rightPos.X, leftPos.X) : (leftPos.X, rightPos.X);
        tweener?.Kill();
        var spanTime = Dice.Between(durationMin, durationMax);
        var time = spanTime * Math.Abs(Node.Position.X - end) / Math.Abs(entry - end);
        tweener = Node.MoveXTo(end, time).Eased(Ease.Linear).Then(() =>
        {
            Node.Position = Node.Position with { X = entry };
            Play();
        });
    }

    protected override void OnFirstRun()
    {
        var width = Node.Area.Width * CoordinateConversion.UIDistance2World;
        leftPos = Node.Position with { X = CoordinateConversion.GetLeftBottom(Node).X - width };
        rightPos = Node.Position with { X = CoordinateConversion.GetRightTop(Node).X + width };
        if (AutoStart) Play();
    }
}
