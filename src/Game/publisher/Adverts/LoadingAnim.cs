namespace Marigold.Game.Publisher;

/// <summary>The loading bar of the first start, which fills while the adverts start and then fades away.</summary>
public sealed class LoadingAnim : Component
{
    const float HideTime = 0.5f;

    public static LoadingAnim? Instance;

    public ProgressBar2 progressBar;

    /// <summary>The percentage.</summary>
    public Label valueTxt;

    public readonly SceneEvent finEvent = new();

    /// <summary>Game time at which the bar started filling.</summary>
    public float animStartTime;

    public bool isPlaying;

    /// <summary>The open advert is due once the bar ends.</summary>
    public bool isStandbyShowAD;

    readonly float animTime = 7;

    public void Play()
    {
        progressBar.UpdateValue(1, animTime);
        isPlaying = true;
        animStartTime = (float)Clock.Now;
    }

    public void StandbyShowAD() => isStandbyShowAD = true;

    public void Stop()
    {
        MyUGUI.FadeImmediate(progressBar.Node, 0);
        MyUGUI.FadeImmediate(valueTxt.Node, 0);
        isPlaying = false;
    }

    public void Hide() => MyUGUI.FadeWithRay(Node, 0, HideTime);

    public void HideImmediately() => MyUGUI.FadeWithRay(Node, 0, 0);

    public void Finish()
    {
        Hide();
        finEvent.Raise();
    }

    protected override void OnCreated() => Instance = this;
}
