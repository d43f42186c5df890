namespace Marigold.Scenes;

/// <summary>The shape of one cycle of a tone.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
}
