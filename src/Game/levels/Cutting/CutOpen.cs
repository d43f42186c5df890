namespace Marigold.Game.Levels;

/// <summary>Two flaps that swing open and fade away once the cut reaches their trigger.</summary>
public sealed class CutOpen : Component
{
    const float OpenDelay = 1.5f, SwingTime = 0.5f, FadeTime = 0.5f, SwingAngle = 90;

    /// <summary>The trigger among the children; found when the flaps start.</summary>
    public TriggerActivation? triggerActivation;

    /// <summary>The two flaps.</summary>
    public Node left, right;

    public MyMessage finishMessage = new();

    public void AnimPlay() => Play();

    public void Play() => MySuperInvoke.Run(Open());

    protected override void OnFirstRun()
    {
        triggerActivation = Node.InChildren<TriggerActivation>();
        if (triggerActivation is null) return;
        var trigger = triggerActivation;
        trigger.OnTrigger.Listen((_, _) =>
        {
            trigger.Node.Get<BoxZone>()?.Enabled = false;
            CallLater(nameof(Play), OpenDelay);
        });
    }

    IEnumerable<float> Open()
    {
        left.TurnWorldTo(SwingAngle, SwingTime);
        right.TurnWorldTo(-SwingAngle, SwingTime);
        yield return SwingTime;

        MyUGUI.Fade(left, 0, FadeTime);
        MyUGUI.Fade(right, 0, FadeTime);
        yield return FadeTime;

        finishMessage.SendMessage();
    }
}
