/*
 * Checks that the guide's hand points at the right button once a child has waited on the shop
 * floor. Open prepares the shop's state and loads the map, each test waits for its button to show,
 * and AssertPointedAt lets time pass without a touch and compares positions.
 */
namespace Marigold.Tests;

public class HubHintTests : StageTest
{
    static SupermarketGameManager Shop => SupermarketGameManager.Instance;

    /// <summary>A child who waits on the shop floor is shown the day's chore, and then the customer's department.</summary>
    [Fact]
    public void TheHandPointsAtTheDaysChore()
    {
        // A station's chore, since the floor's own chores point at their first tool.
        var shop = Open(shop => (shop.currentPartIndex, shop.isDaSaoShuCai) = (0, true));
        Assert.True(Host.RunUntil(() => Stage.Find("ShuCai clean")?.ActiveInTree == true, 5), "The day's chore never shows.");
        AssertPointedAt(Stage.Find("ShuCai clean")!);
        // Showing the hint must not move the day on to its next part.
        Assert.Equal(0, shop.currentPartIndex);
    }

    [Fact]
    public void TheHandPointsAtTheCustomersDepartment()
    {
        Open(shop =>
        {
            // Comes first, so that the values set below stand over whatever it sets.
            shop.Part2Init();
            (shop.customersNum, shop.customersNumMax) = (3, 3);
            (shop.customerActionType, shop.shelfNameList) = (SupermarketGameManager.CustomerActionTypeEnum.Mai, ["DianZi"]);
        });
        Assert.True(Host.RunUntil(() => Stage.Find("DianZi buy")?.ActiveInTree == true, 5), "The customer's button never shows.");
        AssertPointedAt(Stage.Find("DianZi buy")!);
    }

    /// <summary>
    /// The day is set after Load, which could overwrite it, and before the map opens, so the floor
    /// starts from it.
    /// </summary>
    SupermarketGameManager Open(Action<SupermarketGameManager> day)
    {
        Preferences.Set(ShopDoor.InsideKey, 1);
        var shop = Shop;
        shop.Load();
        day(shop);
        Stage.Load("Map");
        Assert.True(Host.RunUntil(() => Stage.Find<SupermarketDisplayCtrl>() is not null, 2), "The shop floor never opens.");
        return shop;
    }

    void AssertPointedAt(Node button)
    {
        var hand = Guide.Instance!.hand;
        Host.Run(5);
        Assert.True(hand.ActiveInTree, $"No hint at {button.Name} after a wait.");
        AssertNear(button.Position, hand.Position, 1);
    }
}
