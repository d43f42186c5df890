namespace Marigold.Game.Interaction;

/// <summary>Several dot-to-dot lines traced one after another with one pen, which goes back to its slot at the end.</summary>
public sealed class DragDrawLineManager : FinishingComponent
{
    const float ArmDelay = 0.1f, ToSlotTime = 0.5f;

    /// <summary>The lines below, in order; gathered when the manager is made.</summary>
    public List<DragDrawLine> dragDrawLines = [];

    /// <summary>The pen.</summary>
    public DragItem dragItem;

    /// <summary>The pen's resting place: its parent when the manager is made.</summary>
    public Node? dragItemSlot;

    /// <summary>The line being traced.</summary>
    public int index;

    public void Play()
    {
        index = -1;
        PlayNext();
    }

    /// <summary>Starts the next line, or ends when there is none.</summary>
    public void PlayNext()
    {
        index++;
        if (index >= dragDrawLines.Count)
        {
            Finish();
            return;
        }
        var (line, playing) = (dragDrawLines[index], index);
        // Heard once however often the run is replayed, and before the Play in which a line without dots is done.
        line.finEvent.Unlisten(PlayNext);
        line.finEvent.Listen(PlayNext);
        line.Play();
        MySuperInvoke.Run(ArmDelay, () =>
        {
            if (index == playing) Arm(line);
        });
    }

    /// <summary>The pen is let go and glides back into its slot.</summary>
    public override void Finish()
    {
        // Let go here, inside the last dot's hit, so that the hit doesn't hand the pen back to the finger.
        if (dragItem.isPickUp) dragItem.DragEnd();
        dragItem.Node.SetParent(dragItemSlot);
        dragItem.Node.MoveLocalTo(Vector2.Zero, ToSlotTime);
        base.Finish();
    }

    // On creation rather than at the first run, so that a Play in the frame that brings the manager in finds its lines.
    protected override void OnCreated()
    {
        dragDrawLines = Node.AllInChildren<DragDrawLine>(includeInactive: true);
        dragItemSlot = dragItem.Node.Parent;
    }

    void Arm(DragDrawLine line)
    {
        dragItem.targetTrans = [.. line.GetPosArray()];
        DragDrawLineBase.SortOnTop(dragItem);
        dragItem.Play();
    }
}
