namespace Marigold.Game.Supermarket;

/// <summary>The shop's whole state, kept across scenes: the day, its chore and customers, the shelves and the shop's coins.</summary>
public sealed partial class SupermarketGameManager : FinishingComponent
{
    const string TemplatePath = "SupermarketGameManager", GoldKey = "goldCoin";
    const int FirstGold = 100;

    /// <summary>What the current customer is doing.</summary>
    public enum CustomerActionTypeEnum
    {
        /// <summary>Buying at the wanted departments.</summary>
        Mai,

        /// <summary>Weighing the fruit and vegetables.</summary>
        ChengZhong,

        /// <summary>Paying.</summary>
        FuZhang,

        /// <summary>Leaving.</summary>
        End,
    }

    static SupermarketGameManager? mInstance;

    public GameType currentGameType;

    /// <summary>The part of the day: -1 not started, 0 cleaning, 2 customers, 3 over.</summary>
    public int currentPartIndex;

    /// <summary>The shop's coins spent and earned since the day started.</summary>
    public int SpendGoldCoins, EarnGoldCoins;

    /// <summary>The day's chore, still to do: cleaning the checkout, a department, the scale, the tools or the baskets.</summary>
    public bool isDaSaoShouYinTai, isDaSaoYinLiao, isDaSaoShuiGuo, isDaSaoShuCai, isDaSaoChengZhong, isDaSaoTiaoLiao,
        isDaSaoRiYong, isDaSaoBingGui, isDaSaoQingJieGongJu, isDaSaoGouWuLan;

    /// <summary>The day number that the opening shows; not stored.</summary>
    public int tianShu;

    /// <summary>Customers still to come today, the current one included, and all of today's.</summary>
    public int customersNum, customersNumMax;

    /// <summary>The looks of the current customer and of the one before, 0 to 3.</summary>
    public int customerId, lastCustomerId;

    /// <summary>The departments the customer still wants, in visiting order.</summary>
    public List<string> shelfNameList = [];

    /// <summary>Where the customer figure stands: the department visited last.</summary>
    public string lastShelfName = "";

    /// <summary>What the customer bought, and what of it was fruit or vegetables, which need weighing.</summary>
    public List<ShoppingItemInfo> allShoppingItems = [], fruitsShoppingItems = [];

    public CustomerActionTypeEnum customerActionType;

    /// <summary>What the current customer owes for the goods taken at the departments; paid at the till.</summary>
    public int customerBill;

    /// <summary>The leaving customer has been counted out already, and the hub only waits to bring the next one.</summary>
    public bool isCustomerOut;

    /// <summary>Departments that sold goods and wait to be restocked.</summary>
    public bool isBuHuoTangGuo, isBuHuoYinLiao, isBuHuoShuiGuo, isBuHuoShuCai, isBuHuoTiaoLiao, isBuHuoRiYong, isBuHuoBingGui,
        isBuHuoXiaoShangPin, isBuHuoDianZi;

    /// <summary>The shop's own coins, which no counter shows.</summary>
    public int goldCoin;

    /// <summary>A panel saying the coins are short, and one asking before they are spent.</summary>
    public ViewItemDisplay? goldIsNotEnoughView, goldConfirmView;

    public Button? goldIsNotEnoughCloseBtn, goldConfirmViewCloseBtn;

    /// <summary>Each department's shelf look, 0 to 2.</summary>
    public int LvTangGuo, LvYinLiao, LvShuiGuo, LvShuCai, LvTiaoLiao, LvRiYongPin, LvBingGui, LvXiaoShangPin, LvDianZi;

    /// <summary>Buttons bought with the shop's coins; read from the store when first asked for.</summary>
    public List<string> dressUpKeyList = [];

    public string dressUpSaveKey = "dressUpSaveKey";

    bool started, spare;

    /// <summary>The kept one, else the scene's, else a kept one made from its template; always loaded from the store.</summary>
    public static SupermarketGameManager Instance
    {
        get
        {
            mInstance = mInstance.OrNull() ?? Stage.Find<SupermarketGameManager>() ?? Make();
            // Whoever asks first gets the stored state, even before the object's own first frame.
            mInstance.Begin();
            return mInstance;
        }
    }

    public void Load()
    {
        LvTangGuo = LoadLv(nameof(LvTangGuo));
        LvYinLiao = LoadLv(nameof(LvYinLiao));
        LvShuiGuo = LoadLv(nameof(LvShuiGuo));
        LvShuCai = LoadLv(nameof(LvShuCai));
        LvTiaoLiao = LoadLv(nameof(LvTiaoLiao));
        LvRiYongPin = LoadLv(nameof(LvRiYongPin));
        LvBingGui = LoadLv(nameof(LvBingGui));
        LvXiaoShangPin = LoadLv(nameof(LvXiaoShangPin));
        LvDianZi = LoadLv(nameof(LvDianZi));
        if (Preferences.Has(GoldKey)) goldCoin = Preferences.GetInt(GoldKey);
        else
        {
            goldCoin = FirstGold;
            Preferences.Set(GoldKey, FirstGold);
        }
    }

    /// <summary>The stored number under the key; 0 when there is none.</summary>
    public int LoadLv(string key) => Preferences.GetInt(key);

    /// <summary>Stores the shelf levels, the coins and the bought buttons.</summary>
    public void Save()
    {
        Preferences.Set(nameof(LvTangGuo), LvTangGuo);
        Preferences.Set(nameof(LvYinLiao), LvYinLiao);
        Preferences.Set(nameof(LvShuiGuo), LvShuiGuo);
        Preferences.Set(nameof(LvShuCai), LvShuCai);
        Preferences.Set(nameof(LvTiaoLiao), LvTiaoLiao);
        Preferences.Set(nameof(LvRiYongPin), LvRiYongPin);
        Preferences.Set(nameof(LvBingGui), LvBingGui);
        Preferences.Set(nameof(LvXiaoShangPin), LvXiaoShangPin);
        Preferences.Set(nameof(LvDianZi), LvDianZi);
        Preferences.Set(GoldKey, goldCoin);
        SaveDressUpKeyList();
    }

    protected override void OnCreated()
    {
        spare = Stage.FindAll<SupermarketGameManager>().Count > 1;
        if (spare) Node.Destroy();
        else Node.KeepAcrossScenes();
    }

    protected override void OnFirstRun()
    {
        if (!spare) Begin();
    }

    // Once per process, on the object that stays.
    void Begin()
    {
        if (started) return;
        started = true;
        goldIsNotEnoughCloseBtn?.Clicked.Listen(() => HideIfShowing(goldIsNotEnoughView));
        goldConfirmViewCloseBtn?.Clicked.Listen(() => HideIfShowing(goldConfirmView));
        currentPartIndex = -1;
        Load();
        MirrorGold();
        GoldCoinDisplay.Existing?.UpdateValue(false);
    }

    static void HideIfShowing(ViewItemDisplay? view)
    {
        if (view.OrNull() is { isShowing: true } showing) showing.Hide();
    }

    // A shop that lives only as its template would never load, and its first save would wipe the stored coins and levels.
    static SupermarketGameManager Make()
    {
        if (Templates.Load(TemplatePath)?.Copy().InChildren<SupermarketGameManager>() is { } made) return made;
        Log.Error($"The template \"{TemplatePath}\" has no {nameof(SupermarketGameManager)}; an empty one keeps the shop.");
        return Node.Create(TemplatePath).Add<SupermarketGameManager>();
    }
}
