/*
 * Drives a category menu through real taps and checks which markers and item bars each tap leaves
 * on. The test wires three buttons, their selected and unselected markers and three bars into a
 * LinkMenuCtrl by index, so entry i of each array must belong to the same category. It then
 * advances simulated time to catch the fades and the scrolling midway.
 */
namespace Marigold.Tests;

public class LinkMenuTests : StageTest
{
    [Fact]
    public void ACategoryTapMarksItAndOpensOnlyItsBarOnTopAndHideClosesThemAll()
    {
        const int Count = 3;
        var selected = Enumerable.Range(0, Count).Select(_ => Spot("On").Off()).ToArray();
        var unselected = Enumerable.Range(0, Count).Select(_ => Spot("Off")).ToArray();
        var buttons = Enumerable.Range(0, Count).Select(i => Box($"Category{i}", -400 + 300 * i, 300).With(new Button()).Holding(selected[i], unselected[i])).ToArray();
        // The decorations are 1800 wide in a bar of 600, which leaves 1200 to scroll; without that
        // overflow the glide would have nowhere to go.
        var bars = Enumerable.Range(0, Count).Select(i => Patch($"Bar{i}", Palette.Rainbow[i]).Sized(600, 100)
            .Holding(Patch("Decorations", Palette.Paper).Sized(1800, 80))
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast }, new ScrollView { Horizontal = true, Vertical = false }, new ScrollViewWithDressUpBtn())).ToArray();
        var menu = new LinkMenuCtrl
        {
            class1Items = [.. buttons.Select(button => button.Need<Button>())],
            class1ItemSelecteds = [.. selected],
            class1ItemUnSelecteds = [.. unselected],
            class2Items = [.. bars.Select(bar => bar.Need<ViewItemDisplay>())],
        };
        Show(Spot("Menu", [.. buttons, Spot("Bars", bars)]).With(menu, new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast }));
        Host.Run(0.2);
        menu.Show();

        // Starting at 1 and going back to 0 makes the second round prove that the earlier bar and
        // marker are switched off again.
        foreach (var tapped in new[] { 1, 0 })
        {
            Host.Tap(buttons[tapped]);
            var glide = bars[tapped].Need<ScrollViewWithDressUpBtn>();
            // The bar starts from its left end and, after a rest, scrolls right.
            Host.Run(0.6);
            Assert.False(glide.isToRight);
            Host.Run(0.3);
            Assert.True(glide.isToRight);
            Assert.Equal([.. Enumerable.Range(0, Count).Select(i => i == tapped)], selected.Select(marker => marker.Active));
            Assert.Equal([.. Enumerable.Range(0, Count).Select(i => i != tapped)], unselected.Select(marker => marker.Active));
            Assert.Equal([.. Enumerable.Range(0, Count).Select(i => i == tapped)], bars.Select(bar => bar.Need<ViewItemDisplay>().isShowing));
            // The last child is drawn over its siblings, so this checks the stacking order.
            Assert.Same(bars[tapped], bars[0].Parent!.Children[^1]);
        }
        Assert.True(menu.isItemShowing);

        menu.Hide();
        // At 0.3 seconds the menu still counts as showing; by 0.6 it must not.
        Host.Run(0.3);
        Assert.True(menu.Node.Need<ViewItemDisplay>().isShowing);
        Host.Run(0.3);
        Assert.False(menu.Node.Need<ViewItemDisplay>().isShowing);
        Assert.DoesNotContain(bars, bar => bar.Need<ViewItemDisplay>().isShowing);
    }
}
