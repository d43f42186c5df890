namespace Marigold.Game.Levels;

/// <summary>The paint bucket: the child picks a colour, paints parts of a picture by holding a finger on them, and taps
/// the finish button when it likes the result.</summary>
public sealed class YouQiTongGame : FinishingComponent
{
    const float BrushRadius = 0.1f, GuideInterval = 2;
    const string GuideKey = "Guide";

    /// <summary>How many first paintings have been reported since the last game began.</summary>
    public static int changeColorCount;

    /// <summary>Raised by the first painting of a game.</summary>
    public static readonly SceneEvent changeColorEvent = new();

    /// <summary>The chosen colour; −1 while none is.</summary>
    public int colorIndex = -1;

    /// <summary>The colour buttons: button i stands for colour i.</summary>
    public Node[] ColorSelectBtns = [];

    /// <summary>The brush shown under the finger while it paints, with its sparkle among its children.</summary>
    public Node dragItem;

    public Button finBtn;

    /// <summary>Where the hint points before a colour is chosen, and after.</summary>
    public Node tiShiPos1, tiShiPos2;

    public bool GuideIsOver, colorSelected, isPlaying;

    ViewItemDisplay? Panel => Node.Get<ViewItemDisplay>();

    public static void ChangeColor()
    {
        changeColorCount++;
        changeColorEvent.Raise();
    }

    public void Play()
    {
        // The count is shared by every game, so each game clears it to have its own first painting end its hints.
        changeColorCount = 0;
        isPlaying = true;
        Panel?.Show();
    }

    public void SelectColor(int index)
    {
        colorSelected = true;
        colorIndex = index;
        Guide.Instance?.End();
    }

    public override void Finish()
    {
        isPlaying = false;
        Panel?.Hide();
        base.Finish();
    }

    public void ff()
    {
        GuideIsOver = true;
        Guide.Instance?.End();
    }

    protected override void OnFirstRun()
    {
        for (var i = 0; i < ColorSelectBtns.Length; i++)
        {
            var index = i;
            ColorSelectBtns[i].GetOrAdd<PointerDown>().trigger.Listen(() => SelectColor(index));
        }
        dragItem.Active = false;
        finBtn.Clicked.Listen(() =>
        {
            finBtn.Clicked.ClearListeners();
            Finish();
        });
        changeColorEvent.Listen(ff);
    }

    protected override void OnFrame()
    {
        if (!isPlaying) return;
        if (!Finger.IsDown) dragItem.Active = false;
        else if (colorIndex >= 0) Paint(Finger.WorldPosition);
        if (!GuideIsOver && LimitExec.Instance.IsUsable(GuideKey, GuideInterval, this))
            Guide.Instance?.CreateAt(colorSelected ? tiShiPos2 : tiShiPos1);
    }

    // The event outlives every game, so a game that is gone must not be left listening.
    protected override void OnDestroyed() => changeColorEvent.Unlisten(ff);

    void Paint(Vector2 at)
    {
        foreach (var hit in Collider.At(at, radius: BrushRadius))
        {
            Log.Info(hit.Node.Name);
            hit.Node.Get<YouQiItem>()?.ChangeColor(colorIndex);
        }
        dragItem.Position = at;
        dragItem.Depth = 0;
        dragItem.Active = true;
        // Started again in every frame, the sparkle would burst anew each time.
        if (dragItem.InChildren<ParticleEmitter>() is { IsPlaying: false } sparkle) sparkle.Play();
    }
}
