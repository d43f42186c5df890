namespace Marigold.Game.Publisher;

/// <summary>The edge of the screen where the banner advert sits.</summary>
public enum UIPosition
{
    Top,
    Bottom,
}
