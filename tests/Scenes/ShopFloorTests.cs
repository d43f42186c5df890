namespace Marigold.Tests;

public class ShopFloorTests : StageTest
{
    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    /// <summary>Opens the shop floor with a customer on it who wants to go to the electronics, as a day in the shop would.</summary>
    void OpenFloor(int fruitLevel = 0, string fruitSold = "")
    {
        Preferences.Set(ShopDoor.InsideKey, 1);
        Preferences.Set("LvShuiGuo", fruitLevel);
        Preferences.Set("ShuiGuo", fruitSold);
        var shop = Shop;
        shop.Load();
        shop.Part2Init();
        (shop.customersNum, shop.customersNumMax) = (3, 3);
        (shop.customerActionType, shop.shelfNameList) = (SupermarketGameManager.CustomerActionTypeEnum.Mai, ["DianZi"]);
        Stage.Load("Map");
        Assert.True(Host.RunUntil(() => Stage.Find<SupermarketDisplayCtrl>() is not null, 2), "The shop floor never opens.");
    }

    static Node Look(string key, int look) => Stage.Nodes(includeInactive: true).Single(node => node.Path.EndsWith($"Furniture/{key}/Look{look}", StringComparison.Ordinal));

    [Fact]
    public void EachShelfLookCarriesTheGoodsOfItsOpenBoardsWhereTheStationLaysThemButNotTheSoldOnes()
    {
        OpenFloor(fruitLevel: 1, fruitSold: "香蕉_3,香蕉_2,");
        var department = ShopGoods.Of("ShuiGuo");
        var station = new StationShelfGoods(department, 2);
        Show(station.Root);
        var fromStation = station.Goods.ToDictionary(good => good.Parent!.Name, good => Fraction(station.Furniture, good));
        for (var look = 1; look <= 3; look++)
        {
            var furniture = Look("ShuiGuo", look);
            var goods = furniture.Find("Goods")!.Children;
            var slots = Enumerable.Range(0, look).SelectMany(department.OnBoard)
                .SelectMany(good => Enumerable.Range(0, 4).Select(copy => SoldSlots.SlotKey(good.Name, copy)));
            Assert.Equal(slots.Except(["香蕉_3", "香蕉_2"]).Order(), goods.Select(good => good.Name).Order());
            Assert.All(goods, good => AssertNear(fromStation[good.Name], Fraction(furniture, good), 0.005f));
        }
    }

    /// <summary>Where a good's middle is on its furniture, as a share of the furniture's width and height.</summary>
    static Vector2 Fraction(Node furniture, Node good)
    {
        var (area, middle) = (furniture.WorldArea, good.WorldArea.Centre);
        return (middle - area.Min) / area.Size;
    }

    [Fact]
    public void TheCoinCounterStaysUpWhileACustomerIsOnTheFloor()
    {
        OpenFloor();
        var coins = Stage.Find("Panels/Coins")!;
        for (var frame = 0; frame < 40; frame++)
        {
            Host.Step();
            Assert.True(coins.ActiveInTree && UIGroup.AlphaOf(coins) > 0.99f && coins.Scale == Vector2.One, $"The counter is down at frame {frame}.");
        }
        Assert.True(Host.RunUntil(() => Stage.Find("DianZi buy")?.ActiveInTree == true, 3), "The customer's button never shows.");
    }

    [Fact]
    public void TheFloorsButtonsAreBigEnoughApartAndClearOfTheGoodsThatLieAbout()
    {
        OpenFloor();
        var buttons = Stage.Nodes(includeInactive: true).Where(node => node.Get<Button>() is not null && node.Path.Contains("/Buttons/", StringComparison.Ordinal)
            || node.Name == "HomeBtn").ToArray();
        Assert.True(buttons.Length > 40, "The floor has too few buttons.");
        Assert.All(buttons, button => Assert.True(Math.Min(Size(button).X, Size(button).Y) >= Build.FingerSize - 0.5f, $"{button.Name} is too small."));
        // Buttons at one place take turns there, by the part of the day; any two places must stand apart.
        var places = buttons.GroupBy(button => Vector2.Round(button.WorldArea.Centre)).Select(place => place.First()).ToArray();
        foreach (var (one, other) in places.SelectMany((one, i) => places.Skip(i + 1).Select(other => (one, other))))
            Assert.False(Overlap(one, other), $"{one.Name} and {other.Name} overlap.");
        var lying = Stage.Nodes(includeInactive: true).Where(node => node.Name is "Basket" || node.Name.StartsWith("Spilled", StringComparison.Ordinal)
            || node.Name.StartsWith("Litter", StringComparison.Ordinal) && node.Parent?.Name == "Litter").ToArray();
        Assert.Equal(9, lying.Length);
        foreach (var thing in lying)
            Assert.All(places, button => Assert.False(Overlap(thing, button), $"{thing.Name} lies under {button.Name}."));
    }

    /// <summary>Nothing the child touches on the floor, the buttons, the chores' tools, spots and goods, lies along the bottom edge, where wrists rest.</summary>
    [Fact]
    public void NothingToTouchLiesAlongTheBottomEdge()
    {
        const float Clear = 60;
        OpenFloor();
        // A dialog's dimmed backdrop is stretched over the whole screen to take stray presses; only what is aimed at counts.
        var bottom = Screen.Area.Min.Y * Screen.WorldPerUnit;
        var touched = Stage.Nodes(includeInactive: true).Where(node => node.Get<Picture>() is { TakesPresses: true }
            && node.AnchorMin == node.AnchorMax).ToArray();
        Assert.Contains(touched, node => node.Name == "ShuiGuo buy");
        Assert.Contains(touched, node => node.Name == "Vacuum");
        Assert.All(touched, node => Assert.True((node.WorldArea.Min.Y - bottom) / Screen.WorldPerUnit >= Clear,
            $"{node.Path} lies {(node.WorldArea.Min.Y - bottom) / Screen.WorldPerUnit:0} px from the bottom edge."));
    }

    static Vector2 Size(Node node) => node.WorldArea.Size / Screen.WorldPerUnit;

    static bool Overlap(Node one, Node other) => one.WorldArea.Overlaps(other.WorldArea);
}
