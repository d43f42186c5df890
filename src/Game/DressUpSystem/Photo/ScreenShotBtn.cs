namespace Marigold.Game.DressUpSystem;

/// <summary>The camera button: the banner steps aside, the shutter clicks and the photo is taken.</summary>
public sealed class ScreenShotBtn : Component
{
    /// <summary>Gives the banner time to go before the picture, and the picture time before it comes back.</summary>
    const float Gap = 0.01f;

    public readonly SceneEvent finEvent = new();

    public void Click() => MySuperInvoke.Run(Steps());

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(Click);

    static IEnumerable<float> Steps()
    {
        MyADManager.StaticHideBanner();
        yield return Gap;
        MyPlaySound.Play("拍照");
        if (MyValidationCanvas.Instance is { } preview) preview.Capture();
        else Log.Error("There is no preview panel for the photo.");
        yield return Gap;
        MyADManager.StaticShowBanner();
    }
}
