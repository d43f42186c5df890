namespace Marigold.Game.Views;

/// <summary>Bounces an object twice, at most every three seconds, while its step runner waits for the child.</summary>
public sealed class InteractiveGuide : StepRunnerHint
{
    const float HintGap = 3, SecondBounceDelay = 0.5f, Bounce = 0.2f;

    /// <summary>What bounces; this object when unset.</summary>
    public Node? displayTran;

    /// <summary>A double bounce, unless a finger is down.</summary>
    public override void Play()
    {
        if (Finger.IsDown) return;
        var target = displayTran;
        MyUGUI.Spring(target, Bounce);
        MySuperInvoke.Run(SecondBounceDelay, () =>
        {
            if (!Finger.IsDown) MyUGUI.Spring(target, Bounce);
        });
    }

    public void AnimPlay() => MyUGUI.Spring(displayTran, Bounce);

    protected override void OnFirstRun()
    {
        displayTran ??= Node;
        base.OnFirstRun();
    }

    // A slot taken while a finger is down is spent all the same.
    protected override void Remind()
    {
        if (LimitExec.Instance.IsUsable("Guide", HintGap, this)) Play();
    }
}
