namespace Marigold.Game.Supermarket;

/// <summary>Restocking a department: the child drags each sold-out good from a paged price list back onto the shelf.</summary>
/// <remarks>
/// A good put back fills every empty slot of its kind, paid with the shop's coins; when they fall short, a rewarded
/// video offers to fill the whole shelf. The next button, shown whenever the game can't end by itself, ends it.
/// </remarks>
public sealed class ReplenishmentGame : Singleton<ReplenishmentGame>
{
    const int RowsPerPage = 4;
    const float EffectInterval = 1, RefillDelay = 0.8f;
    const string EffectKey = "Effect";

    /// <summary>The department's key, set by the station driver; the sold slots are stored under it.</summary>
    public string saveKey = "";

    /// <summary>The shelf: its goods are the slots.</summary>
    public Node goodsParent;

    /// <summary>The shelf's switched-on slots.</summary>
    public ShoppingDragItem[] shoppingDragItems = [];

    /// <summary>The template of a price row.</summary>
    public Node prefab;

    /// <summary>The page that new rows go on.</summary>
    public Node? slotParent;

    /// <summary>The template of a page, and where pages are made.</summary>
    public Node tablePrefab, tableSlotParent;

    public ScrollRectTable table;

    /// <summary>The goods to drag, one for each sold-out kind.</summary>
    public DragItem[] dragItems = [];

    /// <summary>Ends the game; its node carries the panel that shows it.</summary>
    public Button nextBtn;

    /// <summary>Out-of-stock signs on the shelf, each named after its good.</summary>
    public List<Node> queHuoGuideList = [];

    /// <summary>The offer of a rewarded video, with its two buttons.</summary>
    public ViewItemDisplay guangGaoView;

    public Button guangGaoCancelBtn, guangGaoCommitBtn;

    /// <summary>The sold-out kinds, and those bought back with coins so far.</summary>
    public int scoreMax, score;

    public readonly SceneEvent finEvent = new();

    // A watched video's refill is on its way, and the game has ended.
    bool refillDue, finished;

    /// <summary>Lists every sold-out kind with its price, four to a page.</summary>
    public void Init()
    {
        (finished, refillDue, score) = (false, false, 0);
        var sold = SoldSlots.Read(saveKey);
        shoppingDragItems = [.. goodsParent.AllInChildren<ShoppingDragItem>()];
        var kinds = shoppingDragItems.Where(slot => sold.Contains(slot.saveKey)).Select(slot => slot.Node.Name)
            .Distinct(StringComparer.Ordinal).ToArray();
        scoreMax = kinds.Length;
        foreach (var sign in queHuoGuideList) GameObjectTools.SetActive(sign, false);

        dragItems = new DragItem[kinds.Length];
        slotParent = null;
        for (var i = 0; i < kinds.Length; i++)
        {
            var copy = GameObjectTools.CreateEntity(Array.Find(shoppingDragItems, slot => slot.Node.Name == kinds[i])!.Node, Node);
            copy.Get<ShoppingDragItem>()?.SetUsed(false);
            var drag = dragItems[i] = copy.Need<DragItem>();
            ResetItem(drag);
            drag.playForever = true;
            if (i % RowsPerPage == 0) slotParent = Page();
            var row = GameObjectTools.CreateEntity(prefab, slotParent);
            row.Active = true;
            row.Need<ReplenishmentDisplayItems>().Init("", copy, ShoppingItemInfo.GetPurchasePrice(kinds[i]));
            GameObjectTools.SetActive(Sign(kinds[i]), true);
        }
        table.Init();
        // A restock with nothing sold out could never end by itself.
        if (scoreMax == 0) ShowNext();
    }

    public void Play()
    {
        foreach (var drag in dragItems) drag.Play();
    }

    /// <summary>The good can be dropped on the sold-out slots of its kind, and no hint shows them.</summary>
    public void ResetItem(DragItem dragItem)
    {
        dragItem.itemActionTrigger ??= dragItem.Node.InChildren<ItemActionTrigger>();
        dragItem.ChangeTarget([.. shoppingDragItems.Where(slot => slot.isUsed && slot.Node.Name == dragItem.Node.Name).Select(slot => slot.Node)]);
        dragItem.itemActionTrigger?.isShowGuide = false;
    }

    /// <summary>After a drop: the good goes back to its row, ready for another.</summary>
    public void Rearm(Node item)
    {
        if (!item.IsAlive() || item.Get<DragItem>() is not { } drag) return;
        MyUGUI.Ray(item, true);
        drag.BackHome();
        ResetItem(drag);
        drag.Play();
    }

    /// <summary>Fills the empty slots of a kind when the shop can pay for all its slots, or else offers the video.</summary>
    public void ShowItems(string itemName)
    {
        var shop = SupermarketGameManager.Instance;
        if (!shop.IsGoldCoinsEnough(GetTotalPrice(itemName)))
        {
            guangGaoView.Show();
            return;
        }
        var refilled = 0;
        foreach (var slot in shoppingDragItems.Where(slot => slot.isUsed && slot.Node.Name == itemName))
        {
            slot.SetUsed(false);
            refilled++;
            if (LimitExec.Instance.IsUsable(EffectKey, EffectInterval, this)) ParticleManager.SmallSuccess(Node);
        }
        GameObjectTools.SetActive(Sign(itemName), false);
        MyPlaySound.SmallSuccess();
        shop.GoldReduce(ShoppingItemInfo.GetPurchasePrice(itemName) * refilled);
        // Stored with the payment, so that leaving by the home button keeps what was paid for.
        Save();
        score++;
        if (score >= scoreMax) Finish();
    }

    /// <summary>What all the kind's slots on the shelf would cost, sold out or not.</summary>
    public int GetTotalPrice(string itemName) =>
        ShoppingItemInfo.GetPurchasePrice(itemName) * shoppingDragItems.Count(slot => slot.Node.Name == itemName);

    public void CommitClick()
    {
        if (MyADManager.Instance.OrNull() is not { } adverts)
        {
            Log.Error($"{Node.Name}: no advert manager in the scene to show the video.");
            return;
        }
        adverts.ShowRewardVideo(FinishAction, CloseAction);
    }

    /// <summary>The video was watched: the whole shelf fills a moment later, and the child may go on.</summary>
    public void FinishAction()
    {
        HideOffer();
        refillDue = true;
        // The reward is stored at once; the child may leave before the shelf fills.
        Save();
        // Without adverts no close follows the finish, and the next button would never come.
        ShowNext();
        MySuperInvoke.Run(RefillDelay, () =>
        {
            if (!this.IsAlive() || !refillDue) return;
            Refill();
            ParticleManager.BigSuccess();
            MyPlaySound.SmallSuccess();
        });
    }

    public void CloseAction()
    {
        ShowNext();
        HideOffer();
    }

    /// <summary>Keeps the slots still empty and ends the visit; once.</summary>
    public void Finish()
    {
        if (finished) return;
        finished = true;
        // A refill that the video has earned counts even when the child leaves before it shows.
        if (refillDue) Refill();
        Save();
        finEvent.Raise();
    }

    /// <summary>Stores the slots still sold out, in place of what was stored; a refill on its way leaves none.</summary>
    public void Save() => Preferences.Set(saveKey, SoldSlots.Text(refillDue ? [] : shoppingDragItems.Where(slot => slot.isUsed)));

    protected override void OnFirstRun()
    {
        nextBtn.Clicked.Listen(Finish);
        guangGaoCancelBtn.Clicked.Listen(CloseAction);
        guangGaoCommitBtn.Clicked.Listen(CommitClick);
        GoldCoinDisplay.Existing?.UpdateValue(false);
    }

    Node? Sign(string itemName) => queHuoGuideList.Find(sign => sign.IsAlive() && sign.Name == itemName);

    Node Page()
    {
        var page = GameObjectTools.CreateEntity(tablePrefab, tableSlotParent);
        page.Active = true;
        return page.Get<ScrollView>()?.Content ?? page;
    }

    void Refill()
    {
        refillDue = false;
        foreach (var slot in shoppingDragItems.Where(slot => slot.isUsed)) slot.SetUsed(false);
        foreach (var sign in queHuoGuideList) GameObjectTools.SetActive(sign, false);
    }

    void ShowNext() => nextBtn.Node.Get<ViewItemDisplay>()?.Show(checkIsShowing: true);

    void HideOffer()
    {
        if (guangGaoView.isShowing) guangGaoView.Hide();
    }
}
