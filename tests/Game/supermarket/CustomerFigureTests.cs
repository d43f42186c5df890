/*
 * Tests the customer figure: which of four looks it shows, where it stands and how it moves. Floor
 * lays out a door and eleven spots, and JumpTo makes the node it is given, or the spot of a
 * station key, the figure's parent. PlaceShop adds the manager that holds customerId and sends a
 * customer in and out. The timed tests run the clock in small parts to catch a hop between its
 * rise, its drop and its end.
 */
namespace Marigold.Tests;

public class CustomerFigureTests : StageTest
{
    const float Unit = CoordinateConversion.UIDistance2World;

    /// <summary>
    /// The order must match the anchors that Floor assigns, since the tests use one index for both.
    /// Case matters: "ShuiGuo" is a key, while "shuiGuo" is a field's name and no key.
    /// </summary>
    static readonly string[] Stations =
        ["shouYinTai", "chengZhongTai", "tangGuo", "yinLiao", "ShuiGuo", "ShuCai", "TiaoLiao", "RiYongPin", "BingGui", "XiaoShangPin", "DianZi"];

    /// <summary>Four looks under a parent, one colour each.</summary>
    static Node Looks() => Spot("Looks", Enumerable.Range(0, 4).Select(look => Patch($"Look{look}", Palette.Coral).Sized(80, 160)));

    /// <summary>The hub's floor: a door, a spot before every station in a row, and the figure by the door.</summary>
    (CustomerDisplayCtrl Figure, Node Door, Node[] Anchors) Floor()
    {
        var door = Spot("Door").At(-800, -300);
        // Both coordinates change from spot to spot (index 0 at -700, 100 and index 10 at 700,
        // 300), so standing at the wrong one fails the position check.
        var anchors = Stations.Select((key, i) => Spot($"At {key}").At(-700 + 140 * i, 100 + 20 * i)).ToArray();
        var looks = Looks();
        var figure = new CustomerDisplayCtrl
        {
            startPos = door, displayParent = looks,
            shouYinTai = anchors[0], chengZhongTai = anchors[1], tangGuo = anchors[2], yinLiao = anchors[3], shuiGuo = anchors[4],
            ShuCai = anchors[5], TiaoLiao = anchors[6], RiYongPin = anchors[7], BingGui = anchors[8], XiaoShangPin = anchors[9],
            DianZi = anchors[10],
        };
        Show([door, .. anchors, Spot("Customer", looks).With(new ViewItemDisplay(), figure)]);
        return (figure, door, anchors);
    }

    SupermarketGameManager PlaceShop()
    {
        Show(Spot("Shop").With(new SupermarketGameManager(), out var shop));
        return shop;
    }

    static bool[] Shown(Node looks) => [.. looks.Children.Select(look => look.Active)];

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCurrentCustomersLookShowsAloneInTheHubAndAtTheStation(int look)
    {
        var shop = PlaceShop();
        shop.customerId = look;
        var (figure, _, _) = Floor();
        figure.ShowImmediate();
        var expected = Enumerable.Range(0, 4).Select(i => i == look).ToArray();
        Assert.Equal(expected, Shown(figure.displayParent));
        Assert.True(figure.Node.Need<ViewItemDisplay>().isShowing);

        var atStation = Looks();
        Show(Spot("Station customer", atStation).With(new CustomerDisplayCtrl2 { displayParent = atStation }));
        Assert.Equal(expected, Shown(atStation));
    }

    [Fact]
    public void EveryStationKeyStepsToItsOwnSpotAndAnyOtherNameLeavesTheCustomerThere()
    {
        var (figure, _, anchors) = Floor();
        for (var i = 0; i < Stations.Length; i++)
        {
            figure.JumpTo(Stations[i], false);
            Assert.Same(anchors[i], figure.Node.Parent);
            AssertNear(anchors[i].Position, figure.Node.Position);
        }
        // None of these is a station key, so the figure must stay at the last spot the loop
        // reached, DianZi.
        foreach (var name in new[] { "shuiGuo", "dianzi", "", "Fridge" }) figure.JumpTo(name, false);
        Assert.Same(anchors[^1], figure.Node.Parent);
        AssertNear(anchors[^1].Position, figure.Node.Position);
    }

    [Fact]
    public void AHopRisesAndFadesThenDropsOntoTheNewSpot()
    {
        var (figure, _, anchors) = Floor();
        var (from, to) = (anchors[2], anchors[10]);
        figure.JumpTo(from, false);
        var start = figure.Node.Position;

        figure.JumpTo("DianZi", true);
        Assert.Same(to, figure.Node.Parent);
        // The parent changes at once but the world position is kept, so the hop starts where the
        // figure stood.
        AssertNear(start, figure.Node.Position);
        Host.Run(0.2);
        // Dividing by Unit turns the world distance back into interface units.
        Assert.InRange((figure.Node.Position.Y - start.Y) / Unit, 30, 50);
        AssertNear(start.X, figure.Node.Position.X);
        Host.Run(0.08);
        AssertNear(0, Alpha(figure));

        Host.Run(0.05);
        // By 0.33 seconds the figure is 50 units above the new spot and almost opaque again: the
        // move across happened while it was faded out.
        AssertNear(to.Position + new Vector2(0, 50 * Unit), figure.Node.Position);
        Assert.InRange(Alpha(figure), 0.9f, 1);
        Host.Run(0.4);
        AssertNear(to.Position, figure.Node.Position);
        AssertNear(1, Alpha(figure));
    }

    [Fact]
    public void TheShopsCustomerComesInAtTheDoorAndHopsOutThroughItThenGoes()
    {
        var shop = PlaceShop();
        var (figure, door, anchors) = Floor();
        var display = figure.Node.Need<ViewItemDisplay>();
        shop.customersNum = 1;
        shop.AddNewCustomer();
        Assert.Same(door, figure.Node.Parent);
        AssertNear(door.Position, figure.Node.Position);
        Host.Run(1);
        Assert.True(display.isShowing);

        figure.JumpTo(anchors[4], false);
        shop.MoveOutCustomer();
        // At 0.45 seconds the figure is already the door's child but still shown; by 0.55 it is
        // hidden, and its position is checked at 0.65.
        Host.Run(0.45);
        Assert.Same(door, figure.Node.Parent);
        Assert.True(display.isShowing);
        Host.Run(0.1);
        Assert.False(display.isShowing);
        Host.Run(0.1);
        AssertNear(door.Position, figure.Node.Position);
    }

    static float Alpha(CustomerDisplayCtrl figure) => figure.Node.Need<UIGroup>().Alpha;
}
