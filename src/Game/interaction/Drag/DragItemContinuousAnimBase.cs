namespace Marigold.Game.Interaction;

/// <summary>A target that fills while a drag item is rubbed over it, and is done when full.</summary>
public class DragItemContinuousAnimBase : Component
{
    /// <summary>Seconds between two steps of filling.</summary>
    const float StepTime = 0.1f;

    /// <summary>How full, from 0; done at 1, and not held there.</summary>
    public float value;

    /// <summary>Seconds of rubbing to fill.</summary>
    public float durationTime = 3;

    public bool use = true;

    public readonly FloatEvent valueChangeEvent = new();

    /// <summary>One frame of rubbing: a step of filling at most every tenth of a second. True once full.</summary>
    public virtual bool Action1Time(DragItem item)
    {
        if (LimitExec.Instance.IsUsable("Action1Time", StepTime, this))
        {
            value += 1 / durationTime * StepTime;
            Anim1Time(item);
        }
        valueChangeEvent.Raise(value);
        return value >= 1;
    }

    /// <summary>What a step of filling shows.</summary>
    public virtual void Anim1Time(DragItem item) => Log.Info(item.Node.Name);
}
