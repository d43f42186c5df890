namespace Marigold.Game.Interaction;

/// <summary>A step that calls a method by name on another object and moves the run on at once.</summary>
public sealed class SendEventOneTime : UIInteractiveItem
{
    public Node? triggerGO;
    public string eventName = "Play";

    public override void Play()
    {
        base.Play();
        if (triggerGO is null) Log.Error("triggerGO is null");
        else triggerGO.OrNull()?.Send(eventName);
        NextStep();
    }
}
