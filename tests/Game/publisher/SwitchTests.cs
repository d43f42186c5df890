/*
 * Tests the components that switch nodes on or off by advert build and brand, and the customer
 * service panel. Open makes a Map scene whose optional manager supplies the build and brand, then
 * plays one frame. The switches have acted by the end of that frame, so tests read Active straight
 * after Open.
 */
namespace Marigold.Tests;

public class SwitchTests : StageTest
{
    /// <summary>
    /// Short names for the table below; they have to be constants because attribute arguments must
    /// be known at compile time.
    /// </summary>
    const MyADManager.ADType Google = MyADManager.ADType.Google, Honor = MyADManager.ADType.Honor,
        HaiWai = MyADManager.ADType.HonorHaiWai, All = MyADManager.ADType.All;

    public SwitchTests() => MyADManager.Service = null;

    void Open(MyADManager.ADType? variant, CompanyType brand, params Node[] more)
    {
        Host.Content.Scenes["Map"] = () => Canvas("Canvas", [
            .. variant is { } build ? [Spot("Adverts").With(new MyADManager { aDType = build, companyType = brand })] : Array.Empty<Node>(),
            .. more]);
        Stage.Open("Map");
        Host.Step();
    }

    /// <summary>
    /// Without a list of their own, both components act on Google and on neither Honor nor All. All
    /// is matched like any other build and is no wildcard: it counts only where it is listed. With
    /// no manager, both objects stay as they are.
    /// </summary>
    [Theory]
    [InlineData(Honor, "", false, true)]
    [InlineData(Google, "", true, false)]
    [InlineData(All, "", false, true)]
    [InlineData(All, "All", true, false)]
    [InlineData(Honor, "Honor|All", true, false)]
    [InlineData(null, "", true, true)]
    public void TheListedBuildsKeepOrHideTheirObjectExactly(MyADManager.ADType? variant, string listed, bool kept, bool notHidden)
    {
        // An empty text becomes null, which makes the test leave the component's own default list
        // in place.
        var list = listed == "" ? null : listed.Split('|').Select(Enum.Parse<MyADManager.ADType>).ToList();
        var (keep, hide) = (Spot("Keep").With(list is null ? new EnableWithADType() : new EnableWithADType { typeList = list }),
            Spot("Hide").With(list is null ? new DisableWithADType() : new DisableWithADType { isDisableTypeList = list }));
        Open(variant, CompanyType.Morvane, keep, hide);
        Assert.Equal((kept, notHidden), (keep.Active, hide.Active));
    }

    [Fact]
    public void TheManagerSwitchesOnlyTheEntryOfItsOwnBuild()
    {
        // Shop starts off and Sign on, so the Honor entry has to change both. Mine is named only
        // in the All entry and must stay on.
        var (shop, sign, mine) = (Spot("Shop").Off(), Spot("Sign"), Spot("Mine"));
        var manager = new EnableWithADTypeManager { displayGOs = [
            new() { ADType = Honor, enableGOList = [shop], disableGOList = [sign] },
            new() { ADType = All, disableGOList = [mine] }] };
        Open(Honor, CompanyType.Morvane, shop, sign, mine, Spot("Switch").With(manager));
        Assert.Equal((true, false, true), (shop.Active, sign.Active, mine.Active));
    }

    [Fact]
    public void TheBrandManagerAppliesEveryMatchingEntryInOrderAndAgainOnPlay()
    {
        var (shop, sign, other) = (Spot("Shop").Off(), Spot("Sign"), Spot("Other"));
        // The first two entries both match, the first because its brand is "all". It turns Sign on
        // and the second turns it off again, so in the opposite order Sign would end up on. The
        // third fits neither build nor brand.
        var manager = new EnableWithADTypeManager2 { displayGOs = [
            new() { ADType = HaiWai, companyType = CompanyType.all, enableGOList = [shop, sign] },
            new() { ADType = HaiWai, companyType = CompanyType.dorrinwick, disableGOList = [sign] },
            new() { ADType = All, companyType = CompanyType.quillory, disableGOList = [other] }] };
        Open(HaiWai, CompanyType.dorrinwick, shop, sign, other, Spot("Switch").With(manager));
        Assert.Equal((true, false, true), (shop.Active, sign.Active, other.Active));

        // Both nodes are set against the expected result, so only a second pass through the
        // entries can put them right.
        sign.Active = true;
        shop.Active = false;
        manager.Play();
        Assert.Equal((true, false), (shop.Active, sign.Active));
    }

    [Fact]
    public void TheCustomerServicePanelHidesTheBannerAndAFiveSecondTouchAsksForAVideo()
    {
        var panel = new CustomerServiceCtrl();
        // The out arguments fill the panel's fields while this argument list is evaluated, so the
        // panel is fully wired before the scene opens.
        Open(MyADManager.ADType.Tencent, CompanyType.Morvane,
            Box("Open", -300, 300).With(new Button(), out panel.openBtn), Box("Close", 300, 300).With(new Button(), out panel.closeBtn),
            Spot("Bg").Sized(1200, 800).With(new UIGroup()).With(new ViewItemDisplay(), out panel.bgView),
            Spot("Content").Sized(600, 400).With(new UIGroup()).With(new ViewItemDisplay(), out panel.contentView),
            Spot("Service").With(panel));
        // Marks a video as loaded, so that the long touch has one to ask for.
        MyADManager.Instance!.SetRewardIsStandBY(true);
        Host.Tap(Stage.Find("Canvas/Open")!);
        Host.Run(1);
        Assert.Equal((true, true, 1), (panel.isShowing, panel.contentView.isShowing, Host.Lines.Count(line => line == "ADS HideBanner")));

        Host.Press(Vector2.Zero);
        // The first touch ends after 4 seconds and the second is checked at 4.5. Together they
        // exceed five seconds, so the early count of 0 proves that time from separate touches is
        // not added up.
        Host.Run(4);
        Host.Release();
        Host.Press(Vector2.Zero);
        Host.Run(4.5);
        var early = Host.Lines.Count(line => line == "ADS ShowRewardVideo");
        // Brings the second touch to 5.1 seconds, just past the limit, and the single request must
        // come in this stretch.
        Host.Run(0.6);
        Host.Release();
        Assert.Equal((0, 1), (early, Host.Lines.Count(line => line == "ADS ShowRewardVideo")));

        Host.Tap(Stage.Find("Canvas/Close")!);
        Host.Run(1);
        // Closing brings the banner back once, matching the single HideBanner from opening.
        Assert.Equal((false, false, 1), (panel.isShowing, panel.bgView.isShowing, Host.Lines.Count(line => line == "ADS ShowBanner")));
    }
}
