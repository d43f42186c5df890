/*
 * Builds the shop floor that the hub tests play on, out of plain patches and labels. Add registers
 * the loader, the floor scene, an empty canvas for each scene a button leads to, and the two
 * managers as templates. Floor first fills a SupermarketDisplayCtrl and then hangs its buttons,
 * panels, looks and chores under one canvas, so the controller's references and the scene tree
 * share their nodes. MyGameStart is given the hub's node, and the tests find buttons by the names
 * set here.
 */
namespace Marigold.Tests;

/// <summary>A small shop floor: every hub button on a grid, three looks per department, the customer, the counters and both floor chores.</summary>
static class HubFixture
{
    public const string Scene = "Map";

    /// <summary>The scenes that the hub's buttons lead to.</summary>
    public static readonly string[] Leads =
        ["糖果架", "饮料冰箱", "水果", "蔬菜", "调料", "日用品", "冰柜", "小商品", "电子产品", "称重", "收银台", "装扮", "仓库"];

    public static void Add(GameContent content)
    {
        // Runs before the Wide template is set below, so that it cannot replace the quick fade.
        LoaderFixture.Add(content);
        // Quick fades, so that a child can tap within the hub's short waits after coming back.
        content.Templates[LoaderFixture.Wide] = () => LoaderFixture.Loader(loader => loader.FadeSeconds = 0.1f);
        foreach (var scene in Leads) content.Scenes[scene] = () => Canvas(scene);
        // The method itself is registered, not a built node, so each opening of the scene gets a
        // fresh floor with its own controller.
        content.Scenes[Scene] = Floor;
        content.Templates["SupermarketGameManager"] = () => Spot("SupermarketGameManager").With(new SupermarketGameManager());
        content.Templates["SaveDataManager"] = () => Spot("SaveDataManager").With(new SaveDataManager());
    }

    static Node Floor()
    {
        // Shared by the local functions below, so each new button takes the next place; slot 11
        // lies at 880, 480 and slot 12 starts the second row at -880, 360. The initializer runs in
        // written order, so moving a line there moves buttons on the grid.
        var slot = 0;
        Button Btn(string name) => Grid(name, slot++).With(new Button(), out var button).Need<Button>();
        Button Priced(string name)
        {
            var tag = Words("", 30, 100, 40);
            var button = Btn(name);
            button.Node.Holding(tag).Add(new LvUpBtnCtrl { spendGoldCoinTxt = tag.Need<Label>() });
            return button;
        }

        // The tests build button names from a pattern: the station key, a space, then up, clean,
        // restock or buy, as in "ShuiGuo buy". The key's case must match StationScenes, whatever
        // the field is called. The 44 buttons fill slots 0 to 43.
        var hub = new SupermarketDisplayCtrl
        {
            lvUpBtn = Btn("LvUp"), huanZhuangBtn = Btn("DressUp"), shengJiPackShowBtn = Btn("Upgrades"), kuCunBtn = Btn("StockRoom"),
            tangGuoLvUpBtn = Priced("tangGuo up"), yinLiaoLvUpBtn = Priced("yinLiao up"), shuiGuoLvUpBtn = Priced("ShuiGuo up"),
            shuCaiLvUpBtn = Priced("ShuCai up"), tiaoLiaoLvUpBtn = Priced("TiaoLiao up"), riYongPinLvUpBtn = Priced("RiYongPin up"),
            bingGuiLvUpBtn = Priced("BingGui up"), xiaoShangPinLvUpBtn = Priced("XiaoShangPin up"), dianZiLvUpBtn = Priced("DianZi up"),
            yinLiaoQingJieBtn = Btn("yinLiao clean"), shuiGuoQingJieBtn = Btn("ShuiGuo clean"), shuCaiQingJieBtn = Btn("ShuCai clean"),
            tiaoLiaoQingJieBtn = Btn("TiaoLiao clean"), riYongPinQingJieBtn = Btn("RiYongPin clean"),
            bingGuiQingJieBtn = Btn("BingGui clean"), shouYinTaiQingJieBtn = Btn("shouYinTai clean"),
            chengZhongTaiQingJieBtn = Btn("chengZhongTai clean"), gouWuLanBtn = Btn("Baskets"), qingJieGongJuBtn = Btn("Tools"),
            tangGuoBuHuoBtn = Btn("tangGuo restock"), yinLiaoBuHuoBtn = Btn("yinLiao restock"), shuiGuoBuHuoBtn = Btn("ShuiGuo restock"),
            shuCaiBuHuoBtn = Btn("ShuCai restock"), tiaoLiaoBuHuoBtn = Btn("TiaoLiao restock"),
            riYongPinBuHuoBtn = Btn("RiYongPin restock"), bingGuiBuHuoBtn = Btn("BingGui restock"),
            xiaoShangPinBuHuoBtn = Btn("XiaoShangPin restock"), dianZiBuHuoBtn = Btn("DianZi restock"),
            tangGuoGouMaiBtn = Btn("tangGuo buy"), yinLiaoGouMaiBtn = Btn("yinLiao buy"), shuiGuoGouMaiBtn = Btn("ShuiGuo buy"),
            shuCaiGouMaiBtn = Btn("ShuCai buy"), tiaoLiaoGouMaiBtn = Btn("TiaoLiao buy"), riYongPinGouMaiBtn = Btn("RiYongPin buy"),
            bingGuiGouMaiBtn = Btn("BingGui buy"), xiaoShangPinGouMaiBtn = Btn("XiaoShangPin buy"), dianZiGouMaiBtn = Btn("DianZi buy"),
            chengZhongBtn = Btn("Weigh"), fuZhangBtn = Btn("Pay"), yunYingBtn = Btn("Open"),
            renShuTxt = Words("", 40, 100, 60).Need<Label>(), tianShuTxt = Words("", 40, 100, 60).Need<Label>(),
            zongJieRenShuTxt = Words("", 40, 160, 60).Need<Label>(), zongJieHuaFeiTxt = Words("", 40, 160, 60).Need<Label>(),
            zongJieZhuanQianTxt = Words("", 40, 160, 60).Need<Label>(),
            renShuView = Panel("Count"), xiangFaKuangView = Panel("Bubble"), offView = Panel("Closed"), tianShuView = Panel("Day"),
            zongJieView = Panel("Summary"),
        };
        (hub.yinLiaoArray, hub.shuiGuoArray, hub.shuCaiArray, hub.TiaoLiaoArray, hub.RiYongPinArray, hub.bingGuiArray, hub.tangGuoArray,
            hub.xiaoShangPinArray, hub.dianZiArray) = (Looks("yinLiao"), Looks("ShuiGuo"), Looks("ShuCai"), Looks("TiaoLiao"),
            Looks("RiYongPin"), Looks("BingGui"), Looks("tangGuo"), Looks("XiaoShangPin"), Looks("DianZi"));
        // The labels were made without a parent; here each goes into its panel, so that it reaches
        // the stage and goes wherever the panel goes.
        hub.renShuView.Node.Holding(hub.renShuTxt.Node);
        hub.tianShuView.Node.Holding(hub.tianShuTxt.Node);
        hub.zongJieView.Node.Holding(hub.zongJieRenShuTxt.Node, hub.zongJieHuaFeiTxt.Node, hub.zongJieZhuanQianTxt.Node);

        // These four lists decide which pack a button belongs to, and so which buttons disappear
        // together when the hub hides a pack. A button left out would have no parent and would not
        // reach the stage.
        Button[] Upgrades() => [hub.tangGuoLvUpBtn, hub.yinLiaoLvUpBtn, hub.shuiGuoLvUpBtn, hub.shuCaiLvUpBtn, hub.tiaoLiaoLvUpBtn,
            hub.riYongPinLvUpBtn, hub.bingGuiLvUpBtn, hub.xiaoShangPinLvUpBtn, hub.dianZiLvUpBtn];
        Button[] Cleaning() => [hub.yinLiaoQingJieBtn, hub.shuiGuoQingJieBtn, hub.shuCaiQingJieBtn, hub.tiaoLiaoQingJieBtn,
            hub.riYongPinQingJieBtn, hub.bingGuiQingJieBtn, hub.shouYinTaiQingJieBtn, hub.chengZhongTaiQingJieBtn, hub.gouWuLanBtn,
            hub.qingJieGongJuBtn];
        Button[] Restock() => [hub.tangGuoBuHuoBtn, hub.yinLiaoBuHuoBtn, hub.shuiGuoBuHuoBtn, hub.shuCaiBuHuoBtn, hub.tiaoLiaoBuHuoBtn,
            hub.riYongPinBuHuoBtn, hub.bingGuiBuHuoBtn, hub.xiaoShangPinBuHuoBtn, hub.dianZiBuHuoBtn];
        Button[] Buy() => [hub.tangGuoGouMaiBtn, hub.yinLiaoGouMaiBtn, hub.shuiGuoGouMaiBtn, hub.shuCaiGouMaiBtn, hub.tiaoLiaoGouMaiBtn,
            hub.riYongPinGouMaiBtn, hub.bingGuiGouMaiBtn, hub.xiaoShangPinGouMaiBtn, hub.dianZiGouMaiBtn];
        hub.shengJiBtnPack = Spot("Upgrade pack", Upgrades().Select(button => button.Node));
        hub.qingJieBtnPack = Spot("Cleaning pack", Cleaning().Select(button => button.Node));
        hub.buHuoBtnPack = Spot("Restock pack", Restock().Select(button => button.Node));
        hub.gouMaiBtnPack = Spot("Buy pack", Buy().Select(button => button.Node));
        // The packs hold the controller's own button nodes, and btnPack holds the packs and the
        // seven loose buttons, so switching btnPack off takes all 44 away at once.
        hub.btnPack = Spot("Buttons", [hub.shengJiBtnPack, hub.qingJieBtnPack, hub.buHuoBtnPack, hub.gouMaiBtnPack,
            .. new[] { hub.lvUpBtn, hub.huanZhuangBtn, hub.shengJiPackShowBtn, hub.kuCunBtn, hub.chengZhongBtn, hub.fuZhangBtn,
                hub.yunYingBtn }.Select(button => button.Node)]);

        hub.laJiArray = [Patch("Litter0", Palette.Ink).Sized(40, 40).At(-300, -450), Patch("Litter1", Palette.Ink).At(300, -450)];
        hub.lanZiZhengLiGame = Baskets(out var baskets);
        hub.qingJieGongJuGame = Tools(out var tools);
        // As captures the hub's node while the arguments are evaluated from left to right, so the
        // Start spot, which uses it, must stay after the Hub spot.
        return Canvas(Scene, [.. Shelves(hub), Customer(), Counter(), hub.btnPack, .. hub.laJiArray, hub.renShuView.Node,
            hub.offView.Node, hub.tianShuView.Node, hub.zongJieView.Node, hub.xiangFaKuangView.Node, baskets, tools,
            Spot("Hub").With(hub).As(out var hubNode), Spot("Start").With(new MyGameStart { myMessage = new(hubNode) })]);
    }

    /// <summary>Twelve buttons to a row, from the top left.</summary>
    static Node Grid(string name, int slot) => Patch(name, Palette.Marigold).Sized(130, 90).At(-880 + 160 * (slot % 12), 480 - 120 * (slot / 12))
        .Touchable();

    static ViewItemDisplay Panel(string name) =>
        Patch(name, Palette.Paper).Sized(300, 160).At(0, -200).With(new ViewItemDisplay(), out var view).Need<ViewItemDisplay>();

    /// <summary>
    /// One look for each of the levels 0 to 2. They start faded, so a look is seen only once the
    /// hub has set it.
    /// </summary>
    static Node[] Looks(string key) =>
        [.. Enumerable.Range(0, 3).Select(level => Patch($"{key} look {level}", Palette.Rainbow[level]).Sized(120, 80).Faded())];

    /// <summary>
    /// The three looks of a department lie at one place, 200 from the next department, so their
    /// alpha decides which is seen.
    /// </summary>
    static IEnumerable<Node> Shelves(SupermarketDisplayCtrl hub) =>
        new[] { hub.yinLiaoArray, hub.shuiGuoArray, hub.shuCaiArray, hub.TiaoLiaoArray, hub.RiYongPinArray, hub.bingGuiArray,
            hub.tangGuoArray, hub.xiaoShangPinArray, hub.dianZiArray }
            .Select((looks, i) => Spot($"Shelf {i}", looks).At(-800 + 200 * i, -100));

    /// <summary>The figure by the door, with a spot before every station.</summary>
    static Node Customer()
    {
        // The index ties each key to a field of the figure below: index 4 is "ShuiGuo" and goes to
        // shuiGuo. Reordering the keys without the assignments would send the customer to the
        // wrong station. HubTests also reads the spot names, such as "At ShuCai".
        var anchors = new[] { "shouYinTai", "chengZhongTai", "tangGuo", "yinLiao", "ShuiGuo", "ShuCai", "TiaoLiao", "RiYongPin",
            "BingGui", "XiaoShangPin", "DianZi" }.Select((key, i) => Spot($"At {key}").At(-800 + 150 * i, -300)).ToArray();
        var door = Spot("Door").At(-900, -500);
        var looks = Spot("Looks", Enumerable.Range(0, 4).Select(look => Patch($"Look{look}", Palette.Coral).Sized(60, 120)));
        var figure = new CustomerDisplayCtrl
        {
            startPos = door, displayParent = looks, shouYinTai = anchors[0], chengZhongTai = anchors[1], tangGuo = anchors[2],
            yinLiao = anchors[3], shuiGuo = anchors[4], ShuCai = anchors[5], TiaoLiao = anchors[6], RiYongPin = anchors[7],
            BingGui = anchors[8], XiaoShangPin = anchors[9], DianZi = anchors[10],
        };
        return Spot("Floor", [door, .. anchors, Spot("Customer", looks).With(new ViewItemDisplay(), figure)]);
    }

    static Node Counter()
    {
        var number = Words("", 40, 160, 60);
        return Patch("Coins", Palette.Marigold).Sized(200, 80).At(800, 480).Holding(number)
            .With(new ViewItemDisplay(), new GoldCoinDisplay { valueTxt = number.Need<Label>() });
    }

    /// <summary>The basket chore with one good to lay in the basket.</summary>
    static LanZiZhengLiGame Baskets(out Node chore)
    {
        // Basket and Tidy share one place and Good starts 600 to the left of it, so the good has
        // to be dragged to get there.
        var basket = Patch("Basket", Palette.Sky).Sized(200, 160).At(300, -400);
        var picture = Patch("Tidy", Palette.Leaf).Sized(80, 80).At(300, -400);
        var use = new DragItemTrigger1Time { triggerPos = basket };
        var trigger = new ItemActionTrigger { targetTrans = [basket], isShowGuide = false };
        var good = Patch("Good", Palette.Coral).Sized(100, 100).At(-300, -400).Touchable().With(new DragItem(), trigger, use);
        // Joins the two components: trigger has the basket as its target, and its event calls
        // Action on use, the item that the game holds in dragItems. Without this link a drop would
        // not reach the game.
        trigger.triggerEvent.Listen(_ => use.Action());
        var game = new LanZiZhengLiGame { displays = [picture], dragItems = [use] };
        chore = Spot("Basket chore", basket, picture, good).With(game);
        return game;
    }

    /// <summary>The tools chore, whose three turns are left to its own tests: the hub only starts it and hears it end.</summary>
    static QingJieGongJuGame Tools(out Node chore)
    {
        MaBuGame Turn(string name)
        {
            var tool = Box(name).With(new DragItem(), out var item);
            return Spot(name, tool).With(new MaBuGame { maBu = item }).Need<MaBuGame>();
        }

        var game = new QingJieGongJuGame { maBu = Turn("Rag"), tuoBa = Turn("Mop"), xiChenQi = Turn("Vacuum") };
        // The display sits on the same node as the game because the hub tests read isShowing there
        // while the chore plays.
        chore = Patch("Tools chore", Palette.Paper).Sized(600, 400).Holding(game.maBu.Node, game.tuoBa.Node, game.xiChenQi.Node)
            .With(new ViewItemDisplay(), game);
        return game;
    }

    static Node Box(string name) => Patch(name, Palette.Coral).Sized(100, 100).Touchable();
}
