namespace Marigold.Game.DressUpSystem;

/// <summary>Tells the typed event bus that photo mode has opened or closed.</summary>
public struct ScreenShotEvent(string eventName)
{
    /// <summary>The one event that is filled and sent.</summary>
    public static ScreenShotEvent e = new("");

    public string EventName = eventName;

    public static void Trigger(string name)
    {
        e.EventName = name;
        EventBus.Send(e);
    }

    public static void SendEvent(bool isOpen) => Trigger(isOpen ? ScreenShotManager.OpenName : ScreenShotManager.CloseName);
}
