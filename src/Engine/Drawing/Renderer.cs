/*
 * Fits the screen into a canvas and draws the sheets of DrawOrder over each other. A sheet without
 * a visual is a subtree: DrawTree walks it, parents before children, passing down the matrix and
 * the alpha of its groups, and gives way to DrawMasked at an enabled mask. A sheet with a visual
 * draws just that one. Both paths end in DrawVisual, which sets the canvas matrix anew for each
 * visual.
 */
using SkiaSharp;

namespace Marigold.Engine;

/// <summary>Draws the stage, fitted into a surface with bars at the sides that it doesn't fill.</summary>
public static class Renderer
{
    const float Invisible = 0.002f;

    static readonly SKColor BarColour = new(0xFF, 0xF3, 0xDC);
    static readonly SKPaint InsideMask = new() { BlendMode = SKBlendMode.SrcIn };
    static readonly DrawOrder order = new();

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var scale = Screen.ScaleIn(new(width, height));
        // The negative scale turns the world's upward y into the device's downward one. In a 960
        // by 1080 window, a 1920 by 1080 screen gets scale 0.5, so one world unit spans 50 pixels.
        var view = Matrix3x2.CreateScale(new Vector2(scale, -scale) / Screen.WorldPerUnit) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
        var shown = Screen.Size * scale;

        canvas.Clear(BarColour);
        canvas.Save();
        canvas.ClipRect(SKRect.Create((width - shown.X) / 2, (height - shown.Y) / 2, shown.X, shown.Y));
        foreach (var (top, visual, _, _) in order.Collect())
        {
            // DrawTree multiplies in the top node's own group itself, so a subtree starts from its
            // parent's alpha; a lone visual bypasses that and needs its node's group included.
            var painter = new Painter(canvas, UIGroup.AlphaOf(visual is null ? top.Parent : top), Vector2.One, Stepped(scale), view);
            if (visual is null) DrawTree(top, top.WorldMatrix, painter);
            else if (painter.Alpha >= Invisible) DrawVisual(visual, top.WorldMatrix, painter);
        }
        canvas.Restore();
    }

    /// <summary>A picture of the stage as it is now.</summary>
    public static Bitmap Capture(int width, int height)
    {
        // A picture that is kept has every part at its own detail, with nothing standing in for a raster still on its way.
        var background = Art.RastersInBackground;
        Art.RastersInBackground = false;
        try
        {
            return Bitmap.Render(width, height, canvas => Draw(canvas, width, height));
        }
        finally
        {
            Art.RastersInBackground = background;
        }
    }

    /// <summary>Rounds a pixel scale up to a twelfth, so that resizing the window doesn't rasterise everything at every step.</summary>
    internal static float Stepped(float pixelScale) => Math.Max(MathF.Ceiling(pixelScale * 12 - 0.01f), 0) / 12;

    static void DrawTree(Node node, Matrix3x2 matrix, Painter painter)
    {
        if (node.Get<UIGroup>() is { Enabled: true } group) painter = painter with { Alpha = painter.Alpha * group.Alpha };
        if (painter.Alpha < Invisible || matrix.GetDeterminant() == 0) return;

        if (node.Get<Mask>() is { Enabled: true } mask)
        {
            DrawMasked(mask, matrix, painter);
            return;
        }
        DrawOwn(node, matrix, painter);
        DrawChildren(node, matrix, painter);
    }

    static void DrawMasked(Mask mask, Matrix3x2 matrix, Painter painter)
    {
        var (node, canvas) = (mask.Node, painter.Canvas);
        var level = canvas.Save();
        painter.Enter(matrix);
        canvas.ClipRect(Painter.Place(node.Area));
        // Holes are cut at the end into this layer, which keeps what was drawn beneath the mask
        // out of their reach.
        if (mask.HasHoles) canvas.SaveLayer();
        if (mask.ShowsPicture) DrawOwn(node, matrix, painter);

        var outside = canvas.Save();
        // The picture goes into one layer and the children into a second, whose SrcIn paint keeps
        // them only as far as the picture is opaque. The picture is drawn at full alpha here
        // because the children already carry the group's.
        if (mask.ByPicture)
        {
            canvas.SaveLayer();
            DrawOwn(node, matrix, painter with { Alpha = 1 });
            canvas.SaveLayer(InsideMask);
        }
        DrawChildren(node, matrix, painter);
        canvas.RestoreToCount(outside);

        foreach (var child in node.children)
            if (child.Get<Hole>() is { IsRunning: true } hole) hole.Cut(painter, child.LocalMatrix * matrix);
        canvas.RestoreToCount(level);
    }

    static void DrawOwn(Node node, Matrix3x2 matrix, Painter painter)
    {
        foreach (var component in node.components)
            if (component is Visual { Enabled: true, Order: null } visual) DrawVisual(visual, matrix, painter);
    }

    static void DrawChildren(Node node, Matrix3x2 matrix, Painter painter)
    {
        // A child that sorts itself has a sheet of its own and would be drawn twice.
        foreach (var child in node.children)
            if (child.Active && !DrawOrder.SortsItself(child)) DrawTree(child, child.LocalMatrix * matrix, painter);
    }

    static void DrawVisual(Visual visual, Matrix3x2 matrix, Painter painter)
    {
        if (visual.Tint.A < Invisible) return;
        painter.Enter(matrix);
        // The lengths of the matrix rows give the scale whatever the rotation: a row of length
        // 0.02 gives 2.
        var scale = new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)) / Screen.WorldPerUnit;
        visual.Draw(painter with { Scale = scale });
    }
}
