namespace Marigold.Scenes;

/// <summary>The cake box with the cake in its window: the order card asks for three of the four ornaments, and each one set on the box is ticked off.</summary>
static class CakeStallBox
{
    public static readonly Vector2 BoxAt = new(-120, -180);

    /// <summary>The cake's size in the box's window.</summary>
    public const float CakeScale = 0.42f;

    /// <summary>The ornaments, each with its place on the box, from the box's middle.</summary>
    static readonly (string Name, Vector2 On)[] Ornaments = [("heart", new(-195, 50)), ("star", new(195, 50)), ("flower", new(-195, -150)), ("bow", new(195, -150))];

    /// <summary>The box's places that the card's ornaments are drawn for.</summary>
    const int Places = 3;

    static readonly Vector2 CardAt = new(700, 120), PanelAt = new(380, -260);

    public static Node Build(out Lv4ShouShiFangRuGame game, out Node window)
    {
        window = Spot("Window").At(0, -10);
        var laid = Ornaments.Select(each => Picture($"CakeBox/Pieces/{each.Name}").Named($"{Pretty(each.Name)}On").Wide(110).At(each.On).Off()).ToArray();
        var points = Ornaments.Select(each => Spot($"{Pretty(each.Name)}Point").At(each.On)).ToArray();
        var slots = Enumerable.Range(0, Places).Select(i => Spot($"Place{i}").At(Ornaments[i].On)).ToArray();
        var targets = Enumerable.Range(0, Places).Select(i => Spot($"Ready{i}").At(BoxAt + Ornaments[i].On)).ToArray();
        var box = Spot("Box", [Picture($"{CakeStallBooth.Folder}/cake-box"), window, .. laid, .. points, .. slots]).At(BoxAt);

        var items = Ornaments.Select((each, i) => Ornament(each.Name, i, laid[i], points[i])).ToArray();
        var panel = Paper().Sized(560, 200);
        var tray = Spot("OrnamentTray", [panel, .. items.Select(item => item.Node)]).At(PanelAt)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Move }, out var trayView);

        var guides = Ornaments.Select((each, i) => Picture($"CakeBox/Pieces/{each.Name}").Named($"Wish{i}").Wide(90).At(-40, 150 - 100 * i).Off()).ToArray();
        var marks = Ornaments.Select((_, i) => Picture($"{CakeStallBooth.Folder}/tick").Named($"Tick{i}").Wide(70).At(60, 150 - 100 * i).Off()).ToArray();
        var paper = Paper().Sized(260, 460);
        var card = Spot("OrderCard", [paper, .. guides, .. marks]).At(CardAt).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, out var cardView);

        game = new Lv4ShouShiFangRuGame { dragItems = items, targets = targets, slots = slots, guides = guides, marks = marks, guideView = cardView, dragItemView = trayView };
        return Sheet("BoxPack", [box, .. targets, tray, card]).With(game);
    }

    /// <summary>An ornament in the tray, put on the box once at its own place, where its picture then shows.</summary>
    static DragItemTrigger1Time_Display Ornament(string name, int i, Node laid, Node point)
    {
        var tool = Tools.Tool(Pretty(name), $"CakeBox/Pieces/{name}", 100, later: true, point).At(-195 + 130 * i, 0);
        return Tools.Laid(tool, point, laid, "物品放置");
    }

    static string Pretty(string name) => char.ToUpperInvariant(name[0]) + name[1..];
}
