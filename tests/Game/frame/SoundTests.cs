/*
 * Checks what the sound helpers, sound components and scene tunes play, and when. A test calls a
 * helper or shows a node holding the component, moves time on with Host.Run, then reads
 * Host.Heard, which gathers names in playing order over the whole test. Volume, the music switch
 * and the current tune are static state, so the order of steps within a test matters.
 */
namespace Marigold.Tests.Frame;

public class SoundTests : StageTest
{
    readonly SoundClip tune = new("tune", () => new float[4410]);

    [Fact]
    public void TheStandardSoundsPlayByNameAndAnythingElsePlaysNothing()
    {
        foreach (var sound in Enum.GetValues<SoundName>()) MyPlaySound.PlayDef(sound);
        MyPlaySound.PlayDef((SoundName)7);
        MyPlaySound.PlayDef((SoundName)(-1));
        MyPlaySound.Play("");
        MyPlaySound.SmallSuccess();
        MyPlaySound.Success();

        // The loop gives the first seven names and the last two calls give the final pair, so 7,
        // -1 and the empty name added nothing.
        Assert.Equal(["click_btn", "dianji", "小成功", "hecai", "换装小件", "错误音", "失败", "小成功", "hecai"], Host.Heard);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void ASoundCanWaitAndStopsWithAllItsPlayings()
    {
        MyPlaySound.Play("ok", 0.5f);
        Host.Run(0.4);
        Assert.Empty(Host.Heard);
        Host.Run(0.2);
        MyPlaySound.Play("ok");
        // One entry is the call delayed by 0.5 s, heard between 0.4 and 0.6 s; the other played at
        // once.
        Assert.Equal(["ok", "ok"], Host.Heard);
        Assert.True(Sounds.IsPlaying("ok"));

        MyPlaySound.Stop("ok");
        Assert.False(Sounds.IsPlaying("ok"));
    }

    [Fact]
    public void TheSoundButtonReadsTheStoredSwitchAfterAMomentAndFlipsItWithAClick()
    {
        Music.IsOn = false;
        var (on, off) = (Art.Get("Kit/Buttons/music"), Art.Get("Kit/Buttons/music-off"));
        var button = Box("Music").With(new Button(), out var btn);
        Show(button.With(new MusicBtnScript { btn = btn, openSprite = on, closeSprite = off }));

        Host.Run(0.4);
        // The switch is already off, yet the volume stays 1 until the button reads it, between 0.4
        // and 0.6 s.
        Assert.Equal(1, Sounds.MasterVolume);
        Host.Run(0.2);
        Assert.Equal((0, off), (Sounds.MasterVolume, button.Need<Picture>().Artwork));

        Host.Tap(button);
        Assert.Equal(["dianji"], Host.Heard);
        Assert.Equal((true, 1, on), (Music.IsOn, Sounds.MasterVolume, button.Need<Picture>().Artwork));
        Host.Tap(button);
        Assert.Equal((false, 0), (Music.IsOn, Sounds.MasterVolume));
        Assert.Equal(1, Preferences.GetInt("BGMMute"));
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    public void AButtonSoundPlaysOnThePressAndOnTheClick(bool hasButton, bool hasRelay, int plays)
    {
        var thing = Box("Thing").With(new MyButtonSound { soundName = "ok" });
        if (hasButton) thing.Add(new Button());
        if (hasRelay) thing.Add(new PointerDown());
        Show(thing);

        Host.Tap(thing);
        // A tap right after showing is silent; 0.1 s later the same tap counts.
        Assert.Empty(Host.Heard);
        Host.Run(0.1);
        Host.Tap(thing);
        Assert.Equal(plays, Host.Heard.Count(name => name == "ok"));
    }

    [Fact]
    public void ASceneTuneStartsByItselfAndCanBePausedAndStopped()
    {
        Show(Spot("Tune").With(new BGSoundPlay { BGMusic = tune }, out var player));
        Assert.Same(tune, Music.Playing);
        player.Pause();
        Assert.True(Music.IsPaused);
        player.Resume();
        Assert.False(Music.IsPaused);
        player.Stop();
        Assert.Null(Music.Playing);

        // A player without a tune must not disturb the one its neighbour starts.
        Show(Spot("Silent").With(new BGSoundPlay()), Spot("Other").With(new PlayBGMusic { BGMusic = tune }));
        Assert.Same(tune, Music.Playing);
    }
}
