namespace Marigold.Game.Interaction;

/// <summary>A place of a drag game: the first thing dropped on it fills it, and it takes nothing more.</summary>
public sealed class ItemFinish : Component
{
    /// <summary>Counts the places; the game's own sets it when it first runs.</summary>
    public StepFinish? stepFinish;

    public bool isFinish;

    /// <summary>Raised as the place is filled, with where and by what.</summary>
    public readonly TriggerEvent TriggerEvent = new();

    /// <summary>Kept for the scenes that set it; nothing waits for it.</summary>
    public float delayTime;

    public void Init(StepFinish stepFinishNew) => stepFinish = stepFinishNew;

    protected override void OnFirstRun() => Node.GetOrAdd<TriggerActivation>().OnTrigger.Listen(Fill);

    void Fill(Vector2 position, Node other)
    {
        // A drag move and a hover test in one frame can both reach the place before its collider is gone.
        if (isFinish) return;
        isFinish = true;
        TriggerEvent.Raise(position, other);
        if (Node.Get<TriggerActivation>() is { } target)
        {
            target.Spend();
            target.Destroy();
        }
        MyMessage.SendMessageOneTime(Node, "Show");
        stepFinish?.FinishCheck();
    }
}
