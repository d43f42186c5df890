namespace Marigold.Scenes;

/// <summary>
/// Level 7, the games stall: toys tumble out of the chutes under the awning and Tom taps them before they bump onto
/// the mat; twelve catches win him the prize, and eight bumps end the game with a try again.
/// </summary>
public static class GamesStallScene
{
    public const string Name = "LV7";

    /// <summary>The mouths of the four chutes, where the toys come out.</summary>
    static readonly float[] Chutes = [-450, -150, 150, 450];

    const float ChuteY = 300, MatY = -330, ToyWidth = 170;

    static readonly string[] Toys = ["teddy", "duck", "bunny", "ball", "drum"];

    public static Node Build()
    {
        var templates = Spot("Templates", [.. Toys.Select(Toy), CatchStar()]).Off();
        var starts = Chutes.Select((x, i) => Spot($"Chute{i}").At(x, ChuteY)).ToArray();
        var mat = Spot("Mat").At(0, MatY);
        var jar = Picture("GamesStall/star-jar").Named("StarJar").Wide(200).At(770, 170);
        var items = Sheet("Items");
        var effects = Sheet("CatchStars");
        var (maya, rose) = (Watcher(Customer.Maya, -790), Watcher(Customer.Rose, 790));
        var (mayaBubble, roseBubble) = (StallPanels.MissBubble("MayaBubble", -740, leftSide: true), StallPanels.MissBubble("RoseBubble", 740, leftSide: false));
        var hand = StallPanels.TeachingHand(out var teacher);
        var light = Picture("GamesStall/spotlight").Named("Spotlight").Sized(1200, 800).At(0, -30);

        var game = new DropClickGame
        {
            progressBar = SharedBar.Build().As(out var bar).Need<ProgressBar2>(), startPosArray = starts, endPosY = mat,
            prefabs = [.. templates.Children.Take(Toys.Length)], clickSuccessEffectPrefab = templates.Children.Last(),
            successEffectMovePos = jar, clickItemParent = items, effectItemParent = effects,
            duiHuaKuang = mayaBubble.Need<ViewItemDisplay>(), duiHuaKuang2 = roseBubble.Need<ViewItemDisplay>(), guideWithTimeScale = teacher,
        };
        var failView = StallPanels.TryAgain(out var restart, out var tryAgain);
        var manager = new Lv7GameManager
        {
            dropClickGame = game, dengGuang = light, failView = tryAgain, reStartBtn = restart,
            plotSuccess = ShopStory.Told(out var won, "Won", Customer.Tom, Mood.Delighted, GamesStallStory.Won),
            plotFail = ShopStory.Told(out var lost, "Lost", Customer.Tom, Mood.Worried, GamesStallStory.Lost),
        };
        var managerNode = Spot("GameManager").With(manager, game);
        managerNode.With(new MyGameStart { myMessage = new(managerNode, nameof(manager.Play), nameof(Lv7GameManager)) });

        var stall = Sheet("Stall", [Picture("GamesStall/stall").Stretched(), light, maya, rose, jar, .. starts, mat]);
        return Canvas(Name, stall, templates, items, effects, mayaBubble, roseBubble, hand, bar, failView, won, lost, Buttons.Home(),
                SettingsFan.Build(), VictoryPanel.Build(), FinishMarks.Build(), Effects.Registry(), HintLayer.Build(), managerNode)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    /// <summary>A falling toy, big enough for a small finger.</summary>
    static Node Toy(string picture) =>
        Picture($"GamesStall/{picture}").Named("Toy").Wide(ToyWidth).Touchable().With(new Button(), new DropClickItem());

    /// <summary>The star that a caught toy leaves, which flies into the jar.</summary>
    static Node CatchStar() =>
        Picture("Kit/Effects/star").Named("CatchStar").Wide(110).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });

    /// <summary>A friend watching the game from beside the mat.</summary>
    static Node Watcher(Customer who, float x) => Cast.Customer(who, Mood.Glad).Scaled(0.62f).At(x, -265);
}
