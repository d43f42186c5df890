namespace Marigold.Scenes;

/// <summary>A little plate with a sweet on it: whole, knocked to bits, ground to powder, wet with a petal, and the petal dyed.</summary>
static class SweetPlate
{
    /// <summary>The sweets' colours, which the blush takes on.</summary>
    public static readonly Colour[] Colours =
        [Colour.Hex(0xFF6F91), Colour.Hex(0xFFA94D), Colour.Hex(0xC58CF5), Colour.Hex(0xFF8FB8), Colour.Hex(0xF0506E)];

    static readonly Vector2[] CrumbsAt = [new(-40, 22), new(-12, 38), new(18, 20), new(44, 36), new(4, 8)];

    /// <summary>A plate that is carried to its places; with a dyed petal, the petal is a tool of its own for the box.</summary>
    public static Node Build(string name, Colour colour, float width, Node[] targets, out Lv3TangGuoFenItem looks, Node? petalPlace = null)
    {
        // The looks are laid out for a plate 200 wide.
        var k = width / 200;
        var crumbs = Spot("Crumbs", CrumbsAt.Select((at, i) => Picture("SweetShop/crumb").Named($"Crumb{i}").Wide(34 * k).At(at * k).Turned(i * 70).Tinted(colour)));
        var dyed = petalPlace is null
            ? Picture("SweetShop/petal").Tinted(colour)
            : Tools.Tool(name + "Petal", "SweetShop/petal", 90 * k, later: false, petalPlace).Tinted(colour);
        looks = new Lv3TangGuoFenItem
        {
            shui = Picture("SweetShop/water").Named("Water").Stretched(), shuiDisplay = Picture("SweetShop/water-top").Stretched(),
            tangGuo = Spot("Sweet", Picture("SweetShop/candy").Wide(130 * k).Tinted(colour), Picture("SweetShop/candy-shine").Wide(130 * k)).At(0, 34 * k),
            suiKuai = crumbs, fenMo = Picture("SweetShop/powder").Named("Powder").Wide(120 * k).At(0, 14 * k).Tinted(colour),
            huaBanKongBai = Picture("SweetShop/petal").Named("Petal").Wide(76 * k).At(0, 30 * k), huaBanRanSe = dyed.Named(name + "Petal").Wide(90 * k).At(0, 30 * k).Off(),
        };
        return Tools.Tool(name, "SweetShop/plate", width, later: false, targets)
            .Holding(looks.shui, looks.fenMo, crumbs, looks.tangGuo, looks.huaBanKongBai, looks.shuiDisplay, dyed)
            .With(looks);
    }
}
