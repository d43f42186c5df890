namespace Marigold.Game.Publisher;

/// <summary>An exit dialog with the maker's other apps, which the back key opens.</summary>
public interface IExitDialog
{
    /// <summary>The overseas builds' dialog, rather than the domestic one.</summary>
    bool IsOverseas { get; }

    bool isShowing { get; }

    void Show();
}
