namespace Marigold.Game.Interaction;

/// <summary>A step that holds the run until something outside moves it on; it can call another object by name.</summary>
public class UIInteractiveTriggerItem : UIInteractiveItem
{
    public Node? triggerGO;
    public string triggerEventName = "Play";

    public virtual void SendEvent() => triggerGO.OrNull()?.Send(triggerEventName);
}
