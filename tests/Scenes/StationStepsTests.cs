namespace Marigold.Tests;

/// <summary>The station stretches of a shop day, each played by pointer from a door that opens the department as the hub would.</summary>
public class StationStepsTests : IDisposable
{
    const string Door = "Door";

    /// <summary>Sets the shop's customer and mode, then loads the department's scene through the loader.</summary>
    sealed class StationDoor : Component
    {
        public string key = "";
        public GameType mode;

        public void Open()
        {
            var shop = SupermarketGameManager.Instance;
            (shop.currentGameType, shop.shelfNameList) = (mode, [key, "DianZi"]);
            MySceneLoader.LoadScene(StationScene.SceneNames[key]);
        }
    }

    static GameContent Content(string key, GameType mode)
    {
        var content = MarigoldMarket.Content();
        content.Scenes.Insert(0, Door, () =>
        {
            var door = new StationDoor { key = key, mode = mode };
            var button = new Button();
            button.Clicked.Bind(door.Open);
            return Canvas(Door, Patch("DoorBtn", Palette.Sky).Sized(200, 200).Touchable().With(button), Spot("Keeper").With(door));
        });
        return content;
    }

    // The stations bring the desktop's stand-in for the video service, which would outlive the test.
    public void Dispose() => MyADManager.Service = null;

    static Road Through(string name) => new Road(name).WaitFor("DoorBtn").Tap("DoorBtn");

    [Theory]
    [InlineData("ShuiGuo", 1)]
    [InlineData("DianZi", 2)]
    [InlineData("tangGuo", 3)]
    public void TheShoppingStretchFillsTheListByPointerAndTheCustomerMovesOn(string key, int seed)
    {
        var road = Through("shop").Prefer("LvShuiGuo", 2).Prefer("LvDianZi", 1)
            .WaitForScene(StationScene.SceneNames[key]).Then(StationSteps.Shop)
            .Expect("the department waits for restocking, and the customer went on", () =>
            {
                var shop = SupermarketGameManager.Instance;
                return shop.allShoppingItems.Sum(item => item.num) is >= 2 and <= 4 && shop.lastShelfName == key
                    && Preferences.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries).Length == shop.allShoppingItems.Sum(item => item.num);
            });
        road.Play(Content(key, GameType.GouWu), seed);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(2, true)]
    public void TheRestockingStretchPutsEverySoldGoodBackWithCoinsOrWithTheVideo(int coins, bool withVideo)
    {
        // Six kinds sold out: two pages of the price card.
        const string sold = "香蕉_3,菠萝_3,葡萄_3,苹果_3,榴莲_3,桃_3,桃_2,";
        var road = Through("restock").Adverts(new(Ads: withVideo)).Prefer("LvShuiGuo", 2).Prefer("goldCoin", coins).Prefer("ShuiGuo", sold)
            .WaitForScene("水果").Then(start => StationSteps.Restock(start, withVideo))
            .Expect("the shelf is stored full and paid for", () => Preferences.GetString("ShuiGuo") == ""
                && SupermarketGameManager.Instance.goldCoin == (withVideo ? coins : coins - 7)
                && SaveDataManager.Instance.golds == SupermarketGameManager.Instance.goldCoin);
        road.Play(Content("ShuiGuo", GameType.BuHuo));
    }
}
