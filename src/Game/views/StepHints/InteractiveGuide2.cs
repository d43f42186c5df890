namespace Marigold.Game.Views;

/// <summary>Keeps the hint layer's pointing hand on an object while its step runner waits for the child.</summary>
public sealed class InteractiveGuide2 : StepRunnerHint
{
    public override void Play()
    {
        if (!Finger.IsDown) Guide.Instance?.CreateAt(Node);
    }

    protected override void Remind() => Play();
}
