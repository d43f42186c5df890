/*
 * Checks that a StockRoomPage, given three goods and a mark for each, dims a good and switches on
 * its mark exactly when the stored string holds a slot under that good's own name.
 */
namespace Marigold.Tests;

public class StockRoomTests : StageTest
{
    [Theory]
    [InlineData("", new string[0])]
    [InlineData("苹果_2,", new[] { "苹果" })]
    [InlineData("辣椒粉_0,苹果_0,苹果_1,", new[] { "辣椒粉", "苹果" })]
    public void AGoodIsDimmedAndMarkedWhenTheStoreListsASlotOfItsOwnAsSold(string stored, string[] soldOut)
    {
        // The empty case leaves the key unset, so the page also runs with nothing stored.
        if (stored != "") Preferences.Set(MyConst.shuiGuoKey, stored);
        // A name that begins another's must not take its sold slots.
        string[] names = ["苹果", "辣椒", "辣椒粉"];
        var goods = names.Select(name => Patch(name, Palette.Coral)).ToArray();
        var marks = names.Select(_ => Spot("SoldOut").Off()).ToArray();
        Show([.. goods, .. marks, Spot("Page").With(new StockRoomPage { saveKey = MyConst.shuiGuoKey, goods = goods, soldOutMarks = marks })]);
        Host.Step();

        for (var i = 0; i < names.Length; i++)
        {
            var gone = soldOut.Contains(names[i]);
            Assert.Equal(gone, UIGroup.AlphaOf(goods[i]) < 1);
            Assert.Equal(gone, marks[i].Active);
        }
    }
}
