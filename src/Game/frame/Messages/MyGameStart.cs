namespace Marigold.Game.Frame;

/// <summary>Sends the message that sets a scene going.</summary>
public sealed class MyGameStart : Component
{
    public MyMessage myMessage = new();
    public float delayTime;

    protected override void OnFirstRun() => Scheduler.After(delayTime, () => myMessage.SendMessage());
}
