namespace Marigold.Game.Frame;

/// <summary>A button that plays the open scene again from its start, without the loading screen.</summary>
public sealed class ReloadScene : Component
{
    protected override void OnFirstRun() => Node.Need<Button>().Clicked.Listen(Reload);

    static void Reload() => Stage.Load(Stage.SceneName);
}
