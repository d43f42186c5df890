namespace Marigold.Game.Frame;

/// <summary>Logs the named events of the event bus while it is on.</summary>
public sealed class ReceiveTest : Component
{
    protected override void OnEnabled() => EventBus.Listen<string>(Receive);

    protected override void OnDisabled() => EventBus.Unlisten<string>(Receive);

    void Receive(string eventName) => Log.Info(" Receive message: " + eventName);
}
