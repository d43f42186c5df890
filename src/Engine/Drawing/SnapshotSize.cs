namespace Marigold.Engine;

/// <summary>One size at which <see cref="Snapshots"/> takes the stage, and the picture that it took last.</summary>
public sealed class SnapshotSize
{
    public int Width { get; set; } = (int)Screen.DesignSize.X;

    public int Height { get; set; } = (int)Screen.DesignSize.Y;

    /// <summary>Off, the size is skipped.</summary>
    public bool Active { get; set; } = true;

    /// <summary>The start of the names of its files.</summary>
    public string Name { get; set; } = "Photo";

    /// <summary>The last picture taken at this size; a handler of <see cref="Snapshots.SizeTaken"/> may replace it.</summary>
    public Bitmap? Picture { get; set; }

    /// <summary>Where a world point lies in the picture, in pixels from its middle: the stage is fitted into it as into a window.</summary>
    public Vector2 PixelOf(Vector2 worldPoint) => worldPoint / Screen.WorldPerUnit * Screen.ScaleIn(new(Width, Height));
}
