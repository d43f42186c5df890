namespace Marigold.Game.Views;

/// <summary>Keeps a hint's jump and swing at their real-time pace while the game is slowed down.</summary>
public sealed class GuideWithTimeScale : FinishingComponent
{
    /// <summary>Real seconds of one cycle.</summary>
    public float animTime = 1;

    public UIJumpAnim? uIJumpAnim;
    public UILoopRotateAnim? loopRotateAnim;

    public void Play()
    {
        var duration = animTime * Clock.Scale;
        if (uIJumpAnim is not null)
        {
            uIJumpAnim.durationMin = uIJumpAnim.durationMax = duration;
            uIJumpAnim.Play();
        }
        if (loopRotateAnim is not null)
        {
            loopRotateAnim.durationMin = loopRotateAnim.durationMax = duration;
            loopRotateAnim.Play();
        }
    }
}
