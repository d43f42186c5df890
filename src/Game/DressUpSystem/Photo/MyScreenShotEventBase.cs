namespace Marigold.Game.DressUpSystem;

/// <summary>A component that hears photo mode open and close while it is enabled.</summary>
public class MyScreenShotEventBase : Component
{
    public virtual void OnEvent(ScreenShotEvent e) => Log.Info(" Receive message: " + e.EventName);

    protected override void OnEnabled() => EventBus.Listen<ScreenShotEvent>(OnEvent);

    protected override void OnDisabled() => EventBus.Unlisten<ScreenShotEvent>(OnEvent);
}
