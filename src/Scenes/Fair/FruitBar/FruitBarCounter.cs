namespace Marigold.Scenes;

/// <summary>The counter's things: the glass that the juice is poured into, the milkshake glass that the jug and the syrup pour into, the dough with its rolling pin, and the clock.</summary>
static class FruitBarCounter
{
    const string Folder = FruitBarBooth.Folder;

    /// <summary>The dough's middle; the tart's picture is built on it too.</summary>
    public static readonly Vector2 DoughPlace = new(260, -200);

    static readonly Vector2 GlassPlace = new(-330, -210), ShakePlace = new(-40, -210), ClockPlace = new(720, 250);

    /// <summary>How far the pin rolls up and down from the dough's middle.</summary>
    const float RollReach = 150;

    static readonly string[] DoughLooks = ["dough-ball", "dough-half", "dough-flat"];

    /// <summary>The glass: a bottle dropped on it tips in its tilted holder above it, pours and leaves off the left.</summary>
    public static Node Glass(out Lv5_3JiaJiuGame pour)
    {
        var (look, stream, juice) = (Picture($"{Folder}/bottle").Named("Pouring").Wide(150).Faded(),
            Picture($"{Folder}/stream").Named("Stream").At(10, 120).Faded(), Picture($"{Folder}/juice").Named("Juice").Faded());
        var glass = Cup("Glass", GlassPlace, look, stream, [juice], out var slot, out var away);
        pour = new Lv5_3JiaJiuGame { slot = slot, jiuJingPing2 = look, shuiQingDao = stream, shuiInBeiZi = juice, outScreenPos = away };
        return glass.With(pour);
    }

    /// <summary>The milkshake glass: the tray's jug fills it with milk, and the syrup bottle dropped on it drizzles into it
    /// from its holder, turning the milk pink, before it is carried off the left.</summary>
    public static Node Shake(out ItemFlyInOut jug, out Node milk, out Lv5_3JiaJiuGame2 syrup)
    {
        var (look, drizzle, pink) = (Picture($"{Folder}/syrup-bottle").Named("SyrupPouring").Wide(130).Faded(),
            Picture($"{Folder}/syrup-stream").Named("Drizzle").Pivoted(0.5f, 1).At(18, 212).Faded(), Picture($"{Folder}/milk-pink").Named("Pink").Faded());
        milk = Picture($"{Folder}/milk").Named("Milk").Faded();
        // The drizzle's top sinks into the milk, and the glass front hides the rest.
        var into = Spot("DrizzleEnd").At(18, 20);
        var glass = Cup("Shake", ShakePlace, look, drizzle, [milk, pink, into], out var slot, out var away);
        syrup = new Lv5_3JiaJiuGame2 { slot = slot, jiuJingPing2 = look, shuiQingDao = drizzle, shuiInBeiZi = pink, hideImg = milk, shuiLiuEndPos = into, outScreenPos = away };
        var stream = Picture($"{Folder}/milk-stream").Named("Stream").Pivoted(0.5f, 1).At(-94, 62).Turned(-40);
        jug = Trays.Pouring("MilkJug", $"{Folder}/milk-jug", Picture($"{Folder}/jug-milk").Stretched(), stream, ShakePlace);
        return glass.With(syrup);
    }

    /// <summary>A glass on the counter, a stream behind it and its contents over it, with the holder a bottle is tipped in above it.</summary>
    static Node Cup(string name, Vector2 at, Node bottleLook, Node stream, Node[] contents, out Node slot, out Node away)
    {
        away = Spot("Away").At(-900, 700);
        // The holder, with the bottle in it, lies above the glass.
        slot = Spot("Slot", bottleLook).At(-120, 280).Turned(-115);
        return Spot(name, [stream, Picture($"{Folder}/glass").Named("Cup"), .. contents, away, slot]).At(at).Scaled(1.25f);
    }

    /// <summary>The dough in its three looks under the rolling pin, the golden tart over them, and the tart as the board's start.</summary>
    public static Node Dough(out GanMianCtrl roll, out Node baked, out PuzzleStartArea tart)
    {
        var looks = DoughLooks.Select(look => Picture($"{Folder}/{look}").Named(look)).ToArray();
        baked = Picture($"{Folder}/tart").Named("Tart").Faded();
        var area = Spot("TartArea").Sized(520, 300).With(new BoxZone { Size = new(520, 300) }).With(new PuzzleStartArea(), out tart);
        var pin = Picture($"{Folder}/rolling-pin").Named("RollingPin").With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
        var (up, bottom) = (Spot("Up").At(0, RollReach), Spot("Bottom").At(0, -RollReach));
        var down = Chain("RollDown", -90);
        var upward = Chain("RollUp", 90);
        roll = new GanMianCtrl
        {
            ganMianZhang = pin, displayArray = looks, IsGanMianZhangHideWhenFinish = true, UpPos = up, BottomPos = bottom,
            ToBottomBtnPrefab = down, ToUpBtnPrefab = upward,
        };
        return Spot("Dough", [.. looks, baked, area, up, bottom, pin, down, upward]).At(DoughPlace).With(roll);
    }

    /// <summary>Four arrows across the dough, pointing the way the pin rolls.</summary>
    static Node Chain(string name, float way) =>
        KitTemplates.Chain(name, Enumerable.Range(0, 4).Select(i => (new Vector2(-170, (way < 0 ? 1 : -1) * (120 - 80 * i)), way)));

    /// <summary>The clock over the counter, out of sight until the dough bakes.</summary>
    public static Node Clock(out ClockCtrl clock)
    {
        var (minutes, hours) = (Spot("LongHand", Picture($"{Folder}/hand-long").At(0, 60)), Spot("ShortHand", Picture($"{Folder}/hand-short").At(0, 40)));
        clock = new ClockCtrl { rotate1 = minutes, rotate2 = hours };
        return Spot("Clock", Picture($"{Folder}/clock").Named("Face"), hours, minutes, Picture($"{Folder}/clock-pin"))
            .At(ClockPlace).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, clock);
    }
}
