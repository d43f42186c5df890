/*
 * Creates the floor's round buttons, hands their Button components to the hub's fields and returns
 * one node that holds them. Dictionaries keyed by station hold the buy, restock, upgrade and
 * cleaning buttons while Build copies them, key by key, into the fields. It then gathers the same
 * nodes into four packs, one per kind of action, which the hub also keeps. The fields must be
 * filled before the packs are put together, because several packs read their nodes back through
 * them.
 */
namespace Marigold.Scenes;

/// <summary>The hub's buttons: each station's pair on the floor, and the shop's own along the top.</summary>
static class HubButtons
{
    public const float TopY = 430;

    /// <summary>Seconds a day's button waits before the hand points at it.</summary>
    const float HintDelay = 3;

    /// <summary>
    /// Fills the hub's button and pack fields as it goes, so the hub has them only once this has
    /// run.
    /// </summary>
    public static Node Build(SupermarketDisplayCtrl hub)
    {
        // The customer's buy button and the day's chore button show one at a time, and are what the floor waits for.
        Node Hinted(Node button) => button.With(new ButtonHint { delay = HintDelay });
        // Builds the name from key and action, so "ShuCai" with "buy" gives "ShuCai buy".
        Node Left(string key, string name, string picture) => Hinted(HubStations.Round($"{key} {name}", picture, HubLayout.Of(key).LeftButton));
        Node Right(string key, string name) => HubStations.Round($"{key} {name}", "restock", HubLayout.Of(key).RightButton);
        // Takes the same place as the station's restock button, so the two would cover each other
        // if both showed.
        Node Up(string key) => HubStations.Upgrade($"{key} up", HubLayout.Of(key).RightButton);
        Button Of(Node node) => node.Need<Button>();

        // The keys are case-sensitive, "tangGuo" but "ShuiGuo", and a key looked up below that no
        // department has would throw here.
        var buy = HubLayout.Departments.ToDictionary(station => station.Key, station => Left(station.Key, "buy", "buy"));
        var restock = HubLayout.Departments.ToDictionary(station => station.Key, station => Right(station.Key, "restock"));
        var upgrade = HubLayout.Departments.ToDictionary(station => station.Key, station => Up(station.Key));
        // Two counters and six departments; tangGuo, XiaoShangPin and DianZi get no cleaning
        // button. Each key read from the cleaning dictionary below must stand in this list.
        string[] chores = ["shouYinTai", "yinLiao", "ShuiGuo", "ShuCai", "chengZhongTai", "TiaoLiao", "RiYongPin", "BingGui"];
        var clean = chores.ToDictionary(key => key, key => Left(key, "clean", "clean"));
        // The two floor chores are played at the scale's and the till's right-hand places, which nothing else uses.
        var tools = Hinted(HubStations.Round("Tools clean", "clean", HubLayout.Scale.RightButton));
        var baskets = Hinted(HubStations.Round("Baskets clean", "clean", HubLayout.Till.RightButton));

        (hub.tangGuoGouMaiBtn, hub.yinLiaoGouMaiBtn, hub.shuiGuoGouMaiBtn, hub.shuCaiGouMaiBtn, hub.tiaoLiaoGouMaiBtn,
            hub.riYongPinGouMaiBtn, hub.bingGuiGouMaiBtn, hub.xiaoShangPinGouMaiBtn, hub.dianZiGouMaiBtn) = (Of(buy["tangGuo"]),
            Of(buy["yinLiao"]), Of(buy["ShuiGuo"]), Of(buy["ShuCai"]), Of(buy["TiaoLiao"]), Of(buy["RiYongPin"]), Of(buy["BingGui"]),
            Of(buy["XiaoShangPin"]), Of(buy["DianZi"]));
        (hub.tangGuoBuHuoBtn, hub.yinLiaoBuHuoBtn, hub.shuiGuoBuHuoBtn, hub.shuCaiBuHuoBtn, hub.tiaoLiaoBuHuoBtn,
            hub.riYongPinBuHuoBtn, hub.bingGuiBuHuoBtn, hub.xiaoShangPinBuHuoBtn, hub.dianZiBuHuoBtn) = (Of(restock["tangGuo"]),
            Of(restock["yinLiao"]), Of(restock["ShuiGuo"]), Of(restock["ShuCai"]), Of(restock["TiaoLiao"]), Of(restock["RiYongPin"]),
            Of(restock["BingGui"]), Of(restock["XiaoShangPin"]), Of(restock["DianZi"]));
        (hub.tangGuoLvUpBtn, hub.yinLiaoLvUpBtn, hub.shuiGuoLvUpBtn, hub.shuCaiLvUpBtn, hub.tiaoLiaoLvUpBtn, hub.riYongPinLvUpBtn,
            hub.bingGuiLvUpBtn, hub.xiaoShangPinLvUpBtn, hub.dianZiLvUpBtn) = (Of(upgrade["tangGuo"]), Of(upgrade["yinLiao"]),
            Of(upgrade["ShuiGuo"]), Of(upgrade["ShuCai"]), Of(upgrade["TiaoLiao"]), Of(upgrade["RiYongPin"]), Of(upgrade["BingGui"]),
            Of(upgrade["XiaoShangPin"]), Of(upgrade["DianZi"]));
        (hub.shouYinTaiQingJieBtn, hub.yinLiaoQingJieBtn, hub.shuiGuoQingJieBtn, hub.shuCaiQingJieBtn, hub.chengZhongTaiQingJieBtn,
            hub.tiaoLiaoQingJieBtn, hub.riYongPinQingJieBtn, hub.bingGuiQingJieBtn) = (Of(clean["shouYinTai"]), Of(clean["yinLiao"]),
            Of(clean["ShuiGuo"]), Of(clean["ShuCai"]), Of(clean["chengZhongTai"]), Of(clean["TiaoLiao"]), Of(clean["RiYongPin"]),
            Of(clean["BingGui"]));
        (hub.qingJieGongJuBtn, hub.gouWuLanBtn) = (Of(tools), Of(baskets));
        // Made apart from the buy dictionary, so this one and the pay button have to be added to
        // the buy pack by name.
        hub.chengZhongBtn = Of(Hinted(HubStations.Round("Weigh", "weigh", HubLayout.Scale.LeftButton)));
        hub.fuZhangBtn = Of(Hinted(HubStations.Round("Pay", "pay", HubLayout.Till.LeftButton)));

        hub.huanZhuangBtn = Of(HubStations.Round("DressUp", "dress-up", new(-690, TopY)));
        hub.kuCunBtn = Of(HubStations.Round("StockRoom", "stock-room", new(-540, TopY)));
        // Both fields hold one and the same button, so a press reaches whatever listens through
        // either.
        hub.shengJiPackShowBtn = hub.lvUpBtn = Of(HubStations.Round("Upgrades", "upgrades", new(-390, TopY)));
        hub.yunYingBtn = Of(HubStations.Round("Open", "open", new(250, TopY)).Wide(150));

        // Each pack is a parent node, so its buttons can be shown or hidden with one switch.
        hub.gouMaiBtnPack = Spot("Buy pack", [.. buy.Values, hub.chengZhongBtn.Node, hub.fuZhangBtn.Node]);
        hub.buHuoBtnPack = Spot("Restock pack", restock.Values);
        hub.shengJiBtnPack = Spot("Upgrade pack", upgrade.Values);
        hub.qingJieBtnPack = Spot("Cleaning pack", [.. clean.Values, tools, baskets]);
        // The shop's own buttons hang directly here, outside the packs, so that hiding a pack
        // leaves them in view.
        return hub.btnPack = Spot("Buttons", hub.gouMaiBtnPack, hub.buHuoBtnPack, hub.shengJiBtnPack, hub.qingJieBtnPack,
            hub.huanZhuangBtn.Node, hub.kuCunBtn.Node, hub.lvUpBtn.Node, hub.yunYingBtn.Node);
    }
}
