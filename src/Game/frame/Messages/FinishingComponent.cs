namespace Marigold.Game.Frame;

/// <summary>A component that can be a link in a scene's chain: it says when it is done.</summary>
public abstract class FinishingComponent : Component
{
    public readonly SceneEvent finEvent = new();

    public virtual void Finish() => finEvent.Raise();
}
