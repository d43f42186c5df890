namespace Marigold.Game.Interaction;

/// <summary>A picture that jiggles twice with a brushing sound, as if it were being rubbed.</summary>
public sealed class DragItemRub : Component
{
    const float StepTime = 0.1f;
    const string RubSound = "shua";
    static readonly Vector2 Reach = new(20, 20);

    public Node displayTran;

    Tween? jiggle;

    /// <summary>The jiggle; sent by name as "AnimPlay". A new one takes over from one still running.</summary>
    public void AnimPlay()
    {
        jiggle?.Kill();
        jiggle = Tween.Sequence(displayTran, Stroke(), Back(), Stroke(), Back());

        Tween Stroke() => displayTran.MoveAnchoredTo(Reach, StepTime);

        Tween Back() => displayTran.MoveAnchoredTo(Vector2.Zero, StepTime).WhenStarted(() => MyPlaySound.Play(RubSound));
    }
}
