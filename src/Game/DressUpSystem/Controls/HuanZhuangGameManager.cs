namespace Marigold.Game.DressUpSystem;

/// <summary>Runs a dress-up scene: starts the dress-up, and its next button keeps what is shown and goes back to the map.</summary>
public sealed class HuanZhuangGameManager : Component
{
    const string MapScene = "Map";

    public DressUpSystemCreate2 dressUpSystem;

    public Button nextBtn;

    /// <summary>Remembers which of the scene's display items are shown; the outfit itself is kept by the controller's own end.</summary>
    public DisplaySL displaySL;

    public readonly SceneEvent finEvent = new();

    protected override void OnFirstRun()
    {
        nextBtn.Clicked.Listen(Finish);
        // A scene without a coin counter has nothing to refresh.
        GoldCoinDisplay.Existing?.UpdateValue(false);
    }

    public void Play() => dressUpSystem.Play();

    public void Finish()
    {
        displaySL.Save();
        MySceneLoader.LoadScene(MapScene);
        finEvent.Raise();
    }
}
