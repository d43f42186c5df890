namespace Marigold.Game.Levels;

/// <summary>A step that the level's scene carries and nothing plays; finishing it only reports.</summary>
public sealed class Lv2 : FinishingComponent
{
}
