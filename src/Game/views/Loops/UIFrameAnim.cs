namespace Marigold.Game.Views;

/// <summary>A flip-book: it cross-fades from one frame picture to the next at a steady pace.</summary>
public sealed class UIFrameAnim : Component
{
    /// <summary>The frames, in order.</summary>
    public Node[] imgs = [];

    public bool autoStart = true;

    /// <summary>Seconds that each frame shows.</summary>
    public float time = 0.1f;

    /// <summary>The frame shown.</summary>
    public int index;

    /// <summary>Seconds of each cross-fade.</summary>
    public float fadeTime;

    /// <summary>Game time of the last change of frame.</summary>
    public float lastPlayTime;

    public bool isPlaying;

    /// <summary>Stops when the first frame comes round again.</summary>
    public bool isPlaying1Time;

    public void Play() => isPlaying = true;

    public void Play1Time() => isPlaying = isPlaying1Time = true;

    public void Stop() => isPlaying = false;

    public void ShowNext() => Step(+1);

    public void ShowLast() => Step(-1);

    /// <summary>Takes all children as the frames.</summary>
    public void EditorInit() => imgs = [.. Node.Children];

    protected override void OnFirstRun()
    {
        index = 0;
        for (var i = 0; i < imgs.Length; i++) MyUGUI.FadeImmediate(imgs[i], i == 0 ? 1 : 0);
        isPlaying = autoStart && imgs.Length > 0;
    }

    protected override void OnFrame()
    {
        if (!isPlaying || imgs.Length == 0 || Clock.Now <= lastPlayTime + time) return;
        lastPlayTime = (float)Clock.Now;
        ShowNext();
    }

    void Step(int by)
    {
        if (imgs.Length == 0) return;
        Show(imgs[index], 0);
        index += by;
        if (index >= imgs.Length)
        {
            index = 0;
            if (isPlaying1Time) isPlaying = isPlaying1Time = false;
        }
        else if (index < 0) index = imgs.Length - 1;
        Show(imgs[index], 1);
    }

    void Show(Node frame, float alpha)
    {
        frame.Active = true;
        MyUGUI.Fade(frame, alpha, fadeTime);
    }
}
