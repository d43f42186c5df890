namespace Marigold.Game.Supermarket;

/// <summary>The shop floor: the nine departments, the day's chore, the customer and their next station, and the day's end.</summary>
/// <remarks>The scene asks for the first redraw; every station visit reloads the scene, so the floor is drawn afresh from the shop.</remarks>
public sealed partial class SupermarketDisplayCtrl : FinishingComponent, IShopHub, IUpgradeHub
{
    /// <summary>Which of the three button packs shows.</summary>
    public enum BtnPackEnum
    {
        /// <summary>The upgrade buttons.</summary>
        ShengJi,

        /// <summary>The cleaning buttons.</summary>
        QingJie,

        /// <summary>The restock buttons.</summary>
        BuHuo,
    }

    /// <summary>The hub of the open scene.</summary>
    public static SupermarketDisplayCtrl? Instance;

    /// <summary>Every button of the hub; hidden while a chore is played on the floor.</summary>
    public Node btnPack;

    /// <summary>The count of customers still to come.</summary>
    public ViewItemDisplay renShuView;

    public Label renShuTxt;

    /// <summary>Hidden while customers are in the shop.</summary>
    public Button lvUpBtn;

    /// <summary>Goes to dress-up.</summary>
    public Button huanZhuangBtn;

    /// <summary>The upgrade buttons, and the button that opens and closes them.</summary>
    public Node shengJiBtnPack;

    public Button shengJiPackShowBtn;

    /// <summary>One per department, each with its price tag.</summary>
    public Button tangGuoLvUpBtn, yinLiaoLvUpBtn, shuiGuoLvUpBtn, shuCaiLvUpBtn, tiaoLiaoLvUpBtn, riYongPinLvUpBtn, bingGuiLvUpBtn,
        xiaoShangPinLvUpBtn, dianZiLvUpBtn;

    /// <summary>Each department's three shelf looks, by shelf level; a look shows through its UI group's alpha.</summary>
    public Node[] yinLiaoArray = [], shuiGuoArray = [], shuCaiArray = [], TiaoLiaoArray = [], RiYongPinArray = [], bingGuiArray = [],
        tangGuoArray = [], xiaoShangPinArray = [], dianZiArray = [];

    /// <summary>The cleaning buttons.</summary>
    public Node qingJieBtnPack;

    /// <summary>The chores played at the stations.</summary>
    public Button yinLiaoQingJieBtn, shuiGuoQingJieBtn, shuCaiQingJieBtn, tiaoLiaoQingJieBtn, riYongPinQingJieBtn, bingGuiQingJieBtn,
        shouYinTaiQingJieBtn, chengZhongTaiQingJieBtn;

    /// <summary>The basket-tidying chore, played on the floor.</summary>
    public Button gouWuLanBtn;

    public LanZiZhengLiGame lanZiZhengLiGame;

    /// <summary>The cleaning-tools chore, played on the floor.</summary>
    public Button qingJieGongJuBtn;

    /// <summary>Litter on the floor while the cleaning-tools chore waits.</summary>
    public Node[] laJiArray = [];

    public QingJieGongJuGame qingJieGongJuGame;

    /// <summary>The restock buttons.</summary>
    public Node buHuoBtnPack;

    public Button tangGuoBuHuoBtn, yinLiaoBuHuoBtn, shuiGuoBuHuoBtn, shuCaiBuHuoBtn, tiaoLiaoBuHuoBtn, riYongPinBuHuoBtn, bingGuiBuHuoBtn,
        xiaoShangPinBuHuoBtn, dianZiBuHuoBtn;

    /// <summary>The buy buttons, of which only the customer's next department shows.</summary>
    public Node gouMaiBtnPack;

    public Button tangGuoGouMaiBtn, yinLiaoGouMaiBtn, shuiGuoGouMaiBtn, shuCaiGouMaiBtn, tiaoLiaoGouMaiBtn, riYongPinGouMaiBtn,
        bingGuiGouMaiBtn, xiaoShangPinGouMaiBtn, dianZiGouMaiBtn;

    /// <summary>Takes the customer to the scale, and to the till.</summary>
    public Button chengZhongBtn, fuZhangBtn;

    /// <summary>The customer's thought bubble.</summary>
    public ViewItemDisplay xiangFaKuangView;

    /// <summary>Opens the shop once the chore is done.</summary>
    public Button yunYingBtn;

    /// <summary>The closed sign, up until the shop opens.</summary>
    public ViewItemDisplay offView;

    /// <summary>The day number, shown as the shop opens.</summary>
    public ViewItemDisplay tianShuView;

    public Label tianShuTxt;

    /// <summary>The day's summary: customers served, coins spent and coins earned.</summary>
    public ViewItemDisplay zongJieView;

    public Label zongJieRenShuTxt, zongJieHuaFeiTxt, zongJieZhuanQianTxt;

    /// <summary>Goes to the stock room.</summary>
    public Button kuCunBtn;

    /// <summary>Cleaning buttons waiting to pop in, one at a time.</summary>
    public List<Node> showBtnList = [];

    ViewItemDisplay? IShopHub.xiangFaKuangView => xiangFaKuangView;

    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    /// <summary>A hundred coins for the shop, counted with the day's earnings; for a scene's trial button.</summary>
    public void AddGolds100() => Shop.GoldAdd(Gift);

    /// <summary>Skips the chore and redraws.</summary>
    public void TestPart2Start()
    {
        var shop = Shop;
        shop.isDaSaoShouYinTai = shop.isDaSaoYinLiao = shop.isDaSaoShuiGuo = shop.isDaSaoShuCai = shop.isDaSaoChengZhong =
            shop.isDaSaoTiaoLiao = shop.isDaSaoRiYong = shop.isDaSaoBingGui = shop.isDaSaoQingJieGongJu = shop.isDaSaoGouWuLan = false;
        Play();
    }

    /// <summary>No customer is left to come.</summary>
    public void CustomerClear()
    {
        Shop.customersNum = 0;
        UpdateRenShuTxt();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstRun()
    {
        DisplayUpdate();
        Wire();
        GoldCoinDisplay.Existing?.UpdateValue(false);
    }

    protected override void OnFrame() => PopInNextBtn();

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    void Wire()
    {
        huanZhuangBtn.Clicked.Listen(() => MySceneLoader.LoadScene(DressUpScene));
        kuCunBtn.Clicked.Listen(() => MySceneLoader.LoadScene(StockRoomScene));
        shengJiPackShowBtn.Clicked.Listen(ShowLvUpView);
        foreach (var department in Departments)
        {
            var key = department.Key;
            department.LvUp.Clicked.Listen(() => Shop.LvUpBtnClick(key));
            department.BuHuo.Clicked.Listen(() => Shop.QingJieGameStart(key, GameType.BuHuo));
            department.GouMai.Clicked.Listen(() => Shop.QingJieGameStart(key, GameType.GouWu));
        }
        foreach (var chore in StationChores)
        {
            var key = chore.Key;
            chore.Btn.Clicked.Listen(() => Shop.QingJieGameStart(key, GameType.QingJie));
        }
        qingJieGongJuBtn.Clicked.Listen(QingJieGongJuGameStart);
        gouWuLanBtn.Clicked.Listen(GouWuLanGameStart);
        chengZhongBtn.Clicked.Listen(() => Shop.QingJieGameStart(MyConst.chengZhongTaiKey, GameType.GouWu));
        fuZhangBtn.Clicked.Listen(() => Shop.QingJieGameStart(MyConst.shouYinTaiKey, GameType.GouWu));
        yunYingBtn.Clicked.Listen(OpenShop);
    }
}
