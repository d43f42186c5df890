/*
 * Opens before its list reply arrives, so both of its buttons work without apps, and up to three
 * tiles then fill from that reply.
 */
namespace Marigold.Game.Publisher;

/// <summary>The domestic exit dialog: three of the maker's apps, a button to stay and one to leave the game.</summary>
public sealed class ExitWithRecommendedGame : PromotionDialog, IExitDialog
{
    static ExitWithRecommendedGame? instance;

    public Button exitBtn;

    public static ExitWithRecommendedGame? Instance => instance = instance.OrNull() ?? Stage.Find<ExitWithRecommendedGame>(includeInactive: true);

    public bool IsOverseas => false;

    protected override int TileCount => 3;

    protected override bool OpensEmpty => true;

    protected override void LoadIcon(string url, RecommendedGameDisplayItem item) =>
        Singleton<DownloadCachesMgr>.Instance.LoadImage(url, texture =>
        {
            // The picture can arrive after the dialog or the tile is gone, so both are checked
            // first.
            if (this.IsAlive() && item.IsAlive()) item.ChangeData(texture);
        });

    protected override void OnCreated() => instance ??= instance.OrNull() ?? this;

    protected override void OnFirstRun()
    {
        // The base run wires the back button to Hide and turns the tiles off until a list fills
        // them.
        base.OnFirstRun();
        exitBtn.OrNull()?.Clicked.Listen(() => Machine.Current.Quit());
    }
}
