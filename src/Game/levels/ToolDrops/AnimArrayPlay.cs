namespace Marigold.Game.Levels;

/// <summary>A list of animated figures and their times, kept for the scenes; it does nothing by itself.</summary>
public sealed class AnimArrayPlay : Component
{
    /// <summary>The animated figures.</summary>
    public Node[] array = [];

    /// <summary>Seconds, one for each figure.</summary>
    public float[] times = [];

    public int index;
}
