namespace Marigold.Game.Levels;

/// <summary>A placeholder step of the level's scene that nothing plays; finishing it only reports.</summary>
public sealed class Lv2 : FinishingComponent
{
    public void Play() { }
}
