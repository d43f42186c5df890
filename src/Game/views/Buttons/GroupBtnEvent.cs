namespace Marigold.Game.Views;

/// <summary>News on the event bus that a radio button was pressed, so that the others of its group let go.</summary>
public struct GroupBtnEvent(string eventName)
{
    public const string ClickItem = "ClickItem";

    /// <summary>The one event that every press fills in and sends.</summary>
    public static GroupBtnEvent e = new("");

    public string EventName = eventName;
    public string groupId = "";

    /// <summary>The pressed button's object.</summary>
    public Node? clickGO;

    public static void Click(string groupId, Node clickGO)
    {
        (e.EventName, e.groupId, e.clickGO) = (ClickItem, groupId, clickGO);
        EventBus.Send(e);
    }

    /// <summary>Sends the shared event under another name; its group and object stay those of the last send.</summary>
    public static void Trigger(string EventName)
    {
        e.EventName = EventName;
        EventBus.Send(e);
    }
}
