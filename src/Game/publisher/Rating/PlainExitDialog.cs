namespace Marigold.Game.Publisher;

/// <summary>The exit dialog of a build without the maker's list of apps: leave the game, or stay. It needs no network.</summary>
/// <remarks>It opens and closes in real time, so that a game slowed to a standstill can't hold it up.</remarks>
public sealed class PlainExitDialog : Component, IExitDialog
{
    public Button quitBtn, stayBtn;

    public bool isOverseas;

    public bool IsOverseas => isOverseas;

    public bool IsShowing => Display.isShowing;

    ViewItemDisplay Display => Node.GetOrAdd<ViewItemDisplay>();

    public void Show()
    {
        if (IsShowing) return;
        MyADManager.StaticHideBanner();
        Display.ShowImmediately();
    }

    public void Hide()
    {
        if (!IsShowing) return;
        Display.HideImmediately();
        MyADManager.StaticShowBanner();
    }

    protected override void OnFirstRun()
    {
        quitBtn.Clicked.Listen(() => Machine.Current.Quit());
        stayBtn.Clicked.Listen(Hide);
    }
}
