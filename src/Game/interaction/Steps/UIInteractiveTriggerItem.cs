namespace Marigold.Game.Interaction;

/// <summary>A step that holds the run until something outside moves it on; it can call a method by name on another object.</summary>
public class UIInteractiveTriggerItem : UIInteractiveItem
{
    public Node? triggerGO;
    public string triggerEventName = "Play";

    public virtual void SendEvent() => triggerGO.OrNull()?.Send(triggerEventName);
}
