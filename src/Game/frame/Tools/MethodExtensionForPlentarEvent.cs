namespace Marigold.Game.Frame;

/// <summary>Wiring for a link that may be made again and again.</summary>
public static class MethodExtensionForPlentarEvent
{
    /// <summary>Makes the action the only listener added by code; those that the scene bound stay.</summary>
    public static void ChangeListener(this SceneEvent sceneEvent, Action action)
    {
        sceneEvent.ClearListeners();
        sceneEvent.Listen(action);
    }
}
