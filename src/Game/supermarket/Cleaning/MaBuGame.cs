namespace Marigold.Game.Supermarket;

/// <summary>One cleaning tool's turn: the child takes it to each of its dirty spots and rubs them clean while the bar fills.</summary>
public sealed class MaBuGame : Component
{
    const float BarTime = 0.2f, BarStep = 0.01f;

    /// <summary>The tool; its drop targets are the spots of this turn.</summary>
    public DragItem maBu;

    /// <summary>The spots: the active ones under this node when it first runs.</summary>
    public MaBuCaAnim2[] maBuCaAnim2s = [];

    /// <summary>The last cleanliness sent to the bar.</summary>
    public float lastValue;

    public bool isPlaying;
    public readonly SceneEvent finEvent = new();

    ViewItemDisplay? ToolView => maBu.Node.Get<ViewItemDisplay>();

    public void Play()
    {
        ToolView?.Show();
        maBu.Play();
        maBu.finEvent.Unlisten(Finish);
        maBu.finEvent.Listen(Finish);
        ProgressBar.Shared?.ShowWithZero();
        lastValue = 0;
        isPlaying = true;
    }

    /// <summary>The tool has used up its spots and gone home.</summary>
    public void Finish()
    {
        isPlaying = false;
        ToolView?.Hide();
        if (ProgressBar.Shared is { } bar)
        {
            bar.UpdateValue(1, BarTime);
            MySuperInvoke.Run(BarTime, () => bar.OrNull()?.Hide(false));
        }
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        finEvent.Raise();
    }

    protected override void OnFirstRun() => maBuCaAnim2s = [.. Node.AllInChildren<MaBuCaAnim2>()];

    // The bar moves only for a change the child can see, so as not to restart its glide every frame.
    protected override void OnFrame()
    {
        if (!isPlaying || maBuCaAnim2s.Length == 0) return;
        var mean = maBuCaAnim2s.Sum(spot => spot.value) / maBuCaAnim2s.Length;
        if (Math.Abs(mean - lastValue) <= BarStep) return;
        ProgressBar.Shared?.UpdateValue(mean, BarTime);
        lastValue = mean;
    }
}
