namespace Marigold.Game.Publisher;

/// <summary>A hint that slides across the continue button of the native-advert loading screen, fading out, over and over while the button shows.</summary>
public sealed class NativeContinueBtn : Component
{
    const float Slide = 70, SlideTime = 0.6f, Pause = 0.72f;

    /// <summary>The pointing hint.</summary>
    public Node image;

    Routine? hinting;

    protected override void OnFirstRun() => MyUGUI.FadeImmediate(image, 0);

    protected override void OnEnabled()
    {
        hinting?.Stop();
        hinting = StartRoutine(Hint());
    }

    protected override void OnDisabled() => hinting?.Stop();

    IEnumerable<Wait> Hint()
    {
        while (true)
        {
            image.LocalPosition = Vector2.Zero;
            MyUGUI.FadeImmediate(image, 1);
            MyUGUI.AnchorMoveToWithFade(image, new(Slide, 0), SlideTime);
            yield return Wait.Seconds(Pause);
        }
    }
}
