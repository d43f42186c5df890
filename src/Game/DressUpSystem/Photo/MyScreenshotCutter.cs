namespace Marigold.Game.DressUpSystem;

/// <summary>Cuts each photo down to the selection frame, leaving the frame itself out of the picture if asked.</summary>
public sealed class MyScreenshotCutter : Component
{
    /// <summary>A crop narrower or lower than this keeps the whole photo.</summary>
    const int SmallestSide = 3;

    static readonly Pixel Black = new(0, 0, 0, 255);

    /// <summary>The selection frame.</summary>
    public Node? m_SelectionArea;

    public bool m_HideSelectionAreaDuringCapture;

    /// <summary>Pixels left out inside each edge of the frame.</summary>
    public int m_CropBorder = 1;

    /// <summary>Whether the frame was switched on when it was hidden.</summary>
    public bool m_WasActive = true;

    public void StartCallback(SnapshotSize res)
    {
        if (m_SelectionArea.IsAlive() && m_HideSelectionAreaDuringCapture) Hide();
    }

    public void EndCallback(SnapshotSize res)
    {
        if (!m_SelectionArea.IsAlive()) return;
        if (m_HideSelectionAreaDuringCapture) Show();
        CropTexture(res);
    }

    public void CropTexture(SnapshotSize res)
    {
        if (res.Picture is not { } capture || m_SelectionArea.OrNull() is not { } frame) return;
        var area = frame.Area;
        var corner0 = PixelOf(res, frame.ToWorld(area.Min));
        var corner1 = PixelOf(res, frame.ToWorld(new(area.Min.X, area.Max.Y)));
        var corner2 = PixelOf(res, frame.ToWorld(area.Max));
        var width = (int)(corner2.X - corner0.X) - 2 * m_CropBorder;
        var height = (int)(corner1.Y - corner0.Y) - 2 * m_CropBorder;
        if (width < SmallestSide || height < SmallestSide) return;

        var x0 = m_CropBorder + capture.Width / 2 + (int)corner0.X;
        var y0 = m_CropBorder + capture.Height / 2 + (int)corner0.Y;
        var cropped = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            var row = cropped.Edit(0, y, width);
            for (var x = 0; x < width; x++) row[x] = capture.Has(x0 + x, y0 + y) ? capture[x0 + x, y0 + y] : Black;
        }
        cropped.Apply();
        Log.Info($"Screenshot cropped to ({x0}, {y0}, {x0 + width - 1}, {y0 + height - 1})");
        res.Picture = cropped;
    }

    // To the nearest pixel: a frame on whole pixels mustn't lose one to the rounding of its projection.
    static Vector2 PixelOf(SnapshotSize res, Vector2 world) => Vector2.Round(res.PixelOf(world));

    public void Hide()
    {
        if (m_SelectionArea.OrNull() is not { } frame) return;
        m_WasActive = frame.Active;
        frame.Active = false;
    }

    public void Show() => m_SelectionArea.OrNull()?.Active = m_WasActive;

    protected override void OnEnabled()
    {
        Snapshots.SizeStarting -= StartCallback;
        Snapshots.SizeStarting += StartCallback;
        Snapshots.SizeTaken -= EndCallback;
        Snapshots.SizeTaken += EndCallback;
    }

    protected override void OnDisabled()
    {
        Snapshots.SizeStarting -= StartCallback;
        Snapshots.SizeTaken -= EndCallback;
    }
}
