namespace Marigold.Game.Frame;

/// <summary>Sends one named event over the event bus when it starts, to show that the bus carries it.</summary>
public sealed class SendTest : Component
{
    protected override void OnFirstRun()
    {
        Log.Info(" Send message");
        EventBus.Send("Test message！");
    }
}
