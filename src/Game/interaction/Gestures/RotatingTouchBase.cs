namespace Marigold.Game.Interaction;

/// <summary>What the rub and the turn control share: each step turns an item a little and adds to the completion.</summary>
/// <remarks>The completion is a plain float, never clamped: ten steps of 0.1 reach 1, and later steps go on past it.</remarks>
public abstract class RotatingTouchBase : Component
{
    /// <summary>The least game time between two steps.</summary>
    protected const float CheckInterval = 0.1f;

    const float StepShare = 0.1f, ItemTurnTime = 0.2f;

    /// <summary>Raised with the new completion at every step.</summary>
    public readonly FloatEvent ValueChangeEvent = new();

    /// <summary>Sent when the completion first reaches 1.</summary>
    public MyMessage finMsg = new();

    /// <summary>The completion gains 0.1 / this at each step: ten steps finish it at 1, twenty at 2.</summary>
    public float durationTime = 1;

    public float completion;

    public bool isFinish;

    /// <summary>Whether the child's finger is at work on the control.</summary>
    public bool startCheck;

    /// <summary>Seconds of game time at the last step.</summary>
    public float lastCheckTime;

    /// <summary>Plays at every step.</summary>
    public ParticleEmitter? particle;

    /// <summary>Turns a little at every step.</summary>
    public Node? rotateItem;

    /// <summary>Degrees of each step's turn in the plane of the screen.</summary>
    public float ItemRotateAngle = -10;

    public abstract void RotateOneTime();

    protected bool IsCheckDue => Clock.Now - lastCheckTime > CheckInterval;

    protected override void OnFirstRun() => isFinish = false;

    protected void MarkChecked() => lastCheckTime = (float)Clock.Now;

    /// <summary>Starts the step's sparkle and turns the item, from wherever an unfinished turn has left it.</summary>
    protected void PlayStep()
    {
        if (particle.OrNull() is { } emitter)
        {
            emitter.Node.Active = true;
            emitter.Play();
        }
        if (rotateItem.OrNull() is { } item)
        {
            item.KillTweens();
            item.TurnTo(new Vector3(0, 0, ItemRotateAngle), ItemTurnTime, TurnMode.Add);
        }
    }

    /// <summary>Adds one step's share and tells the listeners.</summary>
    protected void AddCompletion()
    {
        completion += StepShare / durationTime;
        ValueChangeEvent.Raise(completion);
    }

    /// <summary>True only the first time the completion has reached 1; the finish message is then sent.</summary>
    protected bool TryFinish()
    {
        if (completion < 1 || isFinish) return false;
        isFinish = true;
        finMsg.SendMessage();
        return true;
    }
}
