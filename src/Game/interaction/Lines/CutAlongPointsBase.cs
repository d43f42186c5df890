namespace Marigold.Game.Interaction;

/// <summary>
/// What the cutting games share: the child drags a tool from point to point while a rubber band stretches from the last
/// point reached to the tool, and every segment done is cut and then shows its result picture.
/// </summary>
public abstract class CutAlongPointsBase : FinishingComponent
{
    const float FirstPointTime = 0.1f, ToSlotTime = 0.5f;

    /// <summary>The points in tracing order, each with a <see cref="DragDrawLineItemAnim"/>, all below this node.</summary>
    public Node[] pointArray = [];

    /// <summary>One result picture a segment: entry i belongs to the one from point i to point i + 1.</summary>
    public Node[] displayArray = [];

    /// <summary>The rubber band; its start is moved on from point to point, its end set by the scene.</summary>
    public DrawLineManager drawLineManager;

    /// <summary>The tool's resting place.</summary>
    public Node dragItemSlot;

    /// <summary>The tool.</summary>
    public DragItem dragItem;

    /// <summary>Not read; the scenes set it.</summary>
    public Node? checkPoint;

    /// <summary>The carrier that travels along a segment while it is cut.</summary>
    public Node jianDaoMoveSlot;

    /// <summary>The tool panel, hidden at the end.</summary>
    public ViewItemDisplay gongJuView;

    /// <summary>The points reached.</summary>
    public int index;

    /// <summary>How long the tool stays out of touch at every point but the first.</summary>
    protected abstract float PointTime { get; }

    protected Node Band => drawLineManager.Node;

    public virtual void Play()
    {
        index = 0;
        dragItem.ChangeTarget(pointArray);
        dragItem.Play();
        drawLineManager.startPos = pointArray[0];
        MyUGUI.FadeImmediate(Band, 0);
    }

    /// <summary>A point reached: the band starts from it, it is the tool's new home, and the segment before it is cut.</summary>
    public void AddScore()
    {
        var i = index;
        if (i > 0) MySuperInvoke.Run(Cut(pointArray[i - 1], pointArray[i], displayArray[i - 1]));
        index = i + 1;
        drawLineManager.startPos = pointArray[i];
        dragItem.ChangeParent(pointArray[i]);
        MyUGUI.FadeImmediate(Band, 1);
    }

    /// <summary>The tool has gone home with no point left: it glides back to its slot and the tool panel goes.</summary>
    public void End()
    {
        MyUGUI.FadeImmediate(Band, 0);
        dragItem.ChangeParent(dragItemSlot);
        dragItem.Node.MoveLocalTo(Vector2.Zero, ToSlotTime);
        gongJuView.Hide();
        Finish();
    }

    /// <summary>The cut of one segment as a timed sequence; it ends by showing the segment's result.</summary>
    protected abstract IEnumerable<float> Cut(Node from, Node to, Node result);

    /// <summary>The carrier travels the segment in a straight line.</summary>
    protected void Carry(Node from, Node to, float duration)
    {
        jianDaoMoveSlot.Active = true;
        jianDaoMoveSlot.Position = from.Position;
        jianDaoMoveSlot.MoveTo(to.Position, duration).Eased(Ease.Linear);
    }

    /// <summary>After the cut the tool, the band and the segment's result picture come back, and the carrier goes.</summary>
    protected void ShowResult(Node result)
    {
        dragItem.Node.Active = true;
        MyUGUI.FadeImmediate(dragItem.Node, 1);
        jianDaoMoveSlot.Active = false;
        Band.Active = true;
        ParticleManager.SmallSuccess(result, withSound: true, withDisplay: true);
    }

    // On creation rather than at the first run, so that a Play in the frame that brings the game in finds it ready.
    protected override void OnCreated()
    {
        var points = Node.AllInChildren<DragDrawLineItemAnim>(includeInactive: true);
        foreach (var point in points) point.animTime = PointTime;
        if (points.Count > 0) points[0].animTime = FirstPointTime;
        jianDaoMoveSlot.Active = false;
        foreach (var result in displayArray) MyUGUI.FadeImmediate(result, 0);
        MyUGUI.FadeImmediate(Band, 0);
    }
}
