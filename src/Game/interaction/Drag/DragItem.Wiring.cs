namespace Marigold.Game.Interaction;

public partial class DragItem
{
    const float AfterMarkDelay = 2.5f;
    const string GuideKeyEnd = "_DragItemGuide";

    public void ChangeTarget(Node target) => targetTrans = [target];

    public void ChangeTarget(Node[] targets) => targetTrans = [.. targets];

    /// <summary>Leaves the target out of the detector's list, and whatever of it was destroyed.</summary>
    public void RemoveTarget(Node target)
    {
        List<Node> kept = [];
        foreach (var each in targetTrans)
        {
            if (each == target) Log.Info("remove item");
            else if (each.IsAlive()) kept.Add(each);
        }
        targetTrans = kept;
    }

    /// <summary>Makes a new home: the item moves under it where it stands, and that place becomes home.</summary>
    public void ChangeParent(Node parentNew)
    {
        oldParent = parentNew;
        Node.SetParent(parentNew);
        defPos = LocalPose();
    }

    /// <summary>Glides to a target; aligned, so that twice the check point's offset from the item is added.</summary>
    public Tween MoveTo(Node target, float duration, bool AlignedCheckPoint)
    {
        var end = target.Position;
        if (AlignedCheckPoint)
        {
            var checkPoint = Node.InChildren<ItemActionTrigger>()?.checkPoint ?? Node;
            end += 2 * (Node.Position - checkPoint.Position);
        }
        return Node.MoveTo(end, duration);
    }

    public void ShowGuide() => itemActionTrigger?.ShowGuide();

    /// <summary>Repeats a drag hint from the item to its first target.</summary>
    public void ShowGuideLoop()
    {
        if (targetTrans is [var first, ..]) Guide.Instance?.CreateAtLoop(Node, first, Node.Name + GuideKeyEnd);
    }

    public void HideGuideLoop() => Guide.Instance?.Cancel(Node.Name + GuideKeyEnd);

    /// <summary>Reward marks fly from the middle of the screen to the mark's place, and then the mark appears.</summary>
    public void ShowMark() => FinishMark.Show(mark, null, fadeIn: true);

    public void ShowMark(Vector2 startPos) => FinishMark.Show(mark, startPos, fadeIn: true);

    /// <summary>Shows the mark, and runs the action once the marks have landed.</summary>
    public void ShowMark(Action? action)
    {
        ShowMark();
        if (action is not null) MySuperInvoke.Run(AfterMarkDelay, action);
    }

    public DragItemAnimReceiver AddAnimReceiver() => Node.GetOrAdd<DragItemAnimReceiver>();

    /// <summary>Gives the item a detector; <see cref="itemActionTrigger"/> stays as it is.</summary>
    public ItemActionTrigger AddActionTrigger() => Node.GetOrAdd<ItemActionTrigger>();

    /// <summary>Lets an item without a picture be touched.</summary>
    public void AddTouchImage()
    {
        if (Node.Get<Picture>() is null) Node.Add(new Picture { Tint = Colour.Clear, TakesPresses = true });
    }
}
