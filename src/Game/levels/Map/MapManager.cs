namespace Marigold.Game.Levels;

/// <summary>A map of doors, each of which opens its own scene.</summary>
public sealed class MapManager : FinishingComponent
{
    const string TapKey = "MapBtnClick";
    const float TapGap = 10, LoadDelay = 1.5f;

    /// <summary>Door i opens scene i.</summary>
    public Button[] btnArray = [];
    public string[] sceneNameArray = [];

    /// <summary>Holds the doors, and stops taking touches once one is tapped.</summary>
    public Node pack;

    // A tap within the gap keeps the doors blocked and opens nothing: the first tap's load is on its way.
    public void ToScene(string sceneName)
    {
        MyUGUI.Ray(pack, false);
        PlayerSaveDataEx.SetGameName(sceneName);
        if (LimitExec.Instance.IsUsable(TapKey, TapGap, this))
            MySuperInvoke.Run(LoadDelay, () => MySceneLoader.LoadScene(sceneName));
    }

    protected override void OnFirstRun()
    {
        foreach (var (button, sceneName) in btnArray.Zip(sceneNameArray)) button.Clicked.Listen(() => ToScene(sceneName));
        Clock.Scale = 1;
    }
}
