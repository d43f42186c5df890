/*
 * Loads the hub scene, attaches a next-day button to it and drives a shop day to its summary, to
 * check what the button pays, what it stores and the state it leaves the hub in.
 */
namespace Marigold.Tests;

public class NextDayTests() : StageTest(addContent: HubFixture.Add)
{
    /// <summary>The fixture's floor with the summary's button beside it.</summary>
    NextDayCtrl OpenHubWithButton()
    {
        MySceneLoader.LoadScene(HubFixture.Scene);
        Assert.True(Host.RunUntil(() => SupermarketDisplayCtrl.Instance is not null && Stage.SceneName == HubFixture.Scene, 10));
        var next = new NextDayCtrl { hub = SupermarketDisplayCtrl.Instance! };
        Stage.Find("Hub")!.Add(next);
        Host.Step(2);
        return next;
    }

    [Fact]
    public void TheSummaryPaysFiveDiamondsACustomerOnceStoresTheShopAndStartsAClosedDay()
    {
        var next = OpenHubWithButton();
        var (shop, hub, saveData) = (SupermarketGameManager.Instance, SupermarketDisplayCtrl.Instance!, SaveDataManager.Instance);
        var diamonds = saveData.diamondNum;
        // With no summary open yet, pressing the button must pay nothing.
        next.Play();
        Assert.Equal(diamonds, saveData.diamondNum);

        hub.TestPart2Start();
        shop.Part2Init();
        shop.customersNumMax = 4;
        shop.customersNum = 0;
        // An arbitrary level that must turn up in Preferences after the button is pressed.
        shop.LvShuiGuo = 2;
        shop.Part3Init();
        hub.Play();
        Host.Run(1);
        Assert.True(hub.zongJieView.isShowing);

        // Pressed twice on purpose: four customers at 5 diamonds make 20, and a second payment
        // would show as 40.
        next.Play();
        next.Play();
        Assert.Equal(diamonds + 20, saveData.diamondNum);
        Assert.Equal(diamonds + 20, Preferences.GetInt("diamondNum"));
        Assert.Equal(2, Preferences.GetInt("LvShuiGuo"));
        Assert.Equal(0, shop.currentPartIndex);
        Host.Run(1);
        Assert.False(hub.zongJieView.isShowing);
        Assert.True(hub.offView.isShowing);
        Assert.True(hub.lvUpBtn.Node.ActiveInTree);
        Assert.Single(hub.qingJieBtnPack.Children, button => button.Active);
    }
}
