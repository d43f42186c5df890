namespace Marigold.Game.Interaction;

/// <summary>Shows an object only while no finger is on the screen.</summary>
public sealed class ShowWhenUnTouch : FinishingComponent
{
    /// <summary>Watching the finger.</summary>
    public bool isActive;

    public Node targetGO;

    public void Play() => isActive = true;

    public void Stop()
    {
        isActive = false;
        targetGO.OrNull()?.Active = false;
    }

    protected override void OnFrame()
    {
        if (isActive) targetGO.OrNull()?.Active = !Finger.IsDown;
    }
}
