namespace Marigold.Game.Supermarket;

/// <summary>The shop day: the morning chore, the customers and their visits to the stations.</summary>
public sealed partial class SupermarketGameManager
{
    const int ChoreCount = 10, FewestCustomers = 3, MostCustomers = 5, FewestShelves = 2, MostShelves = 3, Looks = 4;
    const float JumpDelay = 0.6f, ShopVisitDelay = 1.5f;

    /// <summary>The scene of each station.</summary>
    static readonly Dictionary<string, string> stationScenes = new(StringComparer.Ordinal)
    {
        [MyConst.tangGuoKey] = "糖果架", [MyConst.yinLiaoKey] = "饮料冰箱", [MyConst.shuiGuoKey] = "水果",
        [MyConst.ShuCaiKey] = "蔬菜", [MyConst.TiaoLiaoKey] = "调料", [MyConst.RiYongPinKey] = "日用品",
        [MyConst.BingGuiKey] = "冰柜", [MyConst.XiaoShangPinKey] = "小商品", [MyConst.DianZiKey] = "电子产品",
        [MyConst.chengZhongTaiKey] = "称重", [MyConst.shouYinTaiKey] = "收银台",
    };

    static IShopHub? Hub => Stage.Find<IShopHub>();

    static IShopCustomer? Customer => Stage.Find<IShopCustomer>();

    /// <summary>Every department is full again: their sold slots are forgotten.</summary>
    public void AuToBuHuo()
    {
        foreach (var key in MyConst.allShangPinTypeNameArray) Preferences.Delete(key);
    }

    /// <summary>Starts a day with one chore drawn from the ten.</summary>
    public void Part1Init()
    {
        AuToBuHuo();
        Instance.currentPartIndex = 0;
        SpendGoldCoins = EarnGoldCoins = 0;
        SetChore(Dice.Roll(0, ChoreCount));
    }

    /// <summary>Opens the shop to three to five customers.</summary>
    public void Part2Init()
    {
        tianShu++;
        Instance.currentPartIndex = 2;
        customersNum = customersNumMax = Dice.Roll(FewestCustomers, MostCustomers + 1);
        Hub?.UpdateRenShuTxt();
        AddNewCustomer();
        customerActionType = CustomerActionTypeEnum.Mai;
    }

    public void Part3Init() => Instance.currentPartIndex = 3;

    public void Part4Init() => Instance.currentPartIndex = 4;

    /// <summary>The next customer walks in, with a look unlike the last one's and two or three departments to visit.</summary>
    public void AddNewCustomer()
    {
        if (customersNum <= 0)
        {
            Log.Info("Finish");
            return;
        }
        lastShelfName = "";
        customerActionType = CustomerActionTypeEnum.Mai;
        customerId = lastCustomerId = (lastCustomerId + Dice.Roll(1, Looks)) % Looks;
        Customer?.MoveIn();
        shelfNameList = [.. ArrayTools.GetRandomItem(MyConst.allShangPinTypeNameArray, Dice.Roll(FewestShelves, MostShelves + 1))];
        allShoppingItems.Clear();
        fruitsShoppingItems.Clear();
        customerBill = 0;
    }

    public void MoveOutCustomer()
    {
        customersNum--;
        Customer?.MoveOut();
        Hub?.UpdateRenShuTxt();
    }

    /// <summary>The customer moves on to the next wanted department.</summary>
    public void NextShelf()
    {
        if (shelfNameList.Count == 0) return;
        lastShelfName = shelfNameList[0];
        shelfNameList.RemoveAt(0);
    }

    /// <summary>Goes to a station to clean, to shop with the customer, who hops there first, or to restock.</summary>
    public void QingJieGameStart(string keyName, GameType gameType)
    {
        // A second tap while a station opens would change the mode of the station that is opening.
        if (MySceneLoader.SceneLoaderInstance.OrNull()?.Loading == true) return;
        if (!stationScenes.TryGetValue(keyName, out var scene))
        {
            Log.Error($"There is no station \"{keyName}\"; the child stays in the shop.");
            return;
        }
        currentGameType = gameType;
        if (gameType != GameType.GouWu)
        {
            MySceneLoader.LoadScene(scene);
            return;
        }
        Log.Info("加跳转动画");
        if (Hub?.xiangFaKuangView.OrNull() is { isShowing: true } bubble) bubble.Hide();
        MySuperInvoke.Run(JumpDelay, () => Customer?.JumpTo(keyName, true));
        MySuperInvoke.Run(ShopVisitDelay, () => MySceneLoader.LoadScene(scene));
    }

    /// <summary>The goods taken from a department's shelf go on the customer's bill.</summary>
    public void AddToBill(IEnumerable<ShoppingItemInfo> goods) =>
        customerBill += goods.Sum(item => ShoppingItemInfo.GetPrice(item.itemName) * item.num);

    /// <summary>
    /// A shopping visit at a counter is over: after the scale the customer pays, and after paying they are paid for and
    /// leave. A second finish of the same counter changes nothing.
    /// </summary>
    /// <remarks>The counters' own games handle the same goods again, so only the bill from the departments is paid.</remarks>
    public void CounterVisitEnd(string keyName)
    {
        if (customerActionType == CustomerActionTypeEnum.End) return;
        if (keyName.Equals(MyConst.chengZhongTaiKey, StringComparison.OrdinalIgnoreCase))
            customerActionType = CustomerActionTypeEnum.FuZhang;
        else if (keyName.Equals(MyConst.shouYinTaiKey, StringComparison.OrdinalIgnoreCase))
        {
            customerActionType = CustomerActionTypeEnum.End;
            GoldAdd(customerBill);
            customerBill = 0;
        }
    }

    void SetChore(int chore)
    {
        switch (chore)
        {
            case 0: isDaSaoShouYinTai = true; break;
            case 1: isDaSaoYinLiao = true; break;
            case 2: isDaSaoShuiGuo = true; break;
            case 3: isDaSaoShuCai = true; break;
            case 4: isDaSaoChengZhong = true; break;
            case 5: isDaSaoTiaoLiao = true; break;
            case 6: isDaSaoRiYong = true; break;
            case 7: isDaSaoBingGui = true; break;
            case 8: isDaSaoQingJieGongJu = true; break;
            default: isDaSaoGouWuLan = true; break;
        }
    }
}
