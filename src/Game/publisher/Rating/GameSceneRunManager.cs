namespace Marigold.Game.Publisher;

/// <summary>Holds what the back key remembers for the whole run; its object is kept across scene loads.</summary>
public sealed class GameSceneRunManager : Component
{
    /// <summary>The back key hasn't yet been pressed in builds whose first press opens the publisher's page.</summary>
    public static bool IsFirstClickExitBtn = true;

    protected override void OnFirstRun()
    {
        // Every start of its scene brings another, and one is enough for the run.
        if (Stage.FindAll<GameSceneRunManager>().Any(other => other != this)) Node.Destroy();
        else Node.KeepAcrossScenes();
    }
}
