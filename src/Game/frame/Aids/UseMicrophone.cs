using System.Globalization;

namespace Marigold.Game.Frame;

/// <summary>Three buttons that record the child's voice from the microphone and play it back.</summary>
public sealed class UseMicrophone : Component
{
    const int ClipSeconds = 10, LevelSamples = 128;

    /// <summary>A level at or below this shows as "0".</summary>
    const float Quiet = 0.01f;

    /// <summary>Plays the recording; the one on this node, taken when the component first runs.</summary>
    public ClipPlayer? aud;

    /// <summary>Says whether there is a microphone.</summary>
    public Label txt;

    public Button Startbtn, Endbtn, Playbtn;

    public bool isHaveMicrophone;

    /// <summary>The names of the recording devices.</summary>
    public string[] devices = [];

    /// <summary>The one recorded from: the first.</summary>
    public string device = "";

    public BGSoundPlay bGSoundPlay;

    /// <summary>The last level reading.</summary>
    public float maxVolume;

    public Label soundPowerTxt;

    static IMicrophone? Microphone => Machine.Current.Microphone;

    public void OnClickStartBtn()
    {
        if (!isHaveMicrophone || Microphone!.IsRecording) return;
        aud!.Clip = Microphone.Start(device, ClipSeconds);
    }

    public void OnClickEndBtn()
    {
        if (isHaveMicrophone && Microphone!.IsRecording) Microphone.Stop();
    }

    public void OnClickPlayBtn()
    {
        if (isHaveMicrophone && !Microphone!.IsRecording && aud!.Clip is not null) aud.Play();
    }

    /// <summary>The loudest of the samples just recorded; 0 before enough have been.</summary>
    public float GetMaxVolume()
    {
        var start = (Microphone?.Position ?? 0) - (LevelSamples - 1);
        if (aud?.Clip is not { } clip || start < 0) return 0;
        maxVolume = 0;
        foreach (var sample in clip.Samples.AsSpan(start, Math.Max(Math.Min(LevelSamples, clip.Samples.Length - start), 0)))
            maxVolume = Math.Max(maxVolume, Math.Abs(sample));
        soundPowerTxt.Text = maxVolume > Quiet ? maxVolume.ToString("0.00", CultureInfo.InvariantCulture) : "0";
        return maxVolume;
    }

    protected override void OnFirstRun()
    {
        aud = Node.GetOrAdd<ClipPlayer>();
        Startbtn.Clicked.Listen(StartPressed);
        Endbtn.Clicked.Listen(OnClickEndBtn);
        Playbtn.Clicked.Listen(PlayPressed);

        devices = [.. Microphone?.Devices ?? []];
        isHaveMicrophone = devices.Length > 0;
        if (!isHaveMicrophone)
        {
            txt.Text = "设备没有麦克风";
            return;
        }
        device = devices[0];
        txt.Text = "设备有麦克风:" + device;
    }

    void StartPressed()
    {
        if (!isHaveMicrophone) return;
        aud!.Stop();
        bGSoundPlay.Play();
        OnClickStartBtn();
    }

    void PlayPressed()
    {
        if (!isHaveMicrophone) return;
        bGSoundPlay.Stop();
        OnClickPlayBtn();
    }
}
