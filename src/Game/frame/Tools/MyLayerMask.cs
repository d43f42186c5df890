namespace Marigold.Game.Frame;

/// <summary>Collider layers by name.</summary>
public static class MyLayerMask
{
    /// <summary>The mask of that one layer; 0 for an unknown name.</summary>
    public static int Get(string layerName) => Collider.LayerNames.ToList().IndexOf(layerName) is >= 0 and var layer ? 1 << layer : 0;
}
