namespace Marigold.Game.Frame;

public sealed partial class MySceneLoader
{
    /// <summary>A fade is over once it is this far, whatever the rounding of its steps.</summary>
    const float FadeEnd = 0.9999f;

    /// <summary>The full-screen picture whose colour is faded.</summary>
    public Picture? FadeImage;

    /// <summary>The colour that the screen fade draws in the mode without a fade picture.</summary>
    public Paint? FadeMaterial;

    /// <summary>Fades the whole finished screen through <see cref="FadeMaterial"/> instead of through <see cref="FadeImage"/>.</summary>
    public bool VRMode;

    /// <summary>The length of each fade, in real seconds.</summary>
    public float FadeSeconds = 1;

    /// <summary>The colour of the covered screen.</summary>
    public Colour FadeColor = Colour.Black;

    public bool FadingIn = true, FadingOut;

    /// <summary>The running fade's progress, from 0 to 1.</summary>
    public float FadeTime;

    public Colour FadeClearColor;

    ScreenFade? screenFade;

    protected override void OnFrame()
    {
        if (!FadingIn && !FadingOut) return;
        FadeTime += FadeSeconds > 0 ? Clock.RealDelta / FadeSeconds : 1;
        if (FadeTime < FadeEnd) SetOverlay(Blend());
        else if (FadingIn) EndFade();
        else
        {
            SetOverlay(FadeColor);
            FadingOut = false;
        }
    }

    protected override void OnDestroyed() => screenFade.OrNull()?.Node.Destroy();

    /// <summary>A fade that turns back a running one goes on from the colour that that one reached.</summary>
    void BeginFade(bool fadeIn)
    {
        var turnsBack = (fadeIn ? FadingOut : FadingIn) && FadeTime is > 0 and < 1;
        FadeTime = turnsBack ? 1 - FadeTime : 0;
        FadeClearColor = FadeColor with { A = 0 };
        (FadingIn, FadingOut) = (fadeIn, !fadeIn);
        if (VRMode && !screenFade.IsAlive()) screenFade = ScreenFade.Cover(FadeMaterial);
        SetFaders(true);
        SetOverlay(turnsBack ? Blend() : fadeIn ? FadeColor : Colour.Clear);
    }

    /// <summary>Uncovers the screen and takes the overlay away.</summary>
    void EndFade()
    {
        SetOverlay(Colour.Clear);
        SetFaders(false);
        FadingIn = false;
    }

    Colour Blend()
    {
        var share = Maths.Clamp01(FadeTime);
        return FadingIn ? Colour.Blend(FadeColor, FadeClearColor, share) : Colour.Blend(FadeClearColor, FadeColor, share);
    }

    void SetOverlay(Colour colour)
    {
        if (!VRMode) FadeImage?.Tint = colour;
        else FadeMaterial?.Colour = colour;
    }

    void SetFaders(bool on)
    {
        if (!VRMode) FadeImage.OrNull()?.Node.Active = on;
        else screenFade.OrNull()?.Enabled = on;
    }
}
