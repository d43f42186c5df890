namespace Marigold.Game.Supermarket;

/// <summary>Flies drift across the screen and the child swats them; after enough hits, once the screen is clear, it ends.</summary>
/// <remarks>
/// Five seconds without a hit slow the world almost to a stop, and a hand sweeps from the swatter to a fly until the
/// first swat. The game's own node carries its panel's <see cref="ViewItemDisplay"/>.
/// </remarks>
public sealed class GhostGame : Singleton<GhostGame>
{
    const float ArmDelay = 1, TeachDelay = 5, TeachingScale = 0.001f, SpawnInterval = 2, FinishInterval = 10;
    const float BarDelay = 2.5f, BarTime = 0.2f, BarHideDelay = 1.5f, ClearDelay = 1;

    /// <summary>Fewer children than this under <see cref="ghostParent"/> let another fly come.</summary>
    const int FliesAtMost = 4;

    const string SpawnKey = "CreateItem", FinishKey = "Finish", HintKey = "TeachGuide";

    /// <summary>The points the flies start from, or end at when they come the other way.</summary>
    public Node[] startPosArray = [];

    public Node[] endPosArray = [];

    /// <summary>The live flies are its children.</summary>
    public Node ghostParent;

    /// <summary>Its children are the fly templates.</summary>
    public Node ghostPrefabsTran;

    /// <summary>The swatter; the flies' targets are its drop targets.</summary>
    public DragItem dragItem;

    /// <summary>Where the score marks fly to.</summary>
    public Node markEffectEndPos;

    public bool isPlaying;

    /// <summary>No swat has landed on a fly yet; the first one clears it for good.</summary>
    public bool isTeaching = true;

    public int score, scoreMax = 4;
    public readonly SceneEvent finEvent = new();

    // Which start a delayed step belongs to; whether the pause is due, and whether this game holds the world slowed.
    int round;
    bool teachingDue, pausing;

    ViewItemDisplay View => Node.Need<ViewItemDisplay>();

    ViewItemDisplay? SwatterView => dragItem.Node.Get<ViewItemDisplay>();

    public void Play()
    {
        score = 0;
        ghostParent.DestoryAllChild();
        View.Show();
        SwatterView?.Show();
        isPlaying = true;
        teachingDue = false;
        var game = ++round;
        MySuperInvoke.Run(ArmDelay, () => Guarded(game, dragItem.Play));
        MySuperInvoke.Run(TeachDelay, () => Guarded(game, () => teachingDue = isTeaching));
    }

    /// <summary>A swatted fly has gone: one point.</summary>
    public void AddScore()
    {
        Guide.Instance?.Cancel(HintKey);
        Clock.Scale = 1;
        if (score == 0) ProgressBar.Shared?.ShowWithZero();
        score++;
        Log.Info($"score:{score}");
        var value = (float)score / scoreMax;
        MySuperInvoke.Run(BarDelay, () => ProgressBar.Shared?.UpdateValue(value, BarTime));
    }

    public void GhostBeAttackedEffect(Node ghost) => MarkDisplayEffect.Existing?.Create(ghost.Position, markEffectEndPos, 1);

    /// <summary>A fly that bites leaves the swatter's targets, and the swatter is ready again.</summary>
    public void PetBeAttacked(Node target)
    {
        if (score > 9) return;
        dragItem.RemoveTarget(target);
        dragItem.Play();
    }

    /// <summary>The first swat: the world runs at full speed again and the hand stops for good.</summary>
    public void EndTeaching()
    {
        isTeaching = teachingDue = pausing = false;
        Guide.Instance?.Cancel(HintKey);
        Clock.Scale = 1;
    }

    /// <summary>A fly that flew off takes its target with it, so the swatter measures no gone fly.</summary>
    public void Forget(Node target) => dragItem.OrNull()?.RemoveTarget(target);

    public void Finish()
    {
        MySuperInvoke.Run(BarHideDelay, () => ProgressBar.Shared?.Hide(false));
        isPlaying = false;
        if (!LimitExec.Instance.IsUsable(FinishKey, FinishInterval, this)) return;
        finEvent.Raise();
        SwatterView?.Hide();
        MySuperInvoke.Run(ClearDelay, () =>
        {
            if (!this.IsAlive()) return;
            View.Hide();
            ghostParent.DestoryAllChild();
        });
    }

    protected override void OnFrame()
    {
        if (!isPlaying) return;
        var passed = LimitExec.Instance.IsUsable(SpawnKey, SpawnInterval, this);
        if (passed && ghostParent.Children.Count < FliesAtMost && score < scoreMax) Spawn();
        if (teachingDue && ghostParent.Children.FirstOrDefault() is { } first) StartTeaching(first);
        if (score >= scoreMax && ghostParent.Children.Count == 0) Finish();
    }

    // A child who leaves during the pause must not leave the whole shop slowed behind.
    protected override void OnDisabled() => Thaw();

    protected override void OnDestroyed() => Thaw();

    void Spawn()
    {
        if (ghostPrefabsTran.Children.Count == 0 || startPosArray.Length == 0 || endPosArray.Length == 0) return;
        var fly = GameObjectTools.CreateEntity(ArrayTools.GetRandomItem(ghostPrefabsTran.Children)!, ghostParent);
        fly.Active = true;
        var (from, to) = (startPosArray, endPosArray);
        if (Dice.Roll(0, 2) == 0) (from, to) = (to, from);
        var ghost = fly.Need<GhostItemCtrl>();
        (ghost.startPos, ghost.endPos) = (ArrayTools.GetRandomItem(from)!, ArrayTools.GetRandomItem(to)!);
        ghost.Play();
        if (fly.InChildren<GhostChuiZiAnim>(includeInactive: true) is { } target) dragItem.targetTrans.Add(target.Node);
        if (!isTeaching) dragItem.Play();
    }

    // Waits for a fly to point at: with none yet, the pause waits too.
    void StartTeaching(Node fly)
    {
        teachingDue = false;
        pausing = true;
        Clock.Scale = TeachingScale;
        dragItem.Play();
        Guide.Instance?.CreateAtLoop(dragItem.Node, fly.Find("moveItem") ?? fly, HintKey);
    }

    void Thaw()
    {
        teachingDue = false;
        if (!pausing) return;
        pausing = false;
        Guide.Instance?.Cancel(HintKey);
        Clock.Scale = 1;
    }

    void Guarded(int game, Action step)
    {
        if (game == round && this.IsAlive() && IsRunning) step();
    }
}
