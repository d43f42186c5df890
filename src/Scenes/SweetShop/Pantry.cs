namespace Marigold.Scenes;

/// <summary>The ingredients that a tray flies in one at a time: the child carries each to the beaker, where it tips and pours.</summary>
static class Pantry
{
    /// <summary>Where the trays come up onto the table, and where the child takes each one.</summary>
    static readonly Vector2 From = new(700, -760), Table = new(700, -330), StandBy = new(330, 40), UseAt = new(205, 190), Out = new(1200, 300);

    /// <summary>Oil runs from the bottle in a stream; the oil shows in the beaker as it starts.</summary>
    public static ItemFlyInOut Oil(Node beaker, out Node tray)
    {
        var stream = Picture("SweetShop/stream").Named("Stream").Sized(30, 240).Pivoted(0.5f, 1).At(0, 168).Turned(-UseTilt).Tinted(Colour.Hex(0xD9D24A));
        var bottle = Picture("SweetShop/oil-bottle").Named("OilBottle").Wide(160).Touchable().Holding(stream);
        var pour = bottle.Add(new DaoYeTi { waterOutsideImage = stream.Need<Picture>(), pourTotalTime = 2 });
        pour.startMsg = new(beaker.Find("InOil")!, nameof(ViewItemDisplay.Show), nameof(ViewItemDisplay));
        pour.EditorInit();
        return Tray("OilTray", bottle, out tray);
    }

    /// <summary>Pollen falls from the jar in a golden cloud.</summary>
    public static ItemFlyInOut Pollen(Node beaker, out Node tray) =>
        Sprinkled("Pollen", "PollenJar", "SweetShop/pollen-jar", 190, "Kit/Effects/sparkle", Colour.Hex(0xFFC93C), beaker.Find("InPollen")!, out tray);

    /// <summary>Vitamin drops fall from the little bottle.</summary>
    public static ItemFlyInOut Vitamin(Node beaker, out Node tray) =>
        Sprinkled("Vitamin", "VitaminBottle", "SweetShop/vitamin-bottle", 150, "SweetShop/drip", Colour.Hex(0xFF9A3C), beaker.Find("InVitamin")!, out tray);

    const float UseTilt = 105;

    static ItemFlyInOut Sprinkled(string name, string toolName, string picture, float width, string bit, Colour colour, Node result, out Node tray)
    {
        var tool = Picture(picture).Named(toolName).Wide(width).Touchable();
        var falling = Spot("Falling").At(0, tool.Size.Y / 2).Turned(-UseTilt).With(new ParticleEmitter
        {
            Pictures = [Art.Get(bit)], Colours = [colour], Rate = 24, Duration = 1.5f, Direction = (255, 285), Speed = (120, 220),
            Gravity = 600, Life = (0.4f, 0.6f), Width = (20, 36), Spin = 120, Source = new(24, 4),
        }, out var emitter);
        tool.Holding(falling).Add(new DaoLiZi { OutsideParticle = emitter, showItem = result, pourTotalTime = 1.5f });
        return Tray(name + "Tray", tool, out tray);
    }

    static ItemFlyInOut Tray(string name, Node tool, out Node tray)
    {
        var slot = Spot(name + "Slot", tool);
        var (start, inPos, use, outPos) = (Spot("From").At(From), Spot("In").At(Table), Spot("Use").At(UseAt).Turned(UseTilt), Spot("Out").At(Out));
        var standBy = Picture("SweetShop/spot").Named(name + "Place").Sized(340, 340).At(StandBy).Faded(0.8f);
        var flying = new ItemFlyInOut { startPos = start, inPos = inPos, standByPos = standBy, usePos = use, outPos = outPos, mainItem = tool, mainItemSlot = slot };
        tray = Spot(name, start, inPos, standBy, use, outPos, slot).With(flying);
        return flying;
    }
}
