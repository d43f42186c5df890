namespace Marigold.Scenes;

/// <summary>The counter's things: the glass that the juice is poured into, the dough with its rolling pin, and the clock.</summary>
static class FruitBarCounter
{
    const string Folder = FruitBarBooth.Folder;

    /// <summary>The dough's middle; the tart's picture is built on it too.</summary>
    public static readonly Vector2 DoughPlace = new(260, -200);

    static readonly Vector2 GlassPlace = new(-330, -210), ClockPlace = new(720, 250);

    /// <summary>How far the pin rolls up and down from the dough's middle.</summary>
    const float RollReach = 150;

    static readonly string[] DoughLooks = ["dough-ball", "dough-half", "dough-flat"];

    /// <summary>The glass: a bottle dropped on it tips in its tilted holder above it, pours and leaves off the left.</summary>
    public static Node Glass(out Lv5_3JiaJiuGame pour)
    {
        var (look, stream, juice) = (Picture($"{Folder}/bottle").Named("Pouring").Wide(150).Faded(),
            Picture($"{Folder}/stream").Named("Stream").At(10, 120).Faded(), Picture($"{Folder}/juice").Named("Juice").Faded());
        var away = Spot("Away").At(-900, 700);
        // The holder, with the bottle in it, lies above the glass.
        var slot = Spot("Slot", look).At(-120, 280).Turned(-115);
        pour = new Lv5_3JiaJiuGame { slot = slot, jiuJingPing2 = look, shuiQingDao = stream, shuiInBeiZi = juice, outScreenPos = away };
        var glass = Spot("Glass", stream, Picture($"{Folder}/glass").Named("Cup"), juice, away, slot).At(GlassPlace).Scaled(1.25f).With(pour);
        return glass;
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
