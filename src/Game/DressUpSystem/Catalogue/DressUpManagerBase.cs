namespace Marigold.Game.DressUpSystem;

/// <summary>A part of the catalogue dress-up that answers the child's choice of category or item while it is enabled.</summary>
public abstract class DressUpManagerBase : Component
{
    public virtual void OnEvent(DressUpEvent eventType) => Log.Info(" Receive message: " + eventType.EventName);

    protected override void OnEnabled() => EventBus.Listen<DressUpEvent>(OnEvent);

    protected override void OnDisabled() => EventBus.Unlisten<DressUpEvent>(OnEvent);
}
