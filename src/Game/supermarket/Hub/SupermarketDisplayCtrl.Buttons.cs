namespace Marigold.Game.Supermarket;

/// <summary>The hub's buttons: upgrades, chores, restocking, and the customer's next department.</summary>
public sealed partial class SupermarketDisplayCtrl
{
    const string PopInKey = "ShowBtnAnim";
    const float PopInGap = 0.2f, PopInTime = 0.5f;

    /// <summary>A department's buttons and looks.</summary>
    readonly record struct Department(string Key, Button LvUp, Node[] Looks, Button BuHuo, Button GouMai);

    /// <summary>A chore's button and whether the day asks for it.</summary>
    readonly record struct Chore(string Key, Button Btn, bool IsSet);

    /// <summary>The nine departments, in the order their upgrade buttons are drawn.</summary>
    Department[] Departments =>
    [
        new(MyConst.yinLiaoKey, yinLiaoLvUpBtn, yinLiaoArray, yinLiaoBuHuoBtn, yinLiaoGouMaiBtn),
        new(MyConst.tangGuoKey, tangGuoLvUpBtn, tangGuoArray, tangGuoBuHuoBtn, tangGuoGouMaiBtn),
        new(MyConst.shuiGuoKey, shuiGuoLvUpBtn, shuiGuoArray, shuiGuoBuHuoBtn, shuiGuoGouMaiBtn),
        new(MyConst.ShuCaiKey, shuCaiLvUpBtn, shuCaiArray, shuCaiBuHuoBtn, shuCaiGouMaiBtn),
        new(MyConst.TiaoLiaoKey, tiaoLiaoLvUpBtn, TiaoLiaoArray, tiaoLiaoBuHuoBtn, tiaoLiaoGouMaiBtn),
        new(MyConst.RiYongPinKey, riYongPinLvUpBtn, RiYongPinArray, riYongPinBuHuoBtn, riYongPinGouMaiBtn),
        new(MyConst.BingGuiKey, bingGuiLvUpBtn, bingGuiArray, bingGuiBuHuoBtn, bingGuiGouMaiBtn),
        new(MyConst.XiaoShangPinKey, xiaoShangPinLvUpBtn, xiaoShangPinArray, xiaoShangPinBuHuoBtn, xiaoShangPinGouMaiBtn),
        new(MyConst.DianZiKey, dianZiLvUpBtn, dianZiArray, dianZiBuHuoBtn, dianZiGouMaiBtn),
    ];

    /// <summary>The chores played at the stations, in the order their buttons pop in.</summary>
    Chore[] StationChores
    {
        get
        {
            var shop = Shop;
            return
            [
                new(MyConst.shouYinTaiKey, shouYinTaiQingJieBtn, shop.isDaSaoShouYinTai),
                new(MyConst.yinLiaoKey, yinLiaoQingJieBtn, shop.isDaSaoYinLiao),
                new(MyConst.shuiGuoKey, shuiGuoQingJieBtn, shop.isDaSaoShuiGuo),
                new(MyConst.ShuCaiKey, shuCaiQingJieBtn, shop.isDaSaoShuCai),
                new(MyConst.chengZhongTaiKey, chengZhongTaiQingJieBtn, shop.isDaSaoChengZhong),
                new(MyConst.TiaoLiaoKey, tiaoLiaoQingJieBtn, shop.isDaSaoTiaoLiao),
                new(MyConst.RiYongPinKey, riYongPinQingJieBtn, shop.isDaSaoRiYong),
                new(MyConst.BingGuiKey, bingGuiQingJieBtn, shop.isDaSaoBingGui),
            ];
        }
    }

    public void UpdateAllBtn()
    {
        UpdateLvBtns();
        UpdateQingJieBtns();
        UpdateBuHuoBtns();
        UpdateRenShuTxt();
    }

    /// <summary>Hides the three packs and shows the one named; a type that is none of them shows none.</summary>
    public void BtnPackChange(BtnPackEnum packType)
    {
        shengJiBtnPack.Active = packType == BtnPackEnum.ShengJi;
        qingJieBtnPack.Active = packType == BtnPackEnum.QingJie;
        buHuoBtnPack.Active = packType == BtnPackEnum.BuHuo;
    }

    /// <summary>Opens the upgrade pack, or closes it back to the pack of the day's part.</summary>
    public void ShowLvUpView()
    {
        if (shengJiBtnPack.Active)
        {
            BtnPackChange(Shop.currentPartIndex <= 0 ? BtnPackEnum.QingJie : BtnPackEnum.BuHuo);
            return;
        }
        BtnPackChange(BtnPackEnum.ShengJi);
        UpdateAllBtn();
    }

    public void HideBuyBtn()
    {
        foreach (var department in Departments) department.GouMai.Node.Active = false;
    }

    /// <summary>Shows the buy button of the department with exactly this key; any other key shows none.</summary>
    public void ShowBuyBtn(string shelfName)
    {
        foreach (var department in Departments.Where(department => department.Key == shelfName)) department.GouMai.Node.Active = true;
    }

    public void UpdateLvBtns()
    {
        foreach (var department in Departments)
        {
            UpdateLvBtn(department.LvUp, Shop.GetShelfLevel(department.Key), 0,
                SupermarketGameManager.UpgradePrice(department.Key, 0), SupermarketGameManager.UpgradePrice(department.Key, 1));
        }
    }

    /// <summary>A department at its top look has no upgrade button; otherwise the tag shows the price of the next look.</summary>
    public void UpdateLvBtn(Button button, int Lv, int spendG1, int spendGC2, int spendGC3)
    {
        button.Node.Active = Lv <= 1;
        if (Lv > 1) return;
        button.Node.Need<LvUpBtnCtrl>().SetSpendGoldConin(Lv switch
        {
            -1 => spendG1,
            0 => spendGC2,
            1 => spendGC3,
            _ => 0,
        });
    }

    /// <summary>Hides every cleaning button and lines up those of the day's chore to pop in; the litter lies while the tools wait.</summary>
    public void UpdateQingJieBtns()
    {
        var shop = Shop;
        showBtnList.Clear();
        Chore[] chores =
        [
            .. StationChores,
            new(MyConst.qingJieGongJuKey, qingJieGongJuBtn, shop.isDaSaoQingJieGongJu),
            new(MyConst.gouWuLanKey, gouWuLanBtn, shop.isDaSaoGouWuLan),
        ];
        foreach (var chore in chores)
        {
            if (chore.IsSet) showBtnList.Add(chore.Btn.Node);
            ChangeItemDisplay(chore.Btn, false);
        }
        foreach (var litter in laJiArray) litter.Active = shop.isDaSaoQingJieGongJu;
        if (shop.isDaSaoGouWuLan) lanZiZhengLiGame.Init();
    }

    public void ChangeItemDisplay(Button button, bool isShow) => button.Node.Active = isShow;

    public void UpdateBuHuoBtns()
    {
        var shop = Shop;
        bool[] wanted =
        [
            shop.isBuHuoYinLiao, shop.isBuHuoTangGuo, shop.isBuHuoShuiGuo, shop.isBuHuoShuCai, shop.isBuHuoTiaoLiao, shop.isBuHuoRiYong,
            shop.isBuHuoBingGui, shop.isBuHuoXiaoShangPin, shop.isBuHuoDianZi,
        ];
        var departments = Departments;
        for (var i = 0; i < departments.Length; i++) departments[i].BuHuo.Node.Active = wanted[i];
    }

    /// <summary>At most one waiting cleaning button every 0.2 s grows in from nothing.</summary>
    void PopInNextBtn()
    {
        if (!LimitExec.Instance.IsUsable(PopInKey, PopInGap, this) || showBtnList.Count == 0) return;
        var button = showBtnList[0];
        showBtnList.RemoveAt(0);
        button.KillTweens();
        button.Scale = Vector2.Zero;
        button.ScaleTo(1, PopInTime);
        button.Active = true;
    }
}
