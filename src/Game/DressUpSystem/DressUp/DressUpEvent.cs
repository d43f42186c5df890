namespace Marigold.Game.DressUpSystem;

/// <summary>Tells the typed event bus that the child chose a category ("ChangeType") or an item of it ("ChangeItem").</summary>
/// <remarks>One shared event is filled and sent, so the field that a send leaves alone keeps its last value.</remarks>
public struct DressUpEvent(string eventName)
{
    public const string ChangeTypeName = "ChangeType", ChangeItemName = "ChangeItem";

    /// <summary>The one event that is filled and sent.</summary>
    public static DressUpEvent e = new("");

    public string EventName = eventName;

    public DressType dressType = DressType.Coat;

    public int itemId;

    public static void Trigger(string name)
    {
        e.EventName = name;
        EventBus.Send(e);
    }

    public static void ChangeType(DressType type)
    {
        e.dressType = type;
        Trigger(ChangeTypeName);
    }

    public static void ChangeItem(int newItemId)
    {
        e.itemId = newItemId;
        Trigger(ChangeItemName);
    }
}
