namespace Marigold.Game.Levels;

/// <summary>The title screen: the titles sweep in, the music starts and the start button breathes until it is tapped.</summary>
public sealed class StartSceneTemplate : Component
{
    const float SetUpDelay = 0.1f, DetailDelay = 1.5f, MapDelay = 1.5f, PulseTime = 1;
    static readonly Vector2 PulseMin = new(0.9f), PulseMax = new(1.2f);

    public TitleDisplay? title;
    public TitleDisplay2? title2;

    /// <summary>Shown together once the titles are on their way.</summary>
    public ViewDisplay? detailView, detailView2;

    public ViewItemDisplay? EffectAfterShow;

    public Node startBtn;

    public string StartBtnClickSound = "琴";

    public SoundClip? BGMusic;

    /// <summary>Made at the start button on every tap.</summary>
    public Node EffectPrefab;

    public string NextSceneName = "Map";

    public void TitleDisplay()
    {
        title?.Play();
        title2?.Play();
    }

    public void DetailDisplay()
    {
        detailView?.Show();
        detailView2?.Show();
        EffectAfterShow?.Show();
    }

    // Taps are not held back: the loader ignores a second load while the first runs.
    public void StartBtnClick()
    {
        MyPlaySound.Play(StartBtnClickSound);
        CallLater(nameof(ToMap), MapDelay);
        var effect = GameObjectTools.CreateEntity(EffectPrefab, startBtn);
        effect.Position = startBtn.Position;
    }

    public void ToMap() => MySceneLoader.LoadScene(NextSceneName);

    protected override void OnFirstRun() => MySuperInvoke.Run(SetUpDelay, SetUp);

    void SetUp()
    {
        startBtn.GetOrAdd<Button>().Clicked.Listen(StartBtnClick);
        var pulse = startBtn.GetOrAdd<UIScaleAnim>();
        (pulse.scaleMin, pulse.scaleMax) = (PulseMin, PulseMax);
        (pulse.durationMin, pulse.durationMax, pulse.autoStart) = (PulseTime, PulseTime, true);
        if (BGMusic is not null) Music.Play(BGMusic);
        TitleDisplay();
        CallLater(nameof(DetailDisplay), DetailDelay);
    }
}
