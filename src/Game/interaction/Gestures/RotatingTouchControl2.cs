namespace Marigold.Game.Interaction;

/// <summary>A handle the child turns round with a finger, as in stirring: every turn of more than 30 degrees is a step.</summary>
/// <remarks>The handle turns in the plane of the screen, its top toward the finger.</remarks>
public sealed class RotatingTouchControl2 : RotatingTouchBase
{
    const float StepAngle = 30, SoundGap = 0.1f, ArrowFadeTime = 0.5f;

    /// <summary>Degrees: the handle's local angles at the last step.</summary>
    public Vector3 lastTouchAngle;

    /// <summary>Takes the press that starts the turning; off until <see cref="Play"/>.</summary>
    public Node touchArea;

    /// <summary>The handle that follows the finger round.</summary>
    public Node touchRotate;

    /// <summary>The hint arrow, shown while no finger is down.</summary>
    public Node? guideArrow;

    /// <summary>Seconds of game time when the stirring sound last played.</summary>
    public float lastSoundTime;

    public void Play() => touchArea.Active = true;

    /// <summary>No further steps come: the touch area goes away.</summary>
    public void Finish()
    {
        startCheck = false;
        touchArea.Active = false;
    }

    public override void RotateOneTime()
    {
        Log.Info("RotateOneTime");
        PlayStep();
        if (Clock.Now - lastSoundTime > SoundGap)
        {
            MyPlaySound.Play("搅拌");
            lastSoundTime = (float)Clock.Now;
        }
        AddCompletion();
        if (TryFinish()) Finish();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        touchArea.GetOrAdd<PointerDown>().trigger.Listen(StartTurning);
        touchArea.Active = false;
        lastTouchAngle = touchRotate.Angles;
    }

    protected override void OnFrame()
    {
        if (!startCheck) return;
        if (!Finger.IsDown)
        {
            startCheck = false;
            MyUGUI.Fade(guideArrow, 1, ArrowFadeTime);
            return;
        }

        MyUGUI.LookAt(touchRotate, CoordinateConversion.Screen2World(Finger.Position), Direction.Up);
        // A plain difference: passing 0 degrees is a big change, and so a step.
        if (!IsCheckDue || Math.Abs(touchRotate.Angles.Z - lastTouchAngle.Z) <= StepAngle) return;
        RotateOneTime();
        lastTouchAngle = touchRotate.Angles;
        MarkChecked();
    }

    void StartTurning()
    {
        startCheck = true;
        MyUGUI.Fade(guideArrow, 0, ArrowFadeTime);
    }
}
