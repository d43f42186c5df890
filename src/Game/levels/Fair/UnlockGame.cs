namespace Marigold.Game.Levels;

/// <summary>The timing dial: a pointer sweeps round and the child taps while it covers the mark; three good taps in a row win.</summary>
/// <remarks>A tap away from the mark, or letting the pointer run past it, starts the count over.</remarks>
public sealed class UnlockGame : FinishingComponent
{
    const float StartDelay = 1, BarTime = 0.5f, RetryDelay = 1.5f, HideDelay = 1.5f;
    const float HitWindow = 10, OverrunOffset = 10, OverrunWindow = 5, ClosestMark = 20, FallbackTurn = 180, AheadLimit = 90;
    const string FailSound = "错误音";

    /// <summary>The mark the pointer must be stopped on.</summary>
    public Node target;

    /// <summary>The turning pointer.</summary>
    public Node moveItem;

    /// <summary>Clockwise the angle falls.</summary>
    public bool isClockwise = true;

    /// <summary>The pointer's running angle, which is not wrapped to a single turn.</summary>
    public float lastAngleZ;

    /// <summary>Degrees a second.</summary>
    public float moveSpeed = 50;

    public bool isPlaying;

    public int score, scoreMax = 3;

    ViewItemDisplay? Panel => Node.Get<ViewItemDisplay>();

    public void Play()
    {
        if (Panel is { isShowing: false } panel) panel.Show();
        MySuperInvoke.Run(StartDelay, () => this.OrNull()?.Begin());
    }

    /// <summary>A tap on the mark scores; anywhere else it fails.</summary>
    public void Click()
    {
        if (GetValueABS() < HitWindow)
        {
            AddScore();
            return;
        }
        Log.Info("Fail");
        Fail();
    }

    /// <summary>Fails once the pointer has swept past the mark without a tap.</summary>
    public void CheckFail()
    {
        var past = isClockwise ? -OverrunOffset : OverrunOffset;
        if (MathF.Abs(GetValue() - past) < OverrunWindow) Fail();
    }

    public void AddScore()
    {
        score++;
        ProgressBar.Instance.UpdateValue((float)score / scoreMax, BarTime);
        if (score >= scoreMax)
        {
            Finish();
            return;
        }
        isClockwise = !isClockwise;
        PlaceTarget();
    }

    public void Fail()
    {
        isPlaying = false;
        isClockwise = !isClockwise;
        MyPlaySound.Play(FailSound);
        MySuperInvoke.Run(RetryDelay, () => this.OrNull()?.Play());
    }

    public override void Finish()
    {
        isPlaying = false;
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MySuperInvoke.Run(HideDelay, () =>
        {
            if (!this.IsAlive()) return;
            Panel?.Hide();
            ProgressBar.Shared?.Hide(false);
            base.Finish();
        });
    }

    /// <summary>The pointer's angle less the mark's, the short way round, so that 358 against 3 is −5.</summary>
    public float GetValue() => Maths.AngleBetween(target.Angle, moveItem.Angle);

    public float GetValueABS() => MathF.Abs(GetValue());

    /// <summary>Where a new mark goes for a random draw: opposite the pointer when the draw falls short of a quarter turn
    /// ahead of it, and also when it would land so close to the pointer that the child had no time to react.</summary>
    public static float TargetAngle(float draw, float pointerAngle)
    {
        var tooClose = MathF.Abs(Maths.AngleBetween(pointerAngle, draw)) < ClosestMark;
        return Maths.WrapAngle(draw - pointerAngle < AheadLimit || tooClose ? pointerAngle + FallbackTurn : draw);
    }

    protected override void OnFrame()
    {
        if (!isPlaying) return;
        CheckFail();
        // A press in the frame of a failure would count against the next round.
        if (!isPlaying) return;
        lastAngleZ += (isClockwise ? -1 : 1) * moveSpeed * Clock.Delta;
        moveItem.Angle = lastAngleZ;
        if (Finger.WentDown) Click();
    }

    void Begin()
    {
        lastAngleZ = moveItem.Angle;
        PlaceTarget();
        score = 0;
        isPlaying = true;
        var bar = ProgressBar.Instance;
        bar.ShowWithZero();
        bar.UpdateValue(0, BarTime);
    }

    void PlaceTarget() => target.Angle = TargetAngle(Dice.Between(0, 360), lastAngleZ);
}
