namespace Marigold.Playtest;

/// <summary>Draws the stage as it is now, somewhere: on a raster surface without a window, or in the real window.</summary>
public interface IFrameDrawer : IDisposable
{
    /// <summary>What the bench's table calls it.</summary>
    string Name { get; }

    void DrawFrame();
}
