namespace Marigold.Game.Interaction;

/// <summary>A row of steps under one object, played one after another in the order they stand; each start ends once.</summary>
public sealed class UIInteractiveManager : Component
{
    const float ShowTime = 0.5f, StarLife = 5, StarDepth = -1;
    const string StarPath = "Particle/Star";

    /// <summary>Starts the run when the runner first runs.</summary>
    public bool AutoPlayFirst = true;

    /// <summary>The runner's group starts unseen.</summary>
    public bool HideWhenStart;

    /// <summary>A cheer and a star at the finish.</summary>
    public bool effectWhenFinish;

    /// <summary>Shows the finish mark at the finish.</summary>
    public bool MarkWhenFinish;

    /// <summary>Hides the finish mark until <see cref="ShowMark()"/> is called.</summary>
    public bool MarkWhenCall;

    /// <summary>The finish mark, which comes on after the reward marks have flown to its parent.</summary>
    public Node? mark;

    /// <summary>Fades the runner's group in at the finish.</summary>
    public bool ShowWhenFinish;

    /// <summary>A press on the runner while it isn't playing shakes it, with the error sound.</summary>
    public bool ShakeWhenDisable2 = true;

    /// <summary>The steps in play order.</summary>
    public List<UIInteractiveItem> items = [];

    /// <summary>The step now playing: -1 before the first, the number of steps after the finish.</summary>
    public int currentIndex = -1;

    /// <summary>Raised as each run starts.</summary>
    public readonly SceneEvent StartEvent = new();

    /// <summary>The running shake.</summary>
    public Tween? tweener;

    public bool isFinish;

    bool collected;

    public bool isPlaying => currentIndex >= 0 && currentIndex < items.Count;

    public bool UseMark => MarkWhenFinish || MarkWhenCall;

    UIGroup Group => Node.GetOrAddComponent<UIGroup>();

    /// <summary>Starts the run from its first step, also on a runner that is playing or has finished.</summary>
    public void Play()
    {
        Collect();
        isFinish = false;
        var group = Group;
        group.Alpha = 1;
        group.BlocksTouches = true;
        foreach (var item in items) item.SetEnable(false);
        currentIndex = -1;
        StartEvent.Raise();
        PlayNext();
    }

    /// <summary>Switches the step now playing off and plays the next one, or finishes after the last.</summary>
    public void PlayNext()
    {
        var old = currentIndex++;
        if (old >= 0 && old < items.Count) items[old].SetEnable(false);
        if (currentIndex >= items.Count) Finish();
        else items[currentIndex].Play();
    }

    public void Finish()
    {
        if (isFinish) return;
        // Marked first, so that a step which advances as it is switched off can't finish the run a second time.
        isFinish = true;
        try
        {
            foreach (var item in items) item.SetEnable(false);
            currentIndex = items.Count;
            Group.BlocksTouches = true;
            if (effectWhenFinish) Cheer();
            if (MarkWhenFinish)
            {
                if (mark is null) Log.Error($"Missing mark:{Node.Name}");
                else ShowMark();
            }
            if (ShowWhenFinish) MyUGUI.Fade(Node, 1, ShowTime);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    /// <summary>Three reward marks fly from the middle of the screen to the mark's place, and then the mark comes on.</summary>
    public void ShowMark() => FinishMark.Show(mark, null, fadeIn: false);

    public void ShowMark(Vector2 startPos) => FinishMark.Show(mark, startPos, fadeIn: false);

    /// <summary>Shakes the runner with the error sound, completing a shake that is still running.</summary>
    /// <param name="delay">Kept for the scenes that pass it; the shake starts at once.</param>
    public void Punch(float delay)
    {
        tweener?.Kill(complete: true);
        tweener = MyUGUI.PunchRotation(Node);
        MyPlaySound.Play("错误音");
    }

    public void Stop() => tweener?.Kill(complete: true);

    /// <summary>A press on the runner: it answers only while not playing.</summary>
    public void click()
    {
        if (!isPlaying) Punch(0);
    }

    protected override void OnFirstRun()
    {
        Collect();
        var group = Group;
        if (HideWhenStart) group.Alpha = 0;
        group.BlocksTouches = false;
        if (AutoPlayFirst) Play();
        if (ShakeWhenDisable2)
        {
            group.BlocksTouches = true;
            Node.GetOrAdd<PointerDown>().trigger.Listen(click);
        }
        if (!UseMark) return;
        if (mark is null) Log.Error($"{Node.Name} 缺少mark");
        else mark.Active = false;
    }

    // Done at the first Play if that comes before the first run, so that an early start doesn't find the row empty.
    void Collect()
    {
        if (collected) return;
        collected = true;
        items.AddRange(Node.AllInChildren<UIInteractiveItem>());
        foreach (var item in items) item.Init();
    }

    void Cheer()
    {
        MyPlaySound.Play("xiaochenggong");
        if (Templates.Load(StarPath)?.Copy(Node.Parent) is not { } star) return;
        star.Position = Node.Position;
        star.Depth = StarDepth;
        star.GetOrAdd<DestroyByTime>().time = StarLife;
    }
}
