namespace Marigold.Game.Interaction;

/// <summary>A container that takes a piece in: it spins into the opening, drops inside, and is gone.</summary>
public sealed class ItemEntersInventory : Component
{
    const float TurnTime = 0.2f, FlyTime = 0.1f, SinkTime = 0.1f, RemoveDelay = 0.3f, WholeTurn = 360;

    /// <summary>The opening that a piece flies to first.</summary>
    public Node Entranc;

    /// <summary>Where stowed pieces end up.</summary>
    public Node Inner;

    /// <summary>The turn, and the flight of the running entry.</summary>
    public Tween? tweener1, tweener2;

    /// <summary>The piece now entering; none once its entry has ended.</summary>
    public Node? lastGoods;

    /// <summary>Played when a piece passes the opening.</summary>
    public string soundName = "";

    /// <summary>Raised when a piece has been stowed.</summary>
    public readonly SceneEvent finishEvent = new();

    /// <summary>Made when a piece passes the opening.</summary>
    public Node? effectPrafab;

    /// <summary>The parent of that effect: the container unless the scene names another.</summary>
    public Node? effectDisplayPos;

    /// <summary>Takes a piece in, cutting short the entry of the one before, which counts as stowed.</summary>
    public void Enter(Node piece)
    {
        if (lastGoods.IsAlive() && lastGoods != piece)
        {
            lastGoods.DestroyNow();
            finishEvent.Raise();
        }
        lastGoods = piece;
        tweener1?.Kill();
        tweener2?.Kill();

        piece.SetParent(Node);
        tweener1 = Spin(piece);
        tweener2 = piece.MoveTo(Entranc.Position, FlyTime).Then(() => ThroughTheOpening(piece));
    }

    protected override void OnFirstRun()
    {
        effectDisplayPos ??= Node;
        Node.GetOrAdd<ViewItemDisplay>();
    }

    /// <summary>Eases to upright while making one whole turn.</summary>
    static Tween Spin(Node piece) => new(piece, TurnTime, () =>
    {
        var start = piece.Angles;
        return share => piece.Angles = Vector3.Lerp(start, Vector3.Zero, share) + new Vector3(0, 0, WholeTurn * share);
    });

    void ThroughTheOpening(Node piece)
    {
        MyPlaySound.Play(soundName);
        if (effectPrafab is not null) effectPrafab.Copy(effectDisplayPos.OrNull() ?? Node).LocalPosition = Vector2.Zero;
        piece.SetParent(Inner);
        tweener2 = piece.MoveLocalTo(Vector2.Zero, SinkTime).Then(() => Stowed(piece));
    }

    void Stowed(Node piece)
    {
        Node.Get<ViewItemDisplay>()?.Hide();
        piece.Destroy(RemoveDelay);
        // Cleared, so that a piece handed in while this one waits to go is not counted a second time.
        if (lastGoods == piece) lastGoods = null;
        finishEvent.Raise();
    }
}
