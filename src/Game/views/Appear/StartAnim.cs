namespace Marigold.Game.Views;

/// <summary>A before-and-after swap: the new things fade in with a burst of particles, and the old ones vanish behind them.</summary>
public sealed class StartAnim : FinishingComponent
{
    const float FadeTime = 0.5f;

    public Node[] beforeArray = [];
    public Node[] afterArray = [];
    public ParticleEmitter[] liZiArray = [];

    public void Play()
    {
        foreach (var after in afterArray) MyUGUI.Fade(after, 1, FadeTime);
        foreach (var liZi in liZiArray) ParticleManager.Play(liZi);
        MySuperInvoke.Run(FadeTime, () =>
        {
            foreach (var before in beforeArray) MyUGUI.FadeImmediate(before, 0);
        });
    }

    protected override void OnFirstRun()
    {
        foreach (var after in afterArray) MyUGUI.FadeImmediate(after, 0);
    }
}
