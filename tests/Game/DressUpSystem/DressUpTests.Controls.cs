/*
 * Checks the parts around the outfit itself: which panels are shown, what each brush tool is aimed
 * at, how a tag recognises the clear item and survives JSON, and what the catalogue event carries.
 * The panel and brush tests start from the shared Build and tap through Host. The tag and event
 * tests need no scene, but they change the thread's culture and a static event, and put both back.
 */
using System.Globalization;

namespace Marigold.Tests;

// The panels, the brush tools, the tags and the catalogue's typed event.
public partial class DressUpTests
{
    [Fact]
    public void PlayShowsTheCategoriesAndAimsEachBrushToolAtItsOwnWearables()
    {
        var w = Build();
        Assert.Equal(["Lip", "Blush"], w.Controller.specialTypeNames);
        Assert.True(w.CategoryPanel.isShowing);
        Assert.True(w.Controller.classAllHideBtn!.Need<ViewItemDisplay>().isShowing);
        var tools = w.Controller.dragItemParent!.Children;
        // The tools stand in the order Lip, Blush, and each must hold only the wearable of its own
        // type.
        Assert.Equal([w.Worn["Lip/Pink"]], tools[0].Need<FollowMouse>().targetTriggers);
        Assert.Equal([w.Worn["Blush/Peach"]], tools[1].Need<FollowMouse>().targetTriggers);
    }

    [Fact]
    public void TheHideAllAreaPutsThePanelsAwayAtMostOnceASecondAndTheirButtonBringsThemBack()
    {
        var w = Build();
        Host.Run(1);
        Host.Tap(w.Categories["Hair"]);
        Host.Tap(w.Controller.classAllHideBtn!);
        Host.Step();
        var showButton = w.Controller.class1ShowBtnView!;
        Assert.Equal((false, false, true), (w.CategoryPanel.isShowing, w.ItemPanel.isShowing, showButton.isShowing));

        Host.Tap(showButton.Node);
        Host.Step();
        Assert.Equal((true, false), (w.CategoryPanel.isShowing, showButton.isShowing));
        // This tap comes too soon after the last accepted one and changes nothing; the same tap
        // works once a further second has run.
        Host.Tap(w.Controller.classAllHideBtn!);
        Assert.True(w.CategoryPanel.isShowing);
        Host.Run(1);
        Host.Tap(w.Controller.classAllHideBtn!);
        Assert.False(w.CategoryPanel.isShowing);
    }

    [Theory]
    [InlineData("clear", true)]
    [InlineData("CLEAR", true)]
    [InlineData("Clearly", false)]
    public void TheClearItemIsKnownInAnyLetterCaseAndEveryCulture(string item, bool isClear)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("tr-TR");
        try
        {
            var tag = Tag(DressUpLayer.Class2, "Hair", item);
            Assert.Equal(isClear, tag.isClearItem);
            var copy = new DressUpDataItem();
            Assert.True(copy.FromJsonData(tag.ToJsonData()));
            Assert.Equal(("Hair", item), (copy.typeName, copy.itemName));
        }
        finally
        {
            // The culture belongs to the thread, so leaving it changed could alter tests that run
            // on it later.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void TheCatalogueEventKeepsTheFieldThatASendLeavesAlone()
    {
        List<(string, DressType, int)> heard = [];
        EventBus.Listen<DressUpEvent>(e => heard.Add((e.EventName, e.dressType, e.itemId)));
        DressUpEvent.ChangeType(DressType.Hair);
        DressUpEvent.ChangeItem(7);
        DressUpEvent.ChangeType(DressType.Shoe);
        // The sends share one event object: ChangeItem(7) still carries Hair, and the next
        // ChangeType still carries 7.
        Assert.Equal([("ChangeType", DressType.Hair, 0), ("ChangeItem", DressType.Hair, 7), ("ChangeType", DressType.Shoe, 7)], heard);
        // A fresh static event keeps Shoe and 7 from reaching a later test.
        DressUpEvent.e = new("");
    }
}
