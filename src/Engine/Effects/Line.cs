namespace Marigold.Engine;

/// <summary>A round-ended line through world points, in the tint's colour.</summary>
public sealed class Line : Visual
{
    public List<Vector2> Points { get; set; } = [];

    /// <summary>In UI units.</summary>
    public float Width { get; set; } = 10;

    internal override void Draw(Painter painter)
    {
        painter.Enter(Matrix3x2.Identity);
        var ink = painter.Ink(Tint, Width * Screen.WorldPerUnit);
        for (var i = 1; i < Points.Count; i++) painter.Canvas.DrawLine(Points[i - 1].X, -Points[i - 1].Y, Points[i].X, -Points[i].Y, ink);
    }
}
