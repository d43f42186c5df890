namespace Marigold.Game.Interaction;

/// <summary>A step whose tool follows the held finger and tests what it touches; lifting the finger ends the step.</summary>
public abstract class HeldToolStep : UIInteractiveItem
{
    /// <summary>The step listens to the finger.</summary>
    public bool isActive;

    /// <summary>A touch is being played out; the tool does not follow meanwhile.</summary>
    public bool isAction;

    /// <summary>Only its effect on letting go differs: a tool that starts at a press goes home.</summary>
    public FollowStartType followStartType;

    /// <summary>The stage of the touch, which picks the test.</summary>
    public int currentStep;

    /// <summary>What the tool is touching or carrying; none between touches.</summary>
    public Node? goods;

    public override void SetEnable(bool value)
    {
        base.SetEnable(value);
        if (value)
        {
            ToStep1();
            isAction = false;
            goods = null;
        }
        // A round that was about to begin would point at the goods after the step has ended.
        else CancelCalls(nameof(ToStep1));
        isActive = value;
    }

    public void StartNewRound()
    {
        ToStep1();
        goods = null;
    }

    /// <summary>Looks for the next touch.</summary>
    public abstract void ToStep1();

    public abstract void Cancel();

    public void ActionStart() => isAction = true;

    public void ActionEnd() => isAction = false;

    /// <summary>The hit test of the present stage.</summary>
    protected abstract void Check();

    protected override void OnFrame()
    {
        if (!isActive || isAction) return;
        if (Finger.IsDown)
        {
            This.Position = CoordinateConversion.Screen2World(Finger.Position);
            Check();
            return;
        }

        if (followStartType == FollowStartType.ClickStart)
        {
            isActive = false;
            This.LocalPosition = Vector2.Zero;
        }
        // The step has ended and the tool may have jumped home: nothing more is tested in this frame.
        Cancel();
        SetEnable(false);
    }
}
