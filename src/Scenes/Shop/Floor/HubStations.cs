namespace Marigold.Scenes;

/// <summary>The shop floor's furniture and each station's buttons, wired into the hub.</summary>
static class HubStations
{
    /// <summary>The three looks of a department, one above another; the hub fades in the one of its shelf level.</summary>
    public static Node[] Looks(HubLayout.Station station)
    {
        // The floor is drawn afresh after every station, so the goods sold so far are simply left off.
        var sold = SoldSlots.Read(station.Key);
        return [.. Enumerable.Range(1, 3).Select(look => Spot($"Look{look}", Picture($"{station.Furniture}-{look}").Stretched(), Trim(station, look),
            Goods(station, look - 1, sold)).Sized(station.Width, station.Height).Faded())];
    }

    /// <summary>The goods on the boards of a shelf level, as the department's own station lays them, but for the sold ones.</summary>
    static Node Goods(HubLayout.Station station, int level, HashSet<string> sold)
    {
        var scale = station.Width / ShelfPiles.DrawnWidth;
        var department = ShopGoods.Of(station.Key);
        var goods = ShelfPiles.Boards(level).SelectMany(board => ShelfPiles.OnBoard(department, board))
            .SelectMany(pile => pile.Places.Where(place => !sold.Contains(place.Slot)).Select(place => Picture(pile.Good.Picture).Named(place.Slot)
                .Wide(place.Width * scale).At(new Vector2(place.Middle.X - ShelfPiles.DrawnWidth / 2, ShelfPiles.DrawnHeight / 2 - place.Middle.Y) * scale)));
        return Spot("Goods", goods);
    }

    /// <summary>A piece of furniture with its looks or its one picture, and its emblem on a round plate at its top.</summary>
    public static Node Piece(HubLayout.Station station, Node[] looks)
    {
        var emblem = Spot("Emblem", Picture("Shop/Floor/emblem-plate").Stretched(), Picture(station.Emblem).Sized(72, 72))
            .Sized(94, 94).At(0, station.Height / 2 - 16);
        var body = looks.Length > 0 ? looks : [Picture(station.Furniture).Stretched()];
        return Spot(station.Key, [.. body, emblem]).Sized(station.Width, station.Height).At(station.At);
    }

    /// <summary>The scale's needle, leaning as if something had just been weighed.</summary>
    public static Node Needle()
    {
        // Measured on the counter drawn 270 wide.
        var size = HubLayout.Scale.Width / 270;
        return Picture("Shop/Furniture/scale-needle").Pivoted(0.5f, 0.1f).Wide(10 * size).Turned(-20).At(HubLayout.Scale.At + new Vector2(-89, 28) * size);
    }

    /// <summary>A round hub button with its picture.</summary>
    public static Node Round(string name, string picture, Vector2 at) => Buttons.Drawn(name, $"Shop/Hub/{picture}", HubLayout.ButtonSize).At(at);

    /// <summary>An upgrade button with its price in diamonds on a tag at its foot.</summary>
    public static Node Upgrade(string name, Vector2 at)
    {
        var price = Words("10", 34, 70, 44, Palette.Ink);
        var tag = Spot("Price", Picture("Shop/Hub/counter-pill").Sized(118, 48), Picture("Shop/Hub/diamond").Sized(40, 40).At(-34, 0),
            price.At(16, 0)).At(0, -54);
        return Round(name, "upgrade", at).Holding(tag).With(new LvUpBtnCtrl { spendGoldCoinTxt = price.Need<Label>() });
    }

    // The better looks carry lights, bunting and a star that still show at the floor's size, where the trim of the pictures alone is lost.
    static Node Trim(HubLayout.Station station, int look) => look switch
    {
        2 => Picture("Shop/Floor/bunting").Named("Bunting").Sized(station.Width * 0.9f, 40).At(0, station.Height / 2 - 40),
        3 => Spot("Lights", Picture("Shop/Floor/bunting").Sized(station.Width * 0.9f, 40).At(0, station.Height / 2 - 40),
            Picture("Shop/Floor/glow").Sized(station.Width * 1.1f, station.Height * 1.1f),
            Picture("Kit/Effects/star").Sized(54, 54).At(-station.Width / 2 + 10, station.Height / 2 - 4).With(new UIRotate()),
            Picture("Kit/Effects/star").Sized(54, 54).At(station.Width / 2 - 10, station.Height / 2 - 4).With(new UIRotate())),
        _ => Spot("Plain"),
    };
}
