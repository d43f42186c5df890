namespace Marigold.Game.Supermarket;

/// <summary>Runs a station visit: the cleaning, the customer's shopping or the restocking, and then back to the shop.</summary>
/// <remarks>
/// The hub picks the mode before it loads the scene. The shopping and restocking games must both be set, since the
/// restocking set-up asks the shopping game to mark the shelf's sold slots; the shelf itself lies outside both.
/// </remarks>
public sealed class GouWuManager : Singleton<GouWuManager>
{
    const float StartDelay = 0.5f, PlayInterval = 3, ReturnDelay = 1;
    const string PlayKey = "Play", HubScene = "Map";

    /// <summary>The station's key; the department's sold slots are stored under it too.</summary>
    public string saveKey = "saveKey";

    /// <summary>The cleaning content, which answers "Init" and "Play" by name.</summary>
    public Node? qingJieGO;

    public ShoppingGame shoppingGame;

    public ReplenishmentGame replenishmentGame;

    /// <summary>Shown only while shopping, and only while restocking.</summary>
    public Node[] shoppingDisplayGOs = [], replenishmentGOs = [];

    /// <summary>Leaves the set-up by mode out.</summary>
    public bool isTest;

    public readonly SceneEvent finEvent = new();

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    public void QingJieGameInit()
    {
        if (qingJieGO is null) return;
        GameObjectTools.SetActive(qingJieGO, true);
        MyMessage.SendMessageOneTime(qingJieGO, "Init");
    }

    public void ShoppingGameInit()
    {
        ShowAll(shoppingDisplayGOs);
        GameObjectTools.SetActive(shoppingGame, true);
        shoppingGame.Init();
    }

    public void ReplenishmentGameInit()
    {
        ShowAll(replenishmentGOs);
        shoppingGame.Load();
        GameObjectTools.SetActive(replenishmentGame, true);
        replenishmentGame.Init();
    }

    /// <summary>Starts the content half a second later; more calls within three seconds are ignored.</summary>
    public void Play()
    {
        if (!LimitExec.Instance.IsUsable(PlayKey, PlayInterval, this)) return;
        MySuperInvoke.Run(StartDelay, () =>
        {
            if (!this.IsAlive()) return;
            switch (Shop.currentGameType)
            {
                case GameType.QingJie: QingJieGameStart(); break;
                case GameType.GouWu: ShoppingGameStart(); break;
                case GameType.BuHuo: ReplenishmentGameStart(); break;
            }
        });
    }

    public void QingJieGameStart()
    {
        if (qingJieGO is not null) MyMessage.SendMessageOneTime(qingJieGO, "Play");
    }

    public void ShoppingGameStart()
    {
        // Listening first: a sold-out shelf ends the visit within the play.
        shoppingGame.finEvent.Listen(Finish);
        shoppingGame.Play();
    }

    public void ReplenishmentGameStart()
    {
        replenishmentGame.finEvent.Listen(Finish);
        replenishmentGame.Play();
    }

    /// <summary>Marks the station's task done in the shop, celebrates and heads back to the shop.</summary>
    public void Finish()
    {
        var shop = Shop;
        switch (shop.currentGameType)
        {
            case GameType.QingJie:
                StationFlags.ClearCleaning(shop, saveKey);
                if (VictoryView.Instance.OrNull() is { } view) view.Victory();
                else Log.Error($"{Node.Name}: the station has no level-complete view to lead back to the shop.");
                break;
            case GameType.GouWu:
                StationFlags.SetRestock(shop, saveKey, true);
                // At the counters the customer moves on: from the scale to paying, and from paying out of the shop.
                shop.CounterVisitEnd(saveKey);
                Return();
                break;
            case GameType.BuHuo:
                StationFlags.SetRestock(shop, saveKey, false);
                Return();
                break;
        }
        finEvent.Raise();
    }

    protected override void OnFirstRun()
    {
        if (Node.Get<GoodsLockDisplayCtrl>() is { } locks)
        {
            locks.key = saveKey;
            locks.Init();
        }
        GameObjectTools.SetActive(shoppingGame, false);
        GameObjectTools.SetActive(replenishmentGame, false);
        GameObjectTools.SetActive(qingJieGO, false);
        HideAll(shoppingDisplayGOs);
        HideAll(replenishmentGOs);
        shoppingGame.saveKey = replenishmentGame.saveKey = saveKey;
        if (!isTest)
        {
            switch (Shop.currentGameType)
            {
                case GameType.BuHuo: ReplenishmentGameInit(); break;
                case GameType.GouWu: ShoppingGameInit(); break;
                case GameType.QingJie: QingJieGameInit(); break;
            }
        }
        Play();
    }

    static void Return()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        MySuperInvoke.Run(ReturnDelay, () => MySceneLoader.LoadScene(HubScene));
    }

    static void ShowAll(Node[] nodes)
    {
        foreach (var node in nodes) GameObjectTools.SetActive(node, true);
    }

    static void HideAll(Node[] nodes)
    {
        foreach (var node in nodes) GameObjectTools.SetActive(node, false);
    }
}
