namespace Marigold.Scenes;

/// <summary>The two chores played on the shop floor: rag, mop and vacuum over their dirty spots, and the goods laid in the basket.</summary>
static class HubChores
{
    /// <summary>Litter on the floor while the tools chore waits, and the two chores' games.</summary>
    public readonly record struct Parts(Node Floor, Node Games);

    /// <summary>The basket stands on the floor by the door, where the aisle between the rows ends and no button comes.</summary>
    static readonly Vector2 Basket = new(870, -72);

    /// <summary>The tools wait, and the front spots lie, on the floor before the front row, clear of the bottom edge.</summary>
    const float FrontFloor = -375;

    static readonly Vector2 ToolPlace = new(-850, FrontFloor);

    public static Parts Make(SupermarketDisplayCtrl hub)
    {
        // The litter lies at the back shelves' feet, clear of the front row's emblems across the aisle.
        var litter = new[] { new Vector2(-810, -80), new Vector2(-480, -88), new Vector2(0, -85), new Vector2(480, -80) }
            .Select((at, i) => Picture("Shop/Floor/litter").Named($"Litter{i}").Wide(110).At(at)).ToArray();
        hub.laJiArray = litter;

        var rag = Pass("Rag", "Shop/Floor/rag", 150, [new(-760, 20), new(380, 40), new(165, -270)]);
        var mop = Pass("Mop", "Shop/Floor/mop", 130, [new(-330, -110), new(330, -110), new(-560, FrontFloor)]);
        var vacuum = Pass("Vacuum", "Shop/Floor/vacuum", 170, [new(0, -110), new(640, FrontFloor)]);
        var tools = Sheet("ToolsChore", rag.Node, mop.Node, vacuum.Node).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade })
            .With(new QingJieGongJuGame { maBu = rag, tuoBa = mop, xiChenQi = vacuum }, out hub.qingJieGongJuGame);

        var baskets = Baskets(out hub.lanZiZhengLiGame);
        return new(Spot("Litter", litter), Spot("Chores", tools, baskets));
    }

    /// <summary>One tool's turn: the tool waits by the wall, and each of its spots is rubbed clean in turn.</summary>
    static MaBuGame Pass(string name, string picture, float width, Vector2[] spots)
    {
        var dirt = spots.Select((at, i) => DirtySpot(at, $"{name}Spot{i}")).ToArray();
        var tool = Tools.Tool(name, picture, width, later: true, [.. dirt.Select(spot => spot.Node)]).At(ToolPlace);
        return Spot(name, [.. dirt.Select(spot => spot.Node), tool]).With(new MaBuGame { maBu = tool.Drag() }).Need<MaBuGame>();
    }

    /// <summary>A dirty patch the tool is rubbed over; its sparkles and a rubbing hand show while it is being cleaned.</summary>
    static MaBuCaAnim2 DirtySpot(Vector2 at, string name)
    {
        var dirt = Picture("Shop/Floor/dirt").Named("Dirt").Wide(200);
        var slot = Spot("Slot");
        var sparkles = Spot("Sparkles").With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle")], Rate = 14, Duration = 0.5f, Speed = (60, 160), Life = (0.4f, 0.8f), Width = (24, 44),
        }, out var emitter);
        var hint = Picture("Kit/Hints/hand").Named("RubHint").Wide(110).At(60, -60)
            .With(new UIMoveAnim { OffsetX = 30, timeMin = 0.4f, timeMax = 0.4f }).With(new ViewItemDisplay(), out var guide);
        var spot = new MaBuCaAnim2 { slot = slot, display = dirt, liZi = emitter, guideView = guide };
        Spot(name, dirt, slot, sparkles, hint).Sized(220, 180).At(at).Touchable().With(new MyTouchPad(), out var pad).With(spot);
        spot.touchPad = pad;
        return spot;
    }

    /// <summary>The basket by the door, and four goods spilled on the floor to be laid in it one by one.</summary>
    static Node Baskets(out LanZiZhengLiGame game)
    {
        var basket = Picture("Kit/Props/basket").Named("Basket").Wide(170).At(Basket);
        string[] goods = ["Shop/Goods/Fruit/apple", "Shop/Goods/Drinks/juice-box", "Shop/Goods/Sweets/lollipop", "Shop/Goods/Vegetables/carrot"];
        var inside = goods.Select((good, i) => Picture(good).Named($"In{i}").Wide(56).At(Basket + new Vector2(-51 + 34 * i, 24))).ToArray();
        Vector2[] spilled = [new(-640, -115), new(-320, -120), new(320, -120), new(640, -115)];
        var drags = goods.Select((good, i) => Tools.Opener($"Spilled{i}", good, 130, basket).At(spilled[i])).ToArray();
        // A good laid in the basket leaves the floor; the basket shows it among the tidy ones.
        foreach (var drag in drags) drag.Need<DragItemTrigger1Time>().IsHideWhenFinish = true;
        return Spot("BasketChore", [basket, .. inside, .. drags])
            .With(new LanZiZhengLiGame { displays = inside, dragItems = [.. drags.Select(drag => drag.Need<DragItemTrigger1Time>())] }, out game);
    }
}
