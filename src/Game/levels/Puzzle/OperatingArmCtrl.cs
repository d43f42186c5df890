namespace Marigold.Game.Levels;

/// <summary>The hand that holds a copy of the piece being placed: it follows the finger, then lets the child size and turn it.</summary>
public sealed partial class OperatingArmCtrl : Component
{
    const string FadeHandTag = "FadeHand";
    const float ControlFadeTime = 0.2f, HintFadeTime = 0.25f, HintTime = 0.5f, GlideTime = 0.5f;

    /// <summary>The hand that moves; the copy hangs under it.</summary>
    public Node hand;

    /// <summary>Behind the hand: a press on it puts the piece down.</summary>
    public Node bg;

    /// <summary>Holds the copy; turning it turns the copy.</summary>
    public Node content;

    /// <summary>Its value is the held piece's place in its scale range.</summary>
    public Slider scaleSlider;

    public Node scaleAddBtn, scaleReduceBtn;

    /// <summary>The knob that turns the copy.</summary>
    public RotateBtn rotateBtn;

    public Node rotateRightBtn, rotateLeftBtn;

    /// <summary>Where <see cref="MoveToCenter"/> takes the hand.</summary>
    public Node centerPos;

    /// <summary>The pointer's last world position.</summary>
    public Vector3 lastMousePos;

    /// <summary>The running fades of the slider and of the knob.</summary>
    public Tween? tweener1, tweener2;

    /// <summary>A piece is held.</summary>
    public bool isActive;

    /// <summary>The hand follows the finger, and the controls are away.</summary>
    public bool isDraging;

    /// <summary>The held copy.</summary>
    public PuzzleItem? dragItem;

    ViewItemDisplay View => Node.Need<ViewItemDisplay>();

    static Vector3 Pointer => new(Finger.WorldPosition, 0);

    /// <summary>Takes a copy of the piece into the hand, which then follows the finger.</summary>
    public void PickUp(PuzzleItem piece)
    {
        MySuperInvoke.Kill(FadeHandTag);
        Node.Get<UIGroup>()?.KillTweens();
        content.Active = true;
        content.DestoryAllChild();
        View.Show();

        hand.Position = piece.Node.Position;
        // The previous piece's turn would otherwise carry over at the first touch of the knob.
        content.Angles = Vector3.Zero;
        var copy = piece.Node.Copy(content);
        copy.Name = piece.Node.Name;
        copy.Position = piece.Node.Position;
        copy.WorldAngle = piece.Node.WorldAngle;
        copy.Scale = piece.Node.Scale;
        dragItem = copy.Need<PuzzleItem>();
        dragItem.isActive = true;

        lastMousePos = Pointer;
        isActive = true;
        DragInit();
        scaleSlider.Value = dragItem.scaleValue;
    }

    /// <summary>Lets go of the copy, which it gives back; null when the hand holds none.</summary>
    public PuzzleItem? PickDown()
    {
        View.Hide();
        content.Active = true;
        isActive = false;
        DragEnd();
        return content.Children.FirstOrDefault()?.Get<PuzzleItem>();
    }

    /// <summary>The hand goes empty, without putting anything down.</summary>
    public void Drop()
    {
        ViewHide();
        isActive = isDraging = false;
    }

    public void ViewHide() => View.Hide();

    /// <summary>A hint that the piece can be taken: the empty hand shows at it a moment.</summary>
    public void ShowBtn(PuzzleItem piece)
    {
        hand.Position = piece.Node.Position;
        content.Active = false;
        MyUGUI.Fade(Node, 1, HintFadeTime);
        MySuperInvoke.Run(HintTime, FadeHandTag, () => MyUGUI.Fade(Node, 0, HintFadeTime));
    }

    /// <summary>Glides the hand to the centre and puts the piece down there.</summary>
    public void MoveToCenter() => hand.MoveTo(centerPos.Position, GlideTime).Then(() =>
    {
        PuzzleCtrl.Instance?.OperateEnd();
        lastMousePos = new(centerPos.Position, 0);
        isActive = isDraging = false;
    });

    protected override void OnFirstRun()
    {
        hand.GetOrAdd<PointerDown>().trigger.Listen(ClickHand);
        bg.GetOrAdd<PointerDown>().trigger.Listen(ClickBG);
        scaleSlider.Changed.Listen(ScaleValueChange);
        scaleAddBtn.GetOrAdd<Button>().Clicked.Listen(ScaleValueAdd);
        scaleReduceBtn.GetOrAdd<Button>().Clicked.Listen(ScaleValueReduce);
        rotateRightBtn.GetOrAdd<Button>().Clicked.Listen(RotateRight);
        rotateLeftBtn.GetOrAdd<Button>().Clicked.Listen(RotateLeft);
        rotateBtn.onValueChanged.Listen(RotateChange);
    }

    protected override void OnFrame()
    {
        if (!isActive) return;
        TakeKeys();
        if (!isDraging) return;
        if (Finger.WentUp)
        {
            DragEnd();
            // A copy that touches nothing has nowhere to stay; a firm one waits in the hand to be scaled and turned.
            if (dragItem is not { isFirm: true }) PuzzleCtrl.Instance?.OperateEnd();
        }
        else if (Finger.IsDown)
        {
            var pointer = Pointer;
            hand.Position += new Vector2(pointer.X - lastMousePos.X, pointer.Y - lastMousePos.Y);
            lastMousePos = pointer;
        }
    }
}
