/*
 * Sizes and turns the held copy and switches the hand between dragging and resting. Slider, knob
 * and button events arrive through listeners set in OnFirstRun, while OnFrame calls TakeKeys as
 * long as a piece is held. DragInit begins a pick-up, DragEnd brings the controls back, and
 * DragStart resumes the drag.
 */
namespace Marigold.Game.Levels;

public sealed partial class OperatingArmCtrl
{
    const float ScaleStep = 0.1f, TurnStep = 30, KeyTurnStep = 10, SpringSize = 0.2f;
    const string ControlSound = "doudou";

    /// <summary>A press on the hand while the piece rests takes it along again.</summary>
    public void ClickHand()
    {
        if (isActive && !isDraging) DragStart();
    }

    public void ClickBG() => PuzzleCtrl.Instance?.OperateEnd();

    public void ScaleValueChange(float value)
    {
        if (dragItem.IsAlive()) dragItem.ScaleChange(value);
    }

    public void ScaleValueAdd() => StepScale(ScaleStep, scaleAddBtn);

    public void ScaleValueReduce() => StepScale(-ScaleStep, scaleReduceBtn);

    public void RotateRight() => Turn(-TurnStep, rotateRightBtn);

    public void RotateLeft() => Turn(TurnStep, rotateLeftBtn);

    /// <summary>Sets the copy's turn to the knob's angle.</summary>
    public void RotateChange(float angle) => content.Angle = angle;

    /// <summary>
    /// The step counts from the copy's scaleValue, and the slider's change event takes the result
    /// to ScaleValueChange: 0.5 plus 0.1 gives 0.6, a size of 1.32 between 0.3 and 2.
    /// </summary>
    void StepScale(float step, Node button)
    {
        MyPlaySound.Play(ControlSound);
        scaleSlider.Value = (dragItem.OrNull()?.scaleValue ?? scaleSlider.Value) + step;
        MyUGUI.Spring(button, SpringSize);
    }

    void Turn(float degrees, Node button)
    {
        MyPlaySound.Play(ControlSound);
        content.Angle += degrees;
        MyUGUI.Spring(button, SpringSize);
    }

    // W and S size the copy without moving the slider; A and D turn the copy itself rather than the content.
    void TakeKeys()
    {
        if (dragItem.OrNull() is not { } copy) return;
        var grow = (Keyboard.WentDown(Key.W) ? ScaleStep : 0) - (Keyboard.WentDown(Key.S) ? ScaleStep : 0);
        // The step here is in size, not a share of the range: 1.95 plus 0.1 stops at a scaleMax of
        // 2.
        if (grow != 0) copy.Node.Scale = new(Math.Clamp(copy.Node.Scale.X + grow, copy.scaleMin, copy.scaleMax));
        if (Keyboard.WentDown(Key.A)) copy.Node.Angle += KeyTurnStep;
        if (Keyboard.WentDown(Key.D)) copy.Node.Angle -= KeyTurnStep;
    }

    void DragInit()
    {
        isDraging = true;
        // A fade still running would go on changing the alpha set to 0 below.
        tweener1?.Kill();
        tweener2?.Kill();
        MyUGUI.FadeImmediate(scaleSlider.Node, 0);
        MyUGUI.FadeImmediate(rotateBtn.Node, 0);
        rotateBtn.ResetPos();
    }

    void DragStart()
    {
        isDraging = true;
        FadeControls(0);
        // OnFrame moves the hand by the pointer's change since this position; an old one would
        // make it jump.
        lastMousePos = Pointer;
    }

    void DragEnd()
    {
        isDraging = false;
        FadeControls(1);
    }

    void FadeControls(float alpha)
    {
        tweener1 = MyUGUI.Fade(scaleSlider.Node, alpha, ControlFadeTime);
        tweener2 = MyUGUI.Fade(rotateBtn.Node, alpha, ControlFadeTime);
    }
}
