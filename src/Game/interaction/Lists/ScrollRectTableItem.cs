namespace Marigold.Game.Interaction;

/// <summary>A page of a paged table, a scroll view of its own: dragged sideways far enough, it turns the table, at most once a second.</summary>
/// <remarks>It sits beside the page's scroll view and hears the content move.</remarks>
public sealed class ScrollRectTableItem : Component
{
    /// <summary>The screen's width over this is the pixels that a page must be pulled.</summary>
    const int PullShare = 25;

    const float TurnPause = 1;

    public ScrollRectTable? scrollRectTable;

    /// <summary>A turn started by this page less than a second ago.</summary>
    public bool isMoving;

    public void SaveValue(Vector2 value) => DragCheck();

    public void DragCheck()
    {
        if (scrollRectTable is not { canDragMove: true } || Node.Get<ScrollView>()?.Content is not { } content) return;
        var pull = Screen.Width / PullShare;
        var offset = content.AnchoredPosition - content.Size * content.Pivot;
        if (offset.Y > pull) Log.Info("Up");
        else if (offset.Y < -pull) Log.Info("Down");
        if (offset.X > pull) MoveRight();
        else if (offset.X < -pull) MoveLeft();
    }

    /// <summary>Turns the table back a page.</summary>
    public void MoveRight()
    {
        if (isMoving) return;
        Log.Info("Right");
        scrollRectTable?.MoveRight();
        MoveStart();
    }

    /// <summary>Turns the table on a page.</summary>
    public void MoveLeft()
    {
        if (isMoving) return;
        Log.Info("Left");
        scrollRectTable?.MoveLeft();
        MoveStart();
    }

    public void MoveStart()
    {
        isMoving = true;
        CallLater(nameof(MoveEnd), TurnPause);
    }

    public void MoveEnd() => isMoving = false;

    protected override void OnFirstRun()
    {
        scrollRectTable = Node.Parent?.InParents<ScrollRectTable>();
        Node.Get<ScrollView>()?.Moved.Listen(SaveValue);
    }
}
