/*
 * Runs the timed loading bar over a native advert and reports when it is done. Play resets the
 * bar, asks for the advert and registers the callback; OnFrame then fills the bar from the game
 * time elapsed. At the end AnimEnd closes the advert and raises finEvent, either at once or, in
 * Honor builds with IsAutoPassLoading off, when the continue button is clicked.
 */
using System.Globalization;

namespace Marigold.Game.Publisher;

/// <summary>The loading screen that carries a native advert: a percentage and a bar that fill in four seconds, or end on a continue button.</summary>
public sealed class NativeADLoadAnim : Component
{
    public readonly SceneEvent finEvent = new();

    /// <summary>The percentage.</summary>
    public Label text;

    /// <summary>The caption beside the bar.</summary>
    public Label loadingTxt;

    public Picture di, fill, loading;

    /// <summary>The bar with its texts.</summary>
    public Node displayPack;

    /// <summary>The continue button.</summary>
    public Button jiXuBtn;

    public Artwork? di_Sprite_Morvane, fill_Sprite_Morvane, loading_Sprite_Morvane;
    public Colour text_Color_Morvane = Colour.White;
    public Artwork? di_Sprite_dorrinwick, fill_Sprite_dorrinwick, loading_Sprite_dorrinwick;
    public Colour text_Color_dorrinwick = Colour.White;

    /// <summary>Game time at which the bar started.</summary>
    public float startTime;

    /// <summary>
    /// True from Play until the bar is full; already false while the continue button waits.
    /// </summary>
    public bool isPlaying;

    readonly float animTime = 4;

    public void Play(Action finAction)
    {
        startTime = (float)Clock.Now;
        displayPack.Active = true;
        jiXuBtn.Node.Active = false;
        text.Text = "0";
        fill.Fill = 0;
        isPlaying = true;
        MyADManager.StaticShowNative();
        finEvent.ChangeListener(finAction);
    }

    public void AnimEnd()
    {
        jiXuBtn.Node.Active = false;
        Log.Info("Plentar CloseNative 1");
        MyADManager.StaticCloseNative();
        finEvent.Raise();
    }

    /// <summary>
    /// Raises finEvent alone: the advert, the button and isPlaying stay as they are.
    /// </summary>
    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        jiXuBtn.Node.Active = false;
        jiXuBtn.Clicked.Listen(AnimEnd);
        // Without a live manager no case matches, and the scene's own look stays.
        switch (MyADManager.Live?.companyType)
        {
            case CompanyType.Morvane: Skin(text_Color_Morvane, di_Sprite_Morvane, fill_Sprite_Morvane, loading_Sprite_Morvane); break;
            case CompanyType.dorrinwick: Skin(text_Color_dorrinwick, di_Sprite_dorrinwick, fill_Sprite_dorrinwick, loading_Sprite_dorrinwick); break;
        }
    }

    protected override void OnFrame()
    {
        if (!isPlaying) return;
        var share = (float)(Clock.Now - startTime) / animTime;
        // Halves round to even: 0.5 s gives 12.5 and shows 12%, 1.5 s gives 37.5 and shows 38%.
        // The clamp keeps a late last frame, say 4.1 s, at 100%.
        var percent = Math.Round(Math.Clamp(share * 100, 0, 100), MidpointRounding.ToEven);
        text.Text = percent.ToString(CultureInfo.InvariantCulture) + "%";
        fill.Fill = share;
        if (share < 1) return;

        // Cleared first, so that the ending runs once and not on each later frame.
        isPlaying = false;
        if (MyADManager.Live is { aDType: MyADManager.ADType.Honor, IsAutoPassLoading: false })
        {
            displayPack.Active = false;
            jiXuBtn.Node.Active = true;
        }
        else AnimEnd();
    }

    /// <summary>
    /// The colour is always applied; a missing artwork leaves the picture already in place.
    /// </summary>
    void Skin(Colour colour, Artwork? back, Artwork? bar, Artwork? picture)
    {
        text.Tint = loadingTxt.Tint = colour;
        if (back is not null) di.Artwork = back;
        if (bar is not null) fill.Artwork = bar;
        if (picture is not null) loading.Artwork = picture;
    }
}
