namespace Marigold.Game.Levels;

/// <summary>Keeps the cake's look for the scene, though no step uses it; finishing it only reports.</summary>
public sealed class Lv2DanGaoYangShiSL : FinishingComponent
{
}
