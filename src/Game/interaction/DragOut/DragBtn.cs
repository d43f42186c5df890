namespace Marigold.Game.Interaction;

/// <summary>A decoration or piece dragged out of a list: dropped on a target it changes the target and vanishes; let go elsewhere it flies back and fades away.</summary>
public sealed class DragBtn : DragCopyBase
{
    const float HomeTime = 0.5f, FadeTime = 0.2f;

    /// <summary>World units that the copy moves between two hit tests: 20 UI units.</summary>
    const float TestStep = 20 * CoordinateConversion.UIDistance2World;

    /// <summary>Every copy that has run and not yet destroyed itself; those that died with their scene stay until a clear.</summary>
    public static readonly List<DragBtn> ActiveDragBtns = [];

    /// <summary>The hit test against the drop targets, set up on the template.</summary>
    public MyTriggerCheck myTriggerCheck = new();

    public void SetActive() => isActive = true;

    /// <summary>Back to where the copy was made, then fades and is gone; meanwhile touches pass through it.</summary>
    public void Cancel()
    {
        var group = Node.GetOrAddComponent<UIGroup>();
        group.BlocksTouches = false;
        Tween.Sequence(Node, Node.MoveTo(new(defPos.X, defPos.Y), HomeTime), group.FadeTo(0, FadeTime)).Then(DestorySelf);
    }

    public void DestorySelf()
    {
        ActiveDragBtns.Remove(this);
        Node.Destroy();
    }

    /// <summary>The first target reached takes the copy, which is gone before it can reach a second.</summary>
    public void InTrigger(Vector2 position, Node target)
    {
        Log.Info("todo: changeItem");
        isActive = false;
        target.Get<TriggerActivation>()?.Activation(Node);
        DestorySelf();
    }

    public static void ClearGroup(string targetGroupId) => ClearGroup(ActiveDragBtns, targetGroupId);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        myTriggerCheck.InitWithGO(Node);
        myTriggerCheck.InTriggerEvent.Listen(InTrigger);
        ActiveDragBtns.Add(this);
    }

    protected override void Released() => Cancel();

    protected override void Followed()
    {
        var at = Node.Position;
        if (Vector2.Distance(at, new(lastPos.X, lastPos.Y)) <= TestStep) return;
        lastPos = new(at, 0);
        myTriggerCheck.Check();
    }
}
