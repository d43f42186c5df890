namespace Marigold.Game.Levels;

/// <summary>A placeholder for keeping the cake's look, which no step uses; finishing it only reports.</summary>
public sealed class Lv2DanGaoYangShiSL : FinishingComponent
{
    public void Play() { }
}
