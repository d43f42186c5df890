namespace Marigold.Scenes;

/// <summary>
/// The lipstick bench: a beaker goes on the cooker, oil, wax, pollen and vitamin go in, the cooker heats while the child
/// stirs, and the hot beaker is lifted off and poured into the mould, which opens on a new lipstick.
/// </summary>
sealed class LipstickTable
{
    static readonly Vector2 CookerAt = new(0, -260), BeakerAt = new(0, -80), ShelfAt = new(-700, -290), RestAt = new(-600, -190), MouldAt = new(640, -300);

    public readonly Node Part;
    public readonly DragItemTrigger1Time_Display Beaker, Wax;
    public readonly ItemFlyInOut Oil, Pollen, Vitamin;
    public readonly Lv3DianCiLuCtrl Cooker;
    public readonly JiaoBanCtrl Stirring;
    public readonly DragItem HotBeaker;
    public readonly ItemMoveToNewPosAnim Rest;
    public readonly ViewItemDisplay Mould;
    public readonly Node MouldPour;
    public readonly ViewItemDisplay MouldBlock;
    public readonly ScaleController Zoom;
    public readonly ParticleEmitter Sparkles;

    public LipstickTable()
    {
        var cooker = Scenes.Cooker.Build("Cooker", "cooker", 820, new(0, 23), new(520, -60), out Cooker);
        cooker.At(CookerAt).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade });

        var layers = new[] { "Oil", "Wax", "Pollen", "Vitamin" }.Select(each => Picture($"SweetShop/beaker-{each.ToLowerInvariant()}").Named("In" + each).Stretched()).ToArray();
        layers[0].With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade });
        layers[2].Faded();
        layers[3].Faded();
        var mix = Picture("SweetShop/beaker-mix").Named("Mix").Stretched();
        var rest = Spot("BeakerRest").At(RestAt).With(new ItemMoveToNewPosAnim { soundName = "拿物品" }, out Rest);
        var hot = Tools.Tool("HotBeaker", "SweetShop/beaker", 300, later: true, rest).At(BeakerAt).Holding([.. layers, mix]);
        HotBeaker = hot.Drag();
        var stirrer = Stirrer(layers, mix, out Stirring);

        var onCooker = Spot("OnCooker").At(BeakerAt);
        Beaker = Tools.Laid(Tools.Tool("Beaker", "SweetShop/beaker", 260, later: false, onCooker).At(ShelfAt), onCooker, hot, "拿物品");
        var waxPoint = Spot("WaxIn").At(BeakerAt + new Vector2(0, 30));
        var waxTool = Tools.Tool("Wax", "SweetShop/wax-block", 240, later: true, waxPoint).At(ShelfAt);
        Wax = Tools.Laid(waxTool, waxPoint, layers[1], "坚果");

        Oil = Pantry.Oil(hot, out var oilTray);
        Pollen = Pantry.Pollen(hot, out var pollenTray);
        Vitamin = Pantry.Vitamin(hot, out var vitaminTray);

        var mould = MouldOf(mix, out MouldPour, out MouldBlock, out Sparkles);
        Mould = mould.Need<ViewItemDisplay>();
        // The beaker and the wax wait on a mat of their own at the end of the counter.
        var mat = Picture("SweetShop/mat").Named("ShelfMat").Wide(340).At(ShelfAt - new Vector2(0, 140));
        Part = Sheet("Lipstick", mat, cooker, onCooker, waxPoint, rest, mould, hot, stirrer, Beaker.Node, waxTool, oilTray, pollenTray, vitaminTray)
            .With(new ScaleController { zoomScale = new(1.35f), zoomPos = new(-520, 300) }, out Zoom);
    }

    /// <summary>The stick circles in the beaker as the child rubs over it, and the layers melt into one pink mixture.</summary>
    static Node Stirrer(Node[] layers, Node mix, out JiaoBanCtrl stirring)
    {
        var hanger = Spot("Hanger", Picture("SweetShop/stir-stick").Wide(80).At(0, 130));
        var circling = Spot("Circling", hanger.At(50, 0));
        var stick = Spot("Stick", circling).At(BeakerAt + new Vector2(0, -30))
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, out var stickView)
            .With(new BlenderAnim { UnRotateSlot = hanger, jiaoBanBangView = stickView });
        var rub = Picture("Kit/Hints/ring").Named("StirArea").Sized(520, 520).At(BeakerAt).Faded().Touchable()
            .With(new RotatingTouchControl { rotateItem = circling, ItemRotateAngle = -40, durationTime = 2 }, out var control);
        // Out of sight, the area must not count the fingers that carry the ingredients over it.
        rub.Need<UIGroup>().BlocksTouches = false;
        stirring = new JiaoBanCtrl { jiaoBanBangView = stick.Need<BlenderAnim>(), touchControl = control, displayImgArray = [mix], hideImgArray = layers };
        return Spot("Stirring", rub, stick).With(stirring);
    }

    /// <summary>The mould, where the hot beaker tips its mixture; once set, the mould opens on the lipstick.</summary>
    static Node MouldOf(Node mix, out Node pour, out ViewItemDisplay block, out ParticleEmitter sparkles)
    {
        var filled = Picture("SweetShop/mould-filled").Stretched();
        var blockNode = Spot("MouldBlock", Picture("SweetShop/mould").Stretched(), filled).Sized(460, 316)
            .With(new ViewItemDisplay { HideAtStart = false, displayAnimType = DisplayAnimType.Fade }, out block);
        var done = Spot("Done", Picture("SweetShop/lipstick").Named("NewLipstick").Wide(170).At(0, 40)).Off().With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle"), Art.Get("Kit/Effects/star")], Burst = 16, Speed = (160, 360), Friction = 2,
            Life = (0.6f, 1), Width = (30, 60), Spin = 120, Source = new(110, 110),
        }, out sparkles);
        var drips = Spot("Drips").At(10, 200).With(new ParticleEmitter
        {
            Pictures = [Art.Get("SweetShop/drip")], Rate = 14, Duration = float.PositiveInfinity, Direction = (265, 275), Speed = (80, 160),
            Gravity = 700, Life = (0.3f, 0.45f), Width = (24, 36), Source = new(14, 2),
        }, out var dripping);
        var holder = Spot("Slot").At(-150, 275).Turned(-115);
        pour = Spot("MouldPour", holder, drips).With(new Lv2JiaNiuNaiAnim
        {
            slot = holder, liZi = dripping, displayImgArray = [filled], hideImgArray = [mix], soundName = "倒牛奶", time = 1.5f, isTop = true,
        });
        return Spot("Mould", done, blockNode, pour).At(MouldAt).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
    }
}
