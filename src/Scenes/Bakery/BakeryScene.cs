namespace Marigold.Scenes;

/// <summary>
/// Level 2, the bakery: a birthday cake is mixed, baked in the oven at just the right moment and decorated, then an icy
/// fruit drink is made, and both are set before the birthday boy.
/// </summary>
public static class BakeryScene
{
    public static Node Build()
    {
        var batter = Batter.Build(out var batterGame);
        var baking = Oven.Build(out var ovenGame);
        var decorating = Decorating.Build(out var decoration);
        var drinking = Drink.Build(out var drink, out var glass);
        var showCase = ShowCase(out var cakeSlot, out var drinkSlot);

        var manager = new Lv2GameManager
        {
            plot1 = BakeryStory.Of("Opening", out var opening), plot2 = BakeryStory.Of("CakeDone", out var between), plot3 = BakeryStory.Of("Closing", out var closing),
            danGaoMakeGame = batterGame, kaoXiangGame = ovenGame, danGaozhuangShiGame = decoration, yinLiaoZhiZuoGame = drink,
            duiHuaChangJing2 = showCase, danGaoFinish = decoration.pack1, danGaoSlot = cakeSlot, bingShaFinish = glass, bingShaSlot = drinkSlot,
        };
        var game = Spot("GameManager").With(manager).As(out var managerNode)
            .With(new MyGameStart { myMessage = new(managerNode, nameof(manager.Play), nameof(Lv2GameManager)) });
        // Under every part lies Tom's party room with its bare table, where the opening story is told.
        return Canvas("LV2", PartyRoom("Party"), batter, baking, decorating, drinking, showCase, SharedBar.Build(), opening, between, closing, Buttons.Home(),
                SettingsFan.Build(), VictoryPanel.Build(), FinishMarks.Build(), Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    /// <summary>The party table that the finished cake and drink are set on while the story is told.</summary>
    static Node ShowCase(out Node cakeSlot, out Node drinkSlot)
    {
        cakeSlot = Spot("CakePlace").At(-170, -250).Sized(600, 460).Scaled(0.6f);
        drinkSlot = Spot("DrinkPlace").At(200, -250).Sized(400, 520).Scaled(0.6f);
        return PartyRoom("PartyTable", cakeSlot, drinkSlot);
    }

    /// <summary>The kitchen dressed for the birthday: the garland over the party table, with whatever stands on it.</summary>
    static Node PartyRoom(string name, params Node[] onTable) =>
        Sheet(name, [Rooms.Kitchen(), Picture("Bakery/garland").Anchored(0.5f, 1).At(0, -110), Picture("Bakery/party-table").At(0, -400), .. onTable]);
}
