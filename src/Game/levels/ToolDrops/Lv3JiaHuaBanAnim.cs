namespace Marigold.Game.Levels;

/// <summary>The petals step's end, reported when the scene calls it.</summary>
public sealed class Lv3JiaHuaBanAnim : Component
{
    public readonly SceneEvent finEvent = new();

    public void Finish() => finEvent.Raise();
}
