namespace Marigold.Game.Levels;

/// <summary>The mixing step's end, reported when the scene calls it.</summary>
public sealed class Lv2JiaoBanJiCtrl : Component
{
    public readonly SceneEvent finEvent = new();

    public void Finish() => finEvent.Raise();
}
