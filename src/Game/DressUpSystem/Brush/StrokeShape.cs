namespace Marigold.Game.DressUpSystem;

/// <summary>The pixels of one brush stroke, row by row: a disc, or the band swept from the last stroke's centre.</summary>
sealed class StrokeShape
{
    const double Slack = 1e-9;

    /// <summary>Each row's first and last pixel; they may lie outside the map.</summary>
    public List<(int Y, int From, int To)> Rows { get; } = [];

    /// <summary>The offsets from -back to radius - 1 on both axes that lie within the radius.</summary>
    public void Disc(int cx, int cy, int radius, int back)
    {
        Rows.Clear();
        for (var dy = -back; dy < radius; dy++)
        {
            var reach = RootFloor(radius * radius - dy * dy);
            Rows.Add((cy + dy, cx - Math.Min(reach, back), cx + Math.Min(reach, radius - 1)));
        }
    }

    /// <summary>Every pixel within the radius of the segment between two centres.</summary>
    public void Band((int X, int Y) from, (int X, int Y) to, int radius)
    {
        Rows.Clear();
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        var length = Math.Sqrt(dx * dx + dy * dy);
        for (var y = Math.Min(from.Y, to.Y) - radius; y <= Math.Max(from.Y, to.Y) + radius; y++)
        {
            var (low, high) = (double.PositiveInfinity, double.NegativeInfinity);
            Join(DiscRow(from, y), ref low, ref high);
            Join(DiscRow(to, y), ref low, ref high);

            // Between the ends: no further than the radius across the segment, and level with some point of it.
            var up = y - from.Y;
            var across = Solve(-dy, dx * up, -radius * length, radius * length);
            var along = Solve(dx, dy * up, 0, length * length);
            Join((from.X + Math.Max(across.Low, along.Low), from.X + Math.Min(across.High, along.High)), ref low, ref high);

            if (low <= high) Rows.Add((y, (int)Math.Ceiling(low - Slack), (int)Math.Floor(high + Slack)));
        }

        (double Low, double High) DiscRow((int X, int Y) centre, int row)
        {
            var rest = radius * radius - (row - centre.Y) * (row - centre.Y);
            return rest < 0 ? (1, 0) : (centre.X - Math.Sqrt(rest), centre.X + Math.Sqrt(rest));
        }
    }

    static void Join((double Low, double High) part, ref double low, ref double high)
    {
        if (part.Low > part.High) return;
        (low, high) = (Math.Min(low, part.Low), Math.Max(high, part.High));
    }

    /// <summary>The u for which low ≤ a·u + b ≤ high.</summary>
    static (double Low, double High) Solve(double a, double b, double low, double high)
    {
        if (a == 0) return b >= low && b <= high ? (double.NegativeInfinity, double.PositiveInfinity) : (1, 0);
        var (first, second) = ((low - b) / a, (high - b) / a);
        return (Math.Min(first, second), Math.Max(first, second));
    }

    static int RootFloor(int value)
    {
        var root = (int)Math.Sqrt(value);
        while (root * root > value) root--;
        while ((root + 1) * (root + 1) <= value) root++;
        return root;
    }
}
