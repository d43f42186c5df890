namespace Marigold.Game.Views;

/// <summary>The spotlight wipe with several holes at once, and no hand.</summary>
public sealed class BlackUnmaskCtrl2 : UnmaskWipe
{
    /// <summary>The holes in the black.</summary>
    public Node[] unmaskImageArrat = [];

    /// <summary>Leaves the overlay's touch blocking as it is.</summary>
    public void Show() => CloseIn(unmaskImageArrat, blockTouches: false);

    public void Hide() => OpenOut(unmaskImageArrat);

    protected override void OnFirstRun() => HideOverlay();
}
