namespace Marigold.Game.Levels;

/// <summary>A map of doors, each of which opens a scene.</summary>
public sealed class MapManager : FinishingComponent
{
    const float TapGap = 10, LoadDelay = 1.5f;

    public Button[] btnArray = [];
    public string[] sceneNameArray = [];

    /// <summary>Holds the doors, and stops taking touches once one is tapped.</summary>
    public Node pack;

    public void ToScene(string sceneName)
    {
        MyUGUI.Ray(pack, false);
        Preferences.Set("GameNameKey", sceneName);
        if (LimitExec.Instance.IsUsable("MapBtnClick", TapGap, this)) MySuperInvoke.Run(LoadDelay, () => Stage.Open(sceneName));
    }

    protected override void OnFirstRun()
    {
        foreach (var (button, sceneName) in btnArray.Zip(sceneNameArray)) button.Clicked.Listen(() => ToScene(sceneName));
        Clock.Scale = 1;
    }
}
