/*
 * Plays effects and music and reads the mixed samples instead of listening. Both clips registered
 * by the constructor hold one constant level, so the last sample of a mix is the sum of the voices
 * sounding at that moment. Mix moves the voices on by as many samples as it reads, while delays
 * pass with Host.Run, so a test has to advance each where it matters.
 */
namespace Marigold.Tests;

public class SoundTests : StageTest
{
    const float Level = 0.1f;

    /// <summary>A twentieth of a second at one level, so that the mix counts the voices.</summary>
    readonly SoundClip tick = new("tick", () => Enumerable.Repeat(Level, Mixer.SampleRate / 20).ToArray());

    /// <summary>Two seconds, louder: a long effect.</summary>
    readonly SoundClip roll = new("roll", () => Enumerable.Repeat(2 * Level, 2 * Mixer.SampleRate).ToArray());

    public SoundTests()
    {
        foreach (var clip in new[] { tick, roll })
        {
            Host.Content.Sounds[clip.Name] = clip;
            clip.Prepare().Wait();
        }
    }

    /// <summary>The mix of the next samples, as the last of them.</summary>
    static float Mix(int samples = 100)
    {
        var output = new float[samples];
        Mixer.Read(output);
        return output[^1];
    }

    [Fact]
    public void SoundsPlayByNameOverlappingUpToACapAndStop()
    {
        // Six plays give 4 * 0.1 = 0.4 in the mix, so two of the six add nothing.
        for (var i = 0; i < 6; i++) Sounds.Play("tick");
        Assert.Equal(4 * Level, Mix(), 0.001f);

        Sounds.Stop("tick");
        Assert.False(Sounds.IsPlaying("tick"));
        Assert.Equal(0, Mix(Mixer.SampleRate / 20));
    }

    [Fact]
    public void ADelayedSoundStartsLaterAndLoopsEndWithTheirScene()
    {
        Sounds.Play("tick", delay: 0.5f, loop: true);
        Host.Run(0.4);
        Assert.DoesNotContain("tick", Host.Heard);
        Host.Run(0.2);
        Assert.Contains("tick", Host.Heard);
        // A fifth of a second is four lengths of the clip, so the last sample is at Level only if
        // the voice has looped.
        Assert.Equal(Level, Mix(Mixer.SampleRate / 5), 0.001f);

        Stage.Open(EmptyScene);
        Assert.Equal(0, Mix(Mixer.SampleRate / 20));
        Sounds.Play("tick");
        Assert.Equal(0, Mix(Mixer.SampleRate / 5));
    }

    [Fact]
    public void AClosingSceneEndsItsLongEffectsAndItsSoundsStillToComeButNotTheTailOfAClick()
    {
        Sounds.Play("roll");
        Sounds.Play("roll", delay: 0.3f);
        Mix(Mixer.SampleRate / 10);
        Sounds.Play("tick");

        Stage.Open(EmptyScene);
        // The 0.025 s read here lies within the click's 0.05 s. A surviving roll would add 0.2 to
        // the 0.1 expected.
        Assert.Equal(Level, Mix(Mixer.SampleRate / 40), 0.001f);
        Assert.Equal(0, Mix(Mixer.SampleRate / 20));
        Host.Run(0.5);
        Assert.Equal(0, Mix());
        // The second roll was due at 0.3 s, and 0.5 s have run without it being heard.
        Assert.Single(Host.Heard, "roll");
    }

    [Fact]
    public void AnUnknownSoundIsLoggedAndNothingElse()
    {
        Sounds.Play("nothing");
        Host.Step();
        Assert.Contains(Host.Errors, error => error.Contains("nothing"));
    }

    [Fact]
    public void MusicKeepsItsSwitchesInTheStore()
    {
        Music.Play(tick);
        Assert.Equal(Level, Mix(), 0.001f);
        Music.IsOn = false;
        Assert.Equal(0, Mix());

        Host.Restart(EmptyScene);
        Assert.False(Music.IsOn);
        Assert.True(Music.SoundIsOn);
    }
}
