namespace Marigold.Game.Levels;

/// <summary>A slide projector: pictures slide across the strip one after another, each with a typed caption beneath.</summary>
public sealed class SlideProjector : Component
{
    const float StartDelay = 1, SlideTime = 1.5f;
    const string HumSound = "放映机";

    /// <summary>The strip; the projector's own node when none is set.</summary>
    public Node? content;

    /// <summary>The slides, the strip's children in order.</summary>
    public Node[] items = [];

    /// <summary>One caption a slide.</summary>
    public string[] texts = [];

    /// <summary>Seconds each slide is shown.</summary>
    public int[] durationTimes = [];

    /// <summary>Seconds added after each slide's own time.</summary>
    public float paddingTime = 1;

    public Label? messageTxt;

    /// <summary>Keeps the panel up once the show is over.</summary>
    public bool stayWhenFinish;

    public int currentIndex;

    /// <summary>Where the projector stood when it first ran.</summary>
    public Vector2 origionPos;

    public bool isShowing;

    /// <summary>Sent when the show is over.</summary>
    public MyMessage finMsg = new();

    Node Strip => content ?? Node;

    ViewItemDisplay Panel => Node.Need<ViewItemDisplay>();

    public void Play()
    {
        Show();
        CallLater(nameof(PlayInvoke), StartDelay);
    }

    public void Show()
    {
        if (isShowing) return;
        isShowing = true;
        if (!Panel.isShowing) Panel.Show();
    }

    public void PlayInvoke()
    {
        MyPlaySound.Play(HumSound);
        currentIndex = -1;
        PlayNext();
    }

    public void PlayNext()
    {
        if (currentIndex >= items.Length - 1)
        {
            Finish();
            return;
        }
        currentIndex++;
        MoveTo();
        var time = currentIndex < durationTimes.Length ? durationTimes[currentIndex] : 0;
        messageTxt?.Node.GetOrAdd<TypewriterText>().Restart(currentIndex < texts.Length ? texts[currentIndex] : "", time);
        CallLater(nameof(PlayNext), paddingTime + time);
    }

    /// <summary>Brings the current slide to the strip's origin.</summary>
    public void MoveTo() => Strip.MoveLocalXTo(-items[currentIndex].LocalPosition.X, SlideTime);

    public void Skip() => Finish();

    /// <summary>Ends the show once, however it ends, with nothing of it left to come.</summary>
    public void Finish()
    {
        CancelCalls();
        if (!isShowing) return;
        isShowing = false;
        MyPlaySound.Stop(HumSound);
        if (!stayWhenFinish) Panel.Hide();
        finMsg.SendMessage();
    }

    /// <summary>Lays the strip's children out a screen's width apart, the first one screen to the right.</summary>
    public void Init()
    {
        content ??= Node;
        items = [.. content.Children];
        for (var i = 0; i < items.Length; i++) items[i].AnchoredPosition = new((i + 1) * Screen.DesignSize.X, 0);
    }

    protected override void OnFirstRun()
    {
        origionPos = Node.Position;
        messageTxt?.Node.GetOrAdd<TypewriterText>();
    }
}
