/*
 * Half a second after its first run the button starts listening; each click flips Music.IsOn, and
 * Refresh then sets both the master volume and the picture from that one flag.
 */
namespace Marigold.Game.Frame;

/// <summary>The button that switches the music and all sounds off and on.</summary>
public sealed class MusicBtnScript : Component
{
    const float InitDelay = 0.5f;

    public Button btn;
    public Artwork openSprite, closeSprite;

    public void Init()
    {
        btn.Clicked.Listen(Click);
        Refresh();
    }

    public void ToggleBGMusic(bool flag) => Music.IsOn = flag;

    public void ToggleSoundFx(bool flag) => Music.SoundIsOn = flag;

    protected override void OnFirstRun() => CallLater(nameof(Init), InitDelay);

    void Click()
    {
        MyPlaySound.PlayDef(SoundName.MusicBtn);
        Music.IsOn = !Music.IsOn;
        Refresh();
    }

    /// <summary>
    /// Init calls this too, so a flag that is already false gives volume 0 and closeSprite before
    /// any click.
    /// </summary>
    void Refresh()
    {
        Sounds.MasterVolume = Music.IsOn ? 1 : 0;
        btn.Node.Need<Picture>().Artwork = Music.IsOn ? openSprite : closeSprite;
    }
}
