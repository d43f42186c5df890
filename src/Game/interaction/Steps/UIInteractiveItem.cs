namespace Marigold.Game.Interaction;

/// <summary>One step of a step runner: it does its work when played, and tells the runner to go on once it is done.</summary>
/// <remarks>
/// A step waits switched off until its runner plays it. Each switch on or off starts a new play and ends the last one,
/// with its pending by-name advance; a step's own tween or timer advances through <see cref="NextStepOfThisPlay"/>.
/// </remarks>
public abstract class UIInteractiveItem : Component
{
    /// <summary>The object the step acts on; chosen once, when first asked for, if the scene left it unset.</summary>
    public Node? InteractiveItem;

    int play;

    protected UIInteractiveItem() => Enabled = false;

    /// <summary>The object the step acts on: the one set, else the runner's object for a step on or just below it.</summary>
    public Node This => InteractiveItem ??= Chosen();

    public virtual void Init() { }

    /// <summary>Overrides call this first.</summary>
    public virtual void SetEnable(bool value)
    {
        play++;
        CancelCalls(nameof(NextStep));
        Enabled = value;
    }

    public virtual void Play() => SetEnable(true);

    /// <summary>Moves the nearest runner on this object or above it on by one step.</summary>
    public virtual void NextStep() => Node.InParents<UIInteractiveManager>()?.PlayNext();

    /// <summary>An advance that does nothing once the runner has restarted or left this play of the step.</summary>
    protected Action NextStepOfThisPlay()
    {
        var ticket = play;
        return () =>
        {
            if (ticket == play) NextStep();
        };
    }

    Node Chosen()
    {
        if (Node.Get<UIInteractiveManager>() is not null) return Node.Parent ?? Node;
        if (Node.Parent?.Get<UIInteractiveManager>() is not null) return Node.Parent;
        return Node;
    }
}
