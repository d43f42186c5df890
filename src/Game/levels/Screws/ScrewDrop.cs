namespace Marigold.Game.Levels;

/// <summary>A screw to turn: the tool dropped on it snaps in, and each rub of the control beside it turns the screw until it is done.</summary>
/// <remarks>
/// A drop has one ending, by rubbing or by tracing the arrows, however many more rubs arrive. A four-screw driver plays
/// the screws with its tool without letting them hand it back, so that the tool finishes once, after the last.
/// </remarks>
public abstract class ScrewDrop : DragItemAnimLauncher
{
    protected const float SnapTime = 0.2f, TurnTime = 0.5f, LookTime = 0.5f, ReleaseDelay = 0.1f;
    protected const float ArrowTime = 2, ArrowHalfTurns = 4;
    const float LimitTime = 0.5f, ControlFadeTime = 0.5f;
    const string LimitKey = "HandlePlentarAction", TurnSound = "转螺丝", DoneSound = "daojuchuxian";

    /// <summary>The dropped tool.</summary>
    public Node? target;

    /// <summary>This drop has had its ending.</summary>
    bool ended;

    bool handsBack = true;

    /// <summary>The screw seen from the front, which turns.</summary>
    protected abstract Node Front { get; }

    protected abstract RotatingTouchControl Control { get; }

    /// <summary>Where the tool snaps into.</summary>
    protected abstract Node Holder { get; }

    public override void AnimPlay(Node item) => Drop(item);

    /// <summary>Takes a drop; without the hand-back the tool stays with whoever dropped it here.</summary>
    public void Drop(Node? tool, bool handBack = true)
    {
        (target, ended, handsBack) = (tool, false, handBack);
        if (tool is not null)
        {
            MyUGUI.ToTop(tool);
            tool.SetParent(Holder);
            tool.MoveLocalTo(Vector2.Zero, SnapTime);
        }
        MySuperInvoke.Run(SnapTime, Arm);
    }

    /// <summary>Hears the control: a turn at most every half second, and the ending once the screw is done.</summary>
    public void HandlePlentarAction(float value)
    {
        if (value < 1)
        {
            if (LimitExec.Instance.IsUsable(LimitKey, LimitTime, this)) Turn();
            return;
        }
        if (ended) return;
        ended = true;
        Done();
    }

    /// <summary>The looks at rest.</summary>
    protected abstract void Rest();

    /// <summary>What comes as the tool has snapped in.</summary>
    protected abstract void Arm();

    /// <summary>One turn of the screw.</summary>
    protected abstract void Turn();

    /// <summary>The ending by rubbing.</summary>
    protected abstract void Done();

    protected override void OnFirstRun()
    {
        Rest();
        MyUGUI.FadeWithRay(Control.Node, 0, 0);
        Control.ValueChangeEvent.Listen(HandlePlentarAction);
    }

    /// <summary>Fades the control in, taking touches.</summary>
    protected void ShowControl()
    {
        MyUGUI.FadeWithRay(Control.Node, 1, ControlFadeTime);
        Control.Node.GetOrAdd<HitTester>();
    }

    protected void TurnFront(float degrees)
    {
        MyUGUI.RotateAdd(Front, new(0, 0, degrees), TurnTime);
        MyPlaySound.Play(TurnSound);
    }

    /// <summary>The ending by tracing the arrows: the screw spins home, the looks change, and the tool is let go.</summary>
    /// <remarks>It raises no finish of its own.</remarks>
    protected IEnumerable<float> ArrowEnding(Action looks, bool hide)
    {
        if (ended) yield break;
        ended = true;
        MyUGUI.Rotate(Front, new(0, 0, 180 * ArrowHalfTurns), ArrowTime);
        for (var i = 0; i < ArrowHalfTurns; i++)
        {
            MyPlaySound.Play(TurnSound);
            yield return ArrowTime / ArrowHalfTurns;
        }
        looks();
        yield return ReleaseDelay;

        Release(report: false, hide);
    }

    /// <summary>Shows the success at the screw; the tool, if any, is seen again.</summary>
    protected void Success()
    {
        MyUGUI.FadeImmediate(target, 1);
        ParticleManager.SmallSuccess(Node);
        MyPlaySound.SmallSuccess();
    }

    /// <summary>A moment after the ending: the tool goes back, the end is told if asked, and the screw's panel goes.</summary>
    protected void ReleaseSoon(bool report, bool hide, bool sound = true) =>
        MySuperInvoke.Run(ReleaseDelay, () => Release(report, hide, sound));

    void Release(bool report, bool hide, bool sound = true)
    {
        if (handsBack) target.OrNull()?.Get<DragItem>()?.ContinueCtrl();
        if (report) finEvent.Raise();
        if (sound) MyPlaySound.Play(DoneSound);
        if (hide) Node.Get<ViewItemDisplay>()?.Hide();
    }
}
