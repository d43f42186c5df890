namespace Marigold.Game.DressUpSystem;

/// <summary>Tells the typed event bus that photo mode has opened or closed.</summary>
public struct ScreenShotEvent(string eventName)
{
    public string EventName = eventName;
}
