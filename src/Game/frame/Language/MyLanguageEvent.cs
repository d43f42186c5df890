namespace Marigold.Game.Frame;

/// <summary>The word, on the event bus, that the language has changed.</summary>
public struct MyLanguageEvent
{
    /// <summary>The one event that every send reuses.</summary>
    public static MyLanguageEvent e;

    public string EventName;

    public static void Trigger(string EventName)
    {
        e.EventName = EventName;
        EventBus.Send(e);
    }

    public static void UpdateValue() => Trigger("UpdateValue");
}
