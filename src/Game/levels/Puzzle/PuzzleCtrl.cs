namespace Marigold.Game.Levels;

/// <summary>The free-build board: the child joins pieces from a palette into a picture, then goes on with the next button.</summary>
public sealed partial class PuzzleCtrl : Component
{
    const float FinishDelay = 1.2f;

    static PuzzleCtrl? instance;

    /// <summary>Where connected pieces begin; the first among the board's children when unset.</summary>
    public PuzzleStartArea? puzzleStartArea;

    public OperatingArmCtrl operatingArmCtrl;

    /// <summary>The parent of every placed piece; the stored layout is relative to it.</summary>
    public Node factoryArea;

    public bool nextBtnIsShow;

    /// <summary>Shown once the board holds more than <see cref="enoughtCount"/> pieces.</summary>
    public Node nextBtn;

    /// <summary>The palette view.</summary>
    public Node classBtn;

    public MyMessage finishMessage = new();

    public bool AutoLoad = true;

    /// <summary>Loaded pieces can still be taken up; off, they are plain pictures.</summary>
    public bool PuzzleItemEditor = true;

    public int enoughtCount = 5;

    /// <summary>The placed piece whose copy is in the hand; it is hidden meanwhile.</summary>
    public Node? pickUpGO;

    /// <summary>Empty, the board neither stores nor loads its layout. Every board shares the one stored layout.</summary>
    public string saveKey = "Puzzle";

    bool nextPressed;

    /// <summary>The board of the open scene.</summary>
    public static PuzzleCtrl? Instance => instance.OrNull();

    public void Play() => classBtn.Need<ViewItemDisplay>().Show();

    /// <summary>Goes on: a hiding button still takes taps for a while, so only the first press counts.</summary>
    public void NextBtnClick()
    {
        if (nextPressed) return;
        nextPressed = true;
        nextBtn.Need<ViewItemDisplay>().Hide();
        classBtn.Need<ViewItemDisplay>().Hide();
        Save();
        MyPlaySound.Play("笑声");
        CallLater(nameof(FinishEvent), FinishDelay);
    }

    public void FinishEvent() => finishMessage.SendMessage();

    /// <summary>Takes a placed piece into the hand, putting down whatever the hand held before.</summary>
    public void OperateStart(PuzzleItem piece)
    {
        if (piece.IsRemoved) return;
        if (piece.Node.Parent != factoryArea) piece.Node.SetParent(factoryArea);
        if (operatingArmCtrl.isActive) PutDown(spared: piece);
        operatingArmCtrl.PickUp(piece);
        piece.Node.Active = false;
        pickUpGO = piece.Node;
    }

    /// <summary>Puts the piece in the hand down where its copy is; loose pieces go.</summary>
    public void OperateEnd() => PutDown(spared: null);

    /// <summary>Removes every loose piece.</summary>
    public void DestoryItem() => RemoveLoose(spared: null);

    /// <summary>After the bin: the piece held goes, and so does the hand.</summary>
    public void DestoryPickUpItem()
    {
        if (operatingArmCtrl.isActive) pickUpGO.OrNull()?.Destroy();
        pickUpGO = null;
        operatingArmCtrl.Drop();
        DestoryItem();
    }

    /// <summary>Shows the next button once there are enough pieces; it stays until pressed.</summary>
    public void FinishCheck()
    {
        if (nextBtnIsShow || PiecesUnderRoots().Count() <= enoughtCount) return;
        nextBtn.Need<ViewItemDisplay>().Show();
        nextBtnIsShow = true;
    }

    public void ShowBtn(PuzzleItem piece) => operatingArmCtrl.ShowBtn(piece);

    protected override void OnCreated()
    {
        instance = this;
        puzzleStartArea ??= Node.InChildren<PuzzleStartArea>();
        nextBtn.GetOrAdd<Button>().Clicked.Listen(NextBtnClick);
    }

    protected override void OnFirstRun()
    {
        if (AutoLoad) Load();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    /// <summary>A piece about to be taken up is spared, loose as it may be.</summary>
    void PutDown(PuzzleItem? spared)
    {
        var held = pickUpGO.OrNull();
        held?.Active = true;
        var copy = operatingArmCtrl.PickDown();
        if (copy is null) Log.Info("item is null");
        else if (held?.Get<PuzzleItem>() is { } piece)
        {
            held.Position = copy.Node.Position;
            held.Scale = copy.Node.Scale;
            held.WorldAngle = copy.Node.WorldAngle;
            piece.ChangeDisplay(copy.isFirm);
            piece.scaleValue = copy.scaleValue;
        }
        pickUpGO = null;
        RemoveLoose(spared);
        FinishCheck();
        MyPlaySound.Play("chuxian");
    }

    void RemoveLoose(PuzzleItem? spared)
    {
        foreach (var piece in PiecesUnderRoots())
            if (!piece.isFirm && piece != spared) piece.DeleteSelf();
    }

    // The board, the start area and the factory area may lie inside one another; a piece is then met once for each.
    IEnumerable<PuzzleItem> PiecesUnderRoots() =>
        new[] { Node, puzzleStartArea.OrNull()?.Node, factoryArea.OrNull() }.SelectMany(LivePiecesUnder);

    static IEnumerable<PuzzleItem> LivePiecesUnder(Node? root) =>
        root?.AllInChildren<PuzzleItem>().Where(piece => !piece.IsRemoved) ?? [];
}
