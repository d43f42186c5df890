namespace Marigold.Game.Interaction;

/// <summary>Counts the filled places of a drag game, and a moment after the last one praises the child and finishes.</summary>
public sealed class StepFinish : Component
{
    const float FinishDelay = 1.5f;

    /// <summary>The places, found when it first runs.</summary>
    public ItemFinish[] items = [];

    public MyMessage finishMessage = new();
    public SceneEvent finishEvent = new();

    /// <summary>Raised at every filled place.</summary>
    public readonly SceneEvent checkEvent = new();

    public void FinishCheck()
    {
        Log.Info("FinishCheck");
        checkEvent.Raise();
        if (Array.TrueForAll(items, item => item.isFinish)) Scheduler.After(FinishDelay, Finish);
    }

    public void Finish()
    {
        MyPlaySound.SmallSuccess();
        finishMessage.SendMessage();
        finishEvent.Raise();
    }

    protected override void OnFirstRun()
    {
        var game = (RepeatedlyDragGame?)Node.Get<RepeatedlyDragItemToChange>() ?? Node.Get<RepeatedlyDragItemToChange_withGuide>();
        items = game?.TargetParent is { } places ? [.. places.AllInChildren<ItemFinish>()] : [];
        foreach (var item in items) item.Init(this);
    }
}
