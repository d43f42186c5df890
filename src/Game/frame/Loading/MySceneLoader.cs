namespace Marigold.Game.Frame;

/// <summary>
/// The one scene loader, kept across scenes: the screen fades to a colour, a loading screen stands while the next
/// scene loads, and that scene fades in.
/// </summary>
/// <remarks>Fades and the loading screen's least time count real time.</remarks>
public sealed partial class MySceneLoader : Component
{
    const float CommonScreenSeconds = 0.5f, NativeScreenSeconds = 999;
    const string WideTemplate = "MySceneLoader_横屏", TallTemplate = "MySceneLoader_竖屏";

    public static MySceneLoader? SceneLoaderInstance;

    /// <summary>Raised when a load by build index starts.</summary>
    public readonly SceneEvent loadStartEvent = new();

    /// <summary>The loading screen with a native advert, and the common one.</summary>
    public Node? yuanSheng, tongYong;

    /// <summary>Shown during a load when no loading scene is used.</summary>
    public Node? LoadingScreen;

    public bool UseSceneForLoadingScreen = true;
    public string LoadingSceneName = "Loading";

    /// <summary>Fade the loading screen in, or uncover it at once.</summary>
    public bool FadeInLoadingScreen = true;

    /// <summary>Fade out before leaving the loading screen, or cover it at once.</summary>
    public bool FadeOutLoadingScreen = true;

    /// <summary>Real seconds from the start of the background load before the loading screen may be left.</summary>
    public float MinimumLoadingScreenSeconds = 1;

    /// <summary>The running load's progress, from 0 to 1, for displays.</summary>
    public float Progress;

    /// <summary>The background load most recently started.</summary>
    public SceneLoad? SceneLoadingOperation;

    public bool Loading;

    /// <summary>The screen that the last request chose.</summary>
    Node? chosenScreen;

    /// <summary>The live loader: the kept one, else one in the open scenes, else a new one from the template for the screen's shape.</summary>
    public static MySceneLoader? Instance
    {
        get
        {
            if (SceneLoaderInstance.IsAlive()) return SceneLoaderInstance;
            if (Stage.Find<MySceneLoader>() is { } found) return SceneLoaderInstance = found;
            Templates.Load(Screen.Width > Screen.Height ? WideTemplate : TallTemplate)?.Copy();
            return SceneLoaderInstance.OrNull();
        }
    }

    static bool IsBusy => SceneLoaderInstance.OrNull()?.Loading == true;

    /// <summary>Loads a scene by name behind the loading screen that the advert manager's state calls for. During a load it does nothing.</summary>
    public static void LoadScene(string name)
    {
        if (IsBusy) return;
        // Leaving for a scene that isn't there would strand the child on the loading screen.
        if (!Stage.HasScene(name))
        {
            Log.Error($"There is no scene named \"{name}\" to load; the child stays where they are.");
            return;
        }
        MySuperInvoke.KillAll();
        if (Instance is { } loader) loader.ChooseScreen(name);
        else OpenWithoutLoader(name);
    }

    /// <summary>Loads a scene by its place in the game's list, behind the screen that the last load showed. During a load it does nothing.</summary>
    public static void LoadScene(int buildIndex)
    {
        if (IsBusy) return;
        MySuperInvoke.KillAll();
        if (Instance is { } loader) loader.Load(buildIndex);
        else OpenWithoutLoader(Stage.NameOf(buildIndex));
    }

    public static void ReStart() => LoadScene(Stage.SceneIndex);

    public static void Hide() => Instance?.Node.Active = false;

    public void ShowTongYong(string name)
    {
        chosenScreen = tongYong;
        MinimumLoadingScreenSeconds = CommonScreenSeconds;
        Load(name);
    }

    /// <summary>The native-advert screen stands until its advert display ends; without that display, the common screen does.</summary>
    public void ShowYuanSheng(string name)
    {
        if (yuanSheng?.Get<NativeADLoadAnim>() is not { } display)
        {
            ShowTongYong(name);
            return;
        }
        chosenScreen = yuanSheng;
        MinimumLoadingScreenSeconds = NativeScreenSeconds;
        Load(name);
        display.Play(() => MinimumLoadingScreenSeconds = 0);
    }

    public void Load(string name)
    {
        if (!Loading) StartRoutine(Sequence(name, -1));
    }

    public void Load(int buildIndex)
    {
        if (Loading) return;
        loadStartEvent.Raise();
        StartRoutine(Sequence("", buildIndex));
    }

    // A game without the loader's template still gets from scene to scene, only without fades.
    static void OpenWithoutLoader(string name)
    {
        Log.Error($"There is no scene loader: \"{name}\" opens at once.");
        Stage.Open(name);
    }

    void ChooseScreen(string name)
    {
        var lowered = name.ToLowerInvariant();
        var adverts = MyADManager.Live;
        if (adverts is null || !MyADManager.IsNativeADDisplayed || adverts.IsHideAllAD) ShowTongYong(name);
        else if (adverts is { aDType: MyADManager.ADType.HonorHaiWai, isNativeADReady: false })
        {
            ShowTongYong(name);
            adverts.IsNativeReady();
        }
        else if (adverts.theNamesShowNativeAD.Contains(lowered)) ShowYuanSheng(name);
        else
        {
            ShowTongYong(name);
            if (adverts.theNamesShowReview.Contains(lowered)) MyADManager.StaticShowReview();
        }
    }
}
