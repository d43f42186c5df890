namespace Marigold.Game.Publisher;

/// <summary>The scenes in which no banner shows, for a build that lists them itself.</summary>
public sealed class NoBannerSceneList : Component
{
    public static NoBannerSceneList? Instance;

    /// <summary>Lower-case scene names; they are compared exactly.</summary>
    public List<string> sceneNameList_NoBanner = ["start", "map"];

    public readonly SceneEvent finEvent = new();

    public bool IsCanShowBanner() =>
        ExitWithRecommendedGame_HonorOverseas.Instance is not { isShowing: true } && !sceneNameList_NoBanner.Contains(Stage.SceneName.ToLowerInvariant());

    public void Finish() => finEvent.Raise();

    protected override void OnCreated() => Instance = this;
}
