namespace Marigold.Game.Publisher;

/// <summary>The domestic promotion dialog between scenes: as many of the maker's apps as it has tiles.</summary>
/// <remarks>It opens only once its list has given it an app, so a child offline is never shown an empty card.</remarks>
public sealed class GameOverWithRecommendedGame : PromotionDialog
{
    static GameOverWithRecommendedGame? instance;

    public readonly SceneEvent closeEvent = new();

    public static GameOverWithRecommendedGame? Instance => instance = instance.OrNull() ?? Stage.Find<GameOverWithRecommendedGame>(includeInactive: true);

    protected override int TileCount => displayItems.Count;

    protected override bool OpensEmpty => false;

    public override void Hide()
    {
        base.Hide();
        closeEvent.Raise();
    }

    /// <summary>Fetches a tile's picture without the cache.</summary>
    public void DownloadImage(string url, RecommendedGameDisplayItem item) => StartRoutine(RecommendedGameListCtrl.Downloading(url, item));

    protected override void LoadIcon(string url, RecommendedGameDisplayItem item) => DownloadImage(url, item);

    protected override void OnCreated() => instance ??= instance.OrNull() ?? this;
}
