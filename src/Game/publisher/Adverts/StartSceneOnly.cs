namespace Marigold.Game.Publisher;

/// <summary>Shows its pieces only while the start screen is open, so that a corner button of the parents' stays out of play.</summary>
public sealed class StartSceneOnly : Component
{
    public List<Node> pieces = [];

    protected override void OnFrame()
    {
        var shown = Stage.SceneName == (MyADManager.Live?.StartSceneName ?? "Start");
        foreach (var piece in pieces)
            if (piece.Active != shown) piece.Active = shown;
    }
}
