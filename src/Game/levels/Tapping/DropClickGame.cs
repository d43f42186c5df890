namespace Marigold.Game.Levels;

/// <summary>Items fall one a second and the child taps them before they land: twelve hits win, the eighth landing loses.</summary>
/// <remarks>After a short start the game freezes itself, a hand pointing at the first item, until the first hit.</remarks>
public sealed class DropClickGame : Singleton<DropClickGame>
{
    const float StartTime = 2, TeachingScale = 0.0001f, AddInterval = 1;
    const float BarDelay = 2, BarTime = 0.2f, BarHideDelay = 2.2f, FinishDelay = 2;
    const float EffectMoveDelay = 0.5f, EffectMoveTime = 0.5f, EffectHideDelay = 1, BubbleTime = 1;
    const int LastItem = 20, MissesAllowed = 7;
    const string AddKey = "AddItem", MissSound = "ouch";

    public ProgressBar progressBar;
    public Node[] startPosArray = [];

    /// <summary>Its world height is the bottom line.</summary>
    public Node endPosY;

    /// <summary>The falling items' templates, each with a <see cref="DropClickItem"/> and a button.</summary>
    public Node[] prefabs = [];

    /// <summary>The hit effect's template, carrying a <see cref="ViewItemDisplay"/>.</summary>
    public Node clickSuccessEffectPrefab;

    /// <summary>Where hit effects fly to.</summary>
    public Node successEffectMovePos;

    public Node clickItemParent, effectItemParent;

    /// <summary>Unused: each item falls at its own pace.</summary>
    public float flyTime;

    /// <summary>The speech bubbles of misses, taking turns.</summary>
    public ViewItemDisplay duiHuaKuang, duiHuaKuang2;

    public readonly SceneEvent finEvent = new(), failEvent = new();
    public GuideWithTimeScale guideWithTimeScale;

    /// <summary>Items made in this game.</summary>
    public int itemNum;

    /// <summary>Items are being made.</summary>
    public bool isPlaying;

    /// <summary>No hit has ended the teaching pause yet.</summary>
    public bool isTeaching;

    public int score, scoreMax = 12, failSocre;

    // Which game a delayed start belongs to, and whether this game holds the clock frozen.
    int round;
    bool pausing;

    public void Play()
    {
        // Leftovers of a former game would count against this one, and the hand would point at them.
        foreach (var old in clickItemParent.Children.ToArray()) old.Destroy();
        score = itemNum = failSocre = 0;
        isPlaying = isTeaching = true;
        progressBar.ShowWithZero();
        MyUGUI.Ray(clickItemParent, false);
        var game = ++round;
        MySuperInvoke.Run(StartTime, () => StartTeaching(game));
    }

    public void AddItem()
    {
        if (itemNum > LastItem || prefabs.Length == 0 || startPosArray.Length == 0) return;
        itemNum++;
        var item = GameObjectTools.CreateEntity(ArrayTools.GetRandomItem(prefabs)!, clickItemParent);
        item.Active = true;
        item.Position = ArrayTools.GetRandomItem(startPosArray)!.Position;
        item.Need<DropClickItem>().Play(endPosY.Position.Y);
    }

    public void AddScore()
    {
        if (isTeaching) EndTeaching();
        score++;
        var value = (float)score / scoreMax;
        MySuperInvoke.Run(BarDelay, () => progressBar.OrNull()?.UpdateValue(value, BarTime));
        if (score != scoreMax) return;
        MySuperInvoke.Run(BarHideDelay, () => progressBar.OrNull()?.Hide(false));
        Finish();
    }

    public void AddFailScore()
    {
        failSocre++;
        MyPlaySound.Play(MissSound);
        var bubble = failSocre % 2 == 1 ? duiHuaKuang2 : duiHuaKuang;
        if (!bubble.isShowing)
        {
            bubble.Show();
            MySuperInvoke.Run(BubbleTime, () => bubble.OrNull()?.Hide());
        }
        if (failSocre <= MissesAllowed) return;
        Log.Info("Fail");
        FailGame();
    }

    public void AddEffect(Vector2 position)
    {
        var effect = GameObjectTools.CreateEntity(clickSuccessEffectPrefab, effectItemParent);
        effect.Active = true;
        effect.Position = position;
        var view = effect.Need<ViewItemDisplay>();
        view.Show();
        MySuperInvoke.Run(EffectMoveDelay, () =>
        {
            if (effect.IsAlive() && successEffectMovePos.IsAlive()) effect.MoveTo(successEffectMovePos.Position, EffectMoveTime);
        });
        MySuperInvoke.Run(EffectHideDelay, () => view.OrNull()?.Hide());
    }

    public void Finish()
    {
        End();
        MySuperInvoke.Run(FinishDelay, () =>
        {
            if (this.IsAlive()) finEvent.Raise();
        });
    }

    public void FailGame()
    {
        End();
        failEvent.Raise();
    }

    protected override void OnFirstRun() => guideWithTimeScale.Node.Active = false;

    protected override void OnFrame()
    {
        if (isPlaying && LimitExec.Instance.IsUsable(AddKey, AddInterval, this)) AddItem();
    }

    // A child who leaves during the pause must not leave the whole game frozen behind.
    protected override void OnDisabled() => Thaw();

    protected override void OnDestroyed() => Thaw();

    void StartTeaching(int game)
    {
        if (game != round || !this.IsAlive() || !IsRunning || !isTeaching) return;
        MyUGUI.Ray(clickItemParent, true);
        pausing = true;
        Clock.Scale = TeachingScale;
        if (clickItemParent.Children.FirstOrDefault() is { } first) guideWithTimeScale.Node.Position = first.Position;
        guideWithTimeScale.Node.Active = true;
        guideWithTimeScale.Play();
    }

    void EndTeaching()
    {
        guideWithTimeScale.Node.Active = false;
        isTeaching = false;
        Thaw();
        Clock.Scale = 1;
    }

    void Thaw()
    {
        if (!pausing) return;
        pausing = false;
        Clock.Scale = 1;
    }

    void End()
    {
        foreach (var item in clickItemParent.Children) item.Get<DropClickItem>()?.Cancel();
        isPlaying = false;
    }
}
