namespace Marigold.Game.Views;

/// <summary>"3", "2", "1": a count-down that shows its items a second apart with a beep, and ends a second after the last.</summary>
public sealed class CountDown : Component
{
    const string Beep = "3倒数";
    const float StepTime = 1;

    public ItemDisplayInOrder itemDisplayInOrder = new();

    public MyMessage finishMessage = new();

    public readonly SceneEvent finishEvent = new();

    public void Play()
    {
        itemDisplayInOrder.Play();
        MyPlaySound.Play(Beep);
        var steps = itemDisplayInOrder.count;
        for (var step = 1; step <= steps; step++) CallLater(nameof(ShowNext), step * StepTime);
        CallLater(nameof(Finish), (steps + 1) * StepTime);
    }

    /// <summary>The step that reaches the end of the items gives no beep.</summary>
    public void ShowNext()
    {
        if (itemDisplayInOrder.ShowNext()) MyPlaySound.Play(Beep);
    }

    public void Finish()
    {
        CancelCalls();
        finishMessage.SendMessage();
        finishEvent.Raise();
    }

    protected override void OnFirstRun() => itemDisplayInOrder.Init();
}
