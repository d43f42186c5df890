namespace Marigold.Game.Interaction;

/// <summary>A step that waits a while and moves the run on.</summary>
public sealed class DelayOneTime : UIInteractiveItem
{
    /// <summary>Seconds of game time.</summary>
    public float delayTime = 1;

    public override void Play()
    {
        base.Play();
        CallLater(nameof(NextStep), delayTime);
    }
}
