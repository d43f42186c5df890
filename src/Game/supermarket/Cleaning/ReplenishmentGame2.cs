namespace Marigold.Game.Supermarket;

/// <summary>Old goods out, new goods in: the child bins the dusty goods of a few shelf places, then fills them with fresh ones.</summary>
/// <remarks>
/// Up to five places are chosen at random. Each gets a dusty copy to throw away and a fresh copy that waits in the
/// basket, one row for each kind; the places themselves stay unseen. Either phase can be left out.
/// </remarks>
public sealed class ReplenishmentGame2 : Singleton<ReplenishmentGame2>
{
    const int MostPlaces = 5;
    const float InitDelay = 0.001f, ArmDelay = 0.8f, BarTime = 0.2f, BarHideDelay = 0.5f, NextPhaseDelay = 0.8f, FinishDelay = 1.2f;

    /// <summary>Holds the shelf places to choose from.</summary>
    public Node targetParent;

    public bool isMoveOut = true, isMoveIn = true;

    /// <summary>The dusty copies, to be binned.</summary>
    public List<Node> oldDragItems = [];

    /// <summary>The bin, and the panel it comes on.</summary>
    public Node laJiTongTarget;

    public ViewItemDisplay laJiTongView;

    /// <summary>The fresh copies, to be shelved.</summary>
    public List<Node> newDragItems = [];

    /// <summary>Every shelf place found.</summary>
    public List<Node> allTargets = [];

    /// <summary>The basket panel, and the parent of its rows.</summary>
    public ViewItemDisplay lanZiView;

    public Node content;

    /// <summary>The template of a basket row.</summary>
    public Node itemPrefab;

    /// <summary>One row for each kind of fresh good.</summary>
    public List<RequirementDisplayItem2> dragSlotList = [];

    public int moveOutScore, moveInScore, scoreMax;

    public readonly SceneEvent finEvent = new();

    LaJiTongAnim2 Bin => laJiTongTarget.Need<LaJiTongAnim2>();

    /// <summary>Chooses the places and makes their copies and the basket's rows.</summary>
    public void Init()
    {
        scoreMax = MostPlaces;
        allTargets = [.. targetParent.AllInChildren<ReplenishmentGoodsItem>(includeInactive: true).Select(place => place.Node)];
        var picked = ArrayTools.GetRandomItem(allTargets, scoreMax);
        scoreMax = picked.Length;
        foreach (var place in picked)
        {
            if (isMoveOut)
            {
                var old = GameObjectTools.CreateEntity(place, place.Parent);
                old.Position = place.Position;
                CleaningDrags.MakeDraggable(old, laJiTongTarget);
                old.Get<ReplenishmentGoodsItem>()?.ShowNewItem(false);
                oldDragItems.Add(old);
            }
            if (isMoveIn)
            {
                var fresh = GameObjectTools.CreateEntity(place, Node);
                CleaningDrags.MakeDraggable(fresh, place);
                newDragItems.Add(fresh);
            }
            // Added after the copies, so that only the place itself takes fresh goods.
            place.GetOrAdd<NewGoodsDisplayAnim3>();
            MyUGUI.FadeImmediate(place, 0);
        }
        FillBasket();
    }

    public void Play()
    {
        if (isMoveOut) MoveOutGameStart();
        else MoveInGameStart();
    }

    public void MoveOutGameStart()
    {
        Bin.AddScoreEvent.Listen(MoveOutAddScore);
        laJiTongView.Show();
        MySuperInvoke.Run(ArmDelay, () => Arm(oldDragItems));
    }

    /// <summary>A good is in the bin: the bar fills a step, and the last one ends the phase.</summary>
    public void MoveOutAddScore()
    {
        if (moveOutScore == 0) ProgressBar.Shared?.ShowWithZero();
        moveOutScore++;
        ProgressBar.Shared?.UpdateValue((float)moveOutScore / scoreMax, BarTime);
        if (moveOutScore != scoreMax) return;
        MySuperInvoke.Run(BarHideDelay, () =>
        {
            ProgressBar.Shared?.Hide(false);
            if (this.IsAlive()) MoveOutGameOver();
        });
    }

    public void MoveOutGameOver()
    {
        laJiTongView.Hide();
        Celebrate();
        MySuperInvoke.Run(NextPhaseDelay, () => this.OrNull()?.MoveInGameStart());
    }

    public void MoveInGameStart()
    {
        if (!isMoveIn)
        {
            finEvent.Raise();
            return;
        }
        lanZiView.Show();
        foreach (var fresh in newDragItems) MyUGUI.FadeImmediate(fresh, 1);
        MySuperInvoke.Run(ArmDelay, () => Arm(newDragItems));
    }

    /// <summary>A fresh good is on its place: its row counts down, and the last one ends the game.</summary>
    public void MoveInAddScore(Node slot)
    {
        dragSlotList.Find(row => row.key == slot.Name)?.NumReduce(1);
        moveInScore++;
        if (moveInScore != scoreMax) return;
        lanZiView.Hide();
        Celebrate();
        MySuperInvoke.Run(FinishDelay, finEvent.Raise);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun() => MySuperInvoke.Run(InitDelay, () => this.OrNull()?.Init());

    // Copies of one kind share the name of the place they come from, and so one row.
    void FillBasket()
    {
        dragSlotList.Clear();
        foreach (var fresh in newDragItems)
        {
            var row = dragSlotList.Find(row => row.key == fresh.Name);
            if (row is null)
            {
                row = GameObjectTools.CreateEntity(itemPrefab, content).Need<RequirementDisplayItem2>();
                row.Node.Active = true;
                dragSlotList.Add(row);
                row.Init(fresh.Name, fresh, 1);
            }
            else row.SetNum(row.num + 1);
            row.AddDragItem(fresh);
        }
    }

    static void Arm(List<Node> items)
    {
        foreach (var item in items) item.OrNull()?.Get<DragItem>()?.Play();
    }

    static void Celebrate()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
    }
}
