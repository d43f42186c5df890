namespace Marigold.Engine;

/// <summary>A coloured edge around the picture or the text on the same node.</summary>
public sealed class Outline : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Width { get; set; } = 6;
}
