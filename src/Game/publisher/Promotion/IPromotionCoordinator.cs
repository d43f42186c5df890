namespace Marigold.Game.Publisher;

/// <summary>The build's promotion coordinator, which opens or fetches the maker's other apps for the tiles.</summary>
/// <remarks>The domestic one answers when both are in a scene.</remarks>
public interface IPromotionCoordinator
{
    /// <summary>The overseas builds' coordinator, rather than the domestic one.</summary>
    bool IsOverseas { get; }

    /// <summary>Asks the store to fetch the app.</summary>
    void DownloadGame(string link);

    /// <summary>Opens the app's page.</summary>
    void ClickNewGameIcon(string link);
}
