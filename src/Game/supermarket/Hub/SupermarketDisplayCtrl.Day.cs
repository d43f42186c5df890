using System.Globalization;
using CustomerAction = Marigold.Game.Supermarket.SupermarketGameManager.CustomerActionTypeEnum;

namespace Marigold.Game.Supermarket;

/// <summary>The hub's redraw, which also takes the shop day's automatic steps, and the chores played on the floor.</summary>
public sealed partial class SupermarketDisplayCtrl
{
    const string DressUpScene = "装扮", StockRoomScene = "仓库";
    const int Gift = 100;
    const float NextCustomerDelay = 2, DayNumberDelay = 0.5f, DayNumberTime = 2;

    /// <summary>This hub waits to bring the next customer in.</summary>
    bool seeingOut;

    /// <summary>Draws the floor for the day's part and the customer's step, moving the day on where it goes by itself.</summary>
    public void Play()
    {
        var shop = Shop;
        HideBuyBtn();
        foreach (var button in new[] { chengZhongBtn, fuZhangBtn, yunYingBtn }) button.Node.Active = false;
        yunYingBtn.Interactable = false;
        switch (shop.currentPartIndex)
        {
            case < 0:
                shop.Part1Init();
                yunYingBtn.Node.Active = true;
                offView.ShowImmediately();
                break;
            case 0:
                yunYingBtn.Node.Active = true;
                yunYingBtn.Interactable = Part1FinishCheck();
                offView.ShowImmediately();
                break;
            case 2:
                if (!DrawCustomer(shop)) return;
                break;
            case 3:
                offView.HideImmediately();
                zongJieView.Show();
                zongJieRenShuTxt.Text = "X " + Text(shop.customersNumMax);
                zongJieHuaFeiTxt.Text = "- " + Text(shop.SpendGoldCoins);
                zongJieZhuanQianTxt.Text = "+ " + Text(shop.EarnGoldCoins);
                shop.Save();
                break;
        }
        UpdateAllBtn();
        BtnPackChange(shop.currentPartIndex <= 0 ? BtnPackEnum.QingJie : BtnPackEnum.BuHuo);
    }

    /// <summary>The chore is done when none of the ten is left.</summary>
    public bool Part1FinishCheck()
    {
        var shop = Shop;
        return !(shop.isDaSaoShouYinTai || shop.isDaSaoYinLiao || shop.isDaSaoShuiGuo || shop.isDaSaoShuCai || shop.isDaSaoChengZhong
            || shop.isDaSaoTiaoLiao || shop.isDaSaoRiYong || shop.isDaSaoBingGui || shop.isDaSaoQingJieGongJu || shop.isDaSaoGouWuLan);
    }

    public void UpdateRenShuTxt() => renShuTxt.Text = Text(Shop.customersNum);

    public void ChildGameStart() => btnPack.Active = false;

    public void ChildGameEnd()
    {
        btnPack.Active = true;
        UpdateAllBtn();
    }

    public void GouWuLanGameStart()
    {
        lanZiZhengLiGame.Play();
        ChildGameStart();
        lanZiZhengLiGame.finEvent.Listen(GouWuLanGameOver);
    }

    public void GouWuLanGameOver()
    {
        ChildGameEnd();
        Shop.isDaSaoGouWuLan = false;
        UpdateAllBtn();
        Play();
    }

    public void QingJieGongJuGameOver()
    {
        ChildGameEnd();
        Shop.isDaSaoQingJieGongJu = false;
        UpdateAllBtn();
        Play();
    }

    public void GouWuLanGameInit() => lanZiZhengLiGame.Init();

    void QingJieGongJuGameStart()
    {
        qingJieGongJuGame.Play();
        qingJieGongJuGame.finEvent.Listen(QingJieGongJuGameOver);
        ChildGameStart();
    }

    /// <summary>The shop is open: the first customer comes in, and the day's number shows for a while.</summary>
    void OpenShop()
    {
        offView.Hide(checkIsShowing: true);
        Shop.Part2Init();
        Play();
        MySuperInvoke.Run(ShowDayNumber());
    }

    IEnumerable<float> ShowDayNumber()
    {
        yield return DayNumberDelay;
        if (!this.IsAlive()) yield break;
        tianShuTxt.Text = Text(Shop.tianShu);
        tianShuView.Show();
        yield return DayNumberTime;
        if (this.IsAlive()) tianShuView.Hide();
    }

    /// <summary>Shows the customer and the button of their next step; false when the step moved on and the floor was drawn anew.</summary>
    bool DrawCustomer(SupermarketGameManager shop)
    {
        offView.HideImmediately();
        GoldCoinDisplay.Existing?.Node.Get<ViewItemDisplay>()?.Show(checkIsShowing: true);
        renShuView.Show(checkIsShowing: true);
        lvUpBtn.Node.Active = false;
        var figure = CustomerDisplayCtrl.Existing;
        figure?.ShowImmediate();
        if (shop.lastShelfName != "") figure?.JumpTo(shop.lastShelfName, false);
        switch (shop.customerActionType)
        {
            case CustomerAction.Mai when shop.shelfNameList.Count == 0:
                shop.customerActionType = shop.fruitsShoppingItems.Count > 0 ? CustomerAction.ChengZhong : CustomerAction.FuZhang;
                Play();
                return false;
            case CustomerAction.Mai:
                ShowBuyBtn(shop.shelfNameList[0]);
                break;
            case CustomerAction.ChengZhong when shop.fruitsShoppingItems.Count == 0:
                shop.customerActionType = CustomerAction.FuZhang;
                Play();
                return false;
            case CustomerAction.ChengZhong:
                chengZhongBtn.Node.Active = true;
                break;
            case CustomerAction.FuZhang:
                fuZhangBtn.Node.Active = true;
                break;
            case CustomerAction.End:
                SeeCustomerOut(shop, figure);
                break;
        }
        return true;
    }

    /// <summary>The customer leaves, and 2 s later the next one comes, or the day ends.</summary>
    /// <remarks>
    /// A visit to a station in those 2 s cancels the wait, and the hub comes back to the same leaving customer: they were
    /// counted out already, so they only walk out again, and the wait starts over.
    /// </remarks>
    void SeeCustomerOut(SupermarketGameManager shop, CustomerDisplayCtrl? figure)
    {
        if (seeingOut) return;
        seeingOut = true;
        if (shop.isCustomerOut) figure?.MoveOut();
        else
        {
            shop.isCustomerOut = true;
            shop.MoveOutCustomer();
        }
        MySuperInvoke.Run(NextCustomerDelay, () =>
        {
            if (!this.IsAlive()) return;
            seeingOut = shop.isCustomerOut = false;
            if (shop.customersNum <= 0) shop.Part3Init();
            else shop.AddNewCustomer();
            Play();
        });
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
