namespace Marigold.Game.Frame;

/// <summary>A colour that drawings share, so that changing it once changes them all.</summary>
public sealed class Paint : IShared
{
    public Colour Colour { get; set; } = Colour.Clear;
}
