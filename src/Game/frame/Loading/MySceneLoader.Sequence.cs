/*
 * Carries the game from one scene to the next: it fades out, puts up a loading screen, loads, then
 * fades the new scene in. Sequence starts each fade with BeginFade and waits on FadingOut or
 * FadingIn, which OnFrame clears when the fade ends. The node outlives scene changes, and the
 * newest loader replaces SceneLoaderInstance, which Sequence checks before it finishes.
 */
namespace Marigold.Game.Frame;

public sealed partial class MySceneLoader
{
    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        if (SceneLoaderInstance.IsAlive() && SceneLoaderInstance != this) SceneLoaderInstance.Node.Destroy();
        SceneLoaderInstance = this;
        if (VRMode && FadeMaterial is null) throw new InvalidOperationException("Fade Material is required for VR Support!");
        if (!VRMode && FadeImage is null) throw new InvalidOperationException("Fade Image is required!");
    }

    protected override void OnFirstRun()
    {
        SetFaders(true);
        GameObjectTools.SetActive(LoadingScreen, false);
        ShowScreens(false);
        // While Loading, Sequence owns the fade: a fade-in begun here would clear FadingOut and
        // end its wait before the screen is covered.
        if (!Loading) BeginFade(fadeIn: true);
    }

    IEnumerable<Wait> Sequence(string name, int buildIndex)
    {
        Progress = 0;
        Loading = true;
        BeginFade(fadeIn: false);
        while (FadingOut) yield return Wait.Frame;

        MyADManager.OnSceneLoadStart();
        if (UseSceneForLoadingScreen) Stage.Open(LoadingSceneName);
        else if (!VRMode) GameObjectTools.SetActive(LoadingScreen, true);
        ShowScreens(true);

        // VR without a loading scene has no screen to show, so the first fade's cover stays up and
        // the least time is skipped.
        var showsScreen = UseSceneForLoadingScreen || !VRMode;
        if (showsScreen && FadeInLoadingScreen)
        {
            BeginFade(fadeIn: true);
            while (FadingIn) yield return Wait.Frame;
        }
        else if (showsScreen) EndFade();

        // The load counts towards the least time: with 5 seconds set, a 3-second load waits 2
        // more.
        var startTime = Clock.RealNow;
        var load = SceneLoadingOperation = Stage.Load(name != "" ? name : Stage.NameOf(buildIndex));
        load.AllowActivation = true;
        while (load.Progress < SceneLoad.Ready)
        {
            Progress = load.Progress;
            yield return Wait.Frame;
        }

        Progress = 1;
        // The least time is read afresh on every frame: the end of an advert display lowers it to 0.
        while (showsScreen && Clock.RealNow - startTime < MinimumLoadingScreenSeconds) yield return Wait.Frame;

        // EndFade switches the overlay off, and SetOverlay alone would only colour it unseen.
        SetFaders(true);
        if (showsScreen && FadeOutLoadingScreen)
        {
            BeginFade(fadeIn: false);
            while (FadingOut) yield return Wait.Frame;
        }
        else if (showsScreen) SetOverlay(FadeColor);

        while (!load.IsDone) yield return Wait.Frame;
        // A loader in the new scene has taken over, and fades it in itself.
        if (SceneLoaderInstance != this) yield break;

        GameObjectTools.SetActive(LoadingScreen, false);
        ShowScreens(false);
        // Loading drops without waiting for this fade; a fade-out begun at FadeTime 0.3 turns it
        // back and goes on from 0.7.
        BeginFade(fadeIn: true);
        Loading = false;
        MyADManager.OnSceneLoadEnd();
    }

    // Both screens lie over everything, so they are up only while the loading screen is.
    void ShowScreens(bool show)
    {
        GameObjectTools.SetActive(yuanSheng, show && chosenScreen == yuanSheng);
        GameObjectTools.SetActive(tongYong, show && chosenScreen == tongYong);
    }
}
