namespace Marigold.Game.Views;

/// <summary>The shape of a self-starting animation: set up when it first runs, then played if it starts by itself.</summary>
public class UIAnimBase : Component
{
    public bool autoStart = true;

    public virtual void Init() { }

    public virtual void Play() { }

    protected override void OnFirstRun()
    {
        Init();
        if (autoStart) Play();
    }
}
