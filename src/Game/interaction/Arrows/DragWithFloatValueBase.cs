namespace Marigold.Game.Interaction;

/// <summary>What the two value steps share: each hit of the tool adds a tenth on the shared bar, and the first time the value reaches 1 the step is done.</summary>
/// <remarks>The value is a plain float, never clamped: ten steps of 0.1 reach 1, and later hits go on past it without a second finish.</remarks>
public abstract class DragWithFloatValueBase : Component
{
    protected const float BarTime = 0.2f, FadeTime = 0.1f;

    const float Step = 0.1f, EffectDelay = 0.5f, NextDelay = 1;

    /// <summary>Carries the runner of the step's own interface.</summary>
    public Node UI;

    public MyMessage finMsg = new();
    public readonly SceneEvent finEvent = new();

    /// <summary>Seconds between the interface's two advances at the finish; the report comes with the second.</summary>
    public float finMsgDelayTime;

    public readonly FloatEvent valueChangeEvent = new();

    /// <summary>Where the success effect plays when the step has no place of its own for it.</summary>
    public Node triggerActivation;

    public float floatValue;

    bool isFull;

    protected UIInteractiveManager? Runner => UI.OrNull()?.Get<UIInteractiveManager>();

    /// <summary>One hit of the tool.</summary>
    public void FloatValueAdd()
    {
        var bar = ProgressBar.Instance;
        if (floatValue == 0) bar.ShowWithZero();
        floatValue += Step;
        bar.UpdateValue(floatValue, BarTime);
        valueChangeEvent.Raise(floatValue);
        ShowValue(floatValue);
        if (floatValue < 1 || isFull) return;
        isFull = true;
        Filled();
    }

    public abstract void Finish();

    protected override void OnFirstRun() => floatValue = 0;

    /// <summary>Fades what the value shows.</summary>
    protected abstract void ShowValue(float value);

    protected virtual void Filled() => Finish();

    /// <summary>The success effect at a place, or at <see cref="triggerActivation"/> without one; then the interface moves on twice and the step reports.</summary>
    protected void Celebrate(Node? at) => StartRoutine(Celebrating(at.OrNull() ?? triggerActivation));

    IEnumerable<Wait> Celebrating(Node at)
    {
        yield return Wait.Seconds(EffectDelay);
        if (at.IsAlive()) ParticleManager.SmallSuccess(at);
        MyPlaySound.SmallSuccess();
        yield return Wait.Seconds(NextDelay - EffectDelay);
        Runner?.PlayNext();
        yield return Wait.Seconds(finMsgDelayTime);
        Runner?.PlayNext();
        finMsg.SendMessage();
        finEvent.Raise();
    }
}
