namespace Marigold.Game.Levels;

/// <summary>A palette button: dragged, it puts a new piece in the hand; tapped, it sends one gliding onto the board.</summary>
public sealed class PuzzleItemCreater : Component
{
    const float GlideTime = 0.5f;
    const string CreateSound = "小升级";

    /// <summary>The template of the pieces it makes.</summary>
    public Node prefab;

    /// <summary>The palette's list, held still while a piece made from it is dragged.</summary>
    ScrollView? heldList;

    /// <summary>A new loose piece, which the finger now drags along in the hand.</summary>
    public void CreateEntiry()
    {
        if (Create() is not { } piece) return;
        piece.ChangeDisplay(false);
        PuzzleCtrl.Instance!.OperateStart(piece);
        if (Node.InParents<ScrollView>() is { } list)
        {
            list.Enabled = false;
            heldList = list;
        }
    }

    /// <summary>A new firm piece that glides to the middle of the board, and a hint that it can be taken.</summary>
    public void CreateEntityAtCenter()
    {
        if (Create() is not { } piece) return;
        piece.ChangeDisplay(true);
        var group = piece.Node.GetOrAdd<UIGroup>();
        group.BlocksTouches = false;
        piece.Node.MoveLocalTo(Vector2.Zero, GlideTime).Then(() =>
        {
            PuzzleCtrl.Instance?.FinishCheck();
            group.BlocksTouches = true;
            PuzzleCtrl.Instance?.ShowBtn(piece);
        });
    }

    protected override void OnFirstRun()
    {
        var check = Node.GetOrAdd<DragDirectionCheckBtn>();
        check.HorizontalEvent.Listen(CreateEntiry);
        check.VerticalEvent.Listen(CreateEntiry);
        Node.GetOrAdd<Button>().Clicked.Listen(CreateEntityAtCenter);
    }

    // Nothing else gives the list back its scrolling once the piece is let go.
    protected override void OnFrame()
    {
        if (Finger.IsDown || heldList is null) return;
        heldList.OrNull()?.Enabled = true;
        heldList = null;
    }

    PuzzleItem? Create()
    {
        if (PuzzleCtrl.Instance is not { } board)
        {
            Log.Error($"{Node.Path} finds no puzzle board for its piece.");
            return null;
        }
        MyPlaySound.Play(CreateSound);
        var node = prefab.Copy(board.factoryArea);
        node.Name = prefab.Name;
        node.Active = true;
        var piece = node.GetOrAdd<PuzzleItem>();
        node.Scale = Vector2.One;
        node.Position = Node.Position;
        return piece;
    }
}
