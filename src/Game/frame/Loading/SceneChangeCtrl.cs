namespace Marigold.Game.Frame;

/// <summary>The buttons that take the child back to the map or to the start screen.</summary>
public sealed class SceneChangeCtrl : Component
{
    public void ToMap() => Change(MyADManager.Live?.MapSceneName ?? "Map");

    public void ToStart() => Change(MyADManager.Live?.StartSceneName ?? "Start");

    static void Change(string scene)
    {
        if (MySceneLoader.SceneLoaderInstance.OrNull()?.Loading == true) return;
        MySuperInvoke.KillAll();
        MySceneLoader.LoadScene(scene);
    }
}
