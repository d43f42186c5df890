namespace Marigold.Game.Interaction;

/// <summary>Tells others about a press on a node that has no button.</summary>
public sealed class PointerDown : Component, IPressHandler
{
    public readonly SceneEvent trigger = new();

    void IPressHandler.OnPress()
    {
        Log.Info($"Pointer down {Node.Name}");
        trigger.Raise();
    }
}
