/*
 * Builds the sweets' workbench as one node tree and keeps hold of the parts that the scene hands
 * to its game manager. The constructor runs in order of need: the grinder gives the mouth that the
 * plates target, the plates give the knock places for the hammer, and the plates' looks go into
 * the wetting places for the jug. The static helpers each build one station and attach the
 * component that animates it. Nothing here plays the steps; it only lays out positions and wires
 * references.
 */
namespace Marigold.Scenes;

/// <summary>The sweet bench: three sweets knocked to bits with a hammer, ground one by one in the grinder, given a petal each and wetted.</summary>
sealed class SweetBench
{
    /// <summary>
    /// Plates stand 320 apart from x -760, so three end at -120. A fourth would come to 200, within
    /// the grinder picture's span of 100 to 500, and SweetPlate.Colours has five entries to index.
    /// </summary>
    const int Sweets = 3;
    static readonly Vector2 GrinderAt = new(300, -170), MatAt = new(720, -390), HammerAt = new(720, -200), JugAt = new(720, -200);

    public readonly Node Part;
    public readonly DragItem Hammer, Water;
    public readonly DragItem[] Plates;
    /// <summary>
    /// Runs parallel to Plates: the slot at an index shares its plate's starting x and lies 240
    /// higher.
    /// </summary>
    public readonly Node[] Slots;
    public readonly ViewItemDisplay Grinder;

    public SweetBench()
    {
        var starts = Enumerable.Range(0, Sweets).Select(i => new Vector2(-760 + 320 * i, -400)).ToArray();
        Slots = [.. Enumerable.Range(0, Sweets).Select(i => Spot($"Slot{i}").At(-760 + 320 * i, -160))];
        var grinder = GrinderOf(out var mouth);
        Grinder = grinder.Need<ViewItemDisplay>();

        var knocks = new Node[Sweets];
        Plates = new DragItem[Sweets];
        var plates = new Node[Sweets];
        for (var i = 0; i < Sweets; i++)
        {
            plates[i] = SweetPlate.Build($"Sweet{i}", SweetPlate.Colours[i], 280, [mouth], out var looks).At(starts[i]);
            plates[i].Add(new DaoGuTi2 { moveItemParent = looks.suiKuai, moveTargetParent = mouth, PlayingTime = 0.8f, fadeTime = 0.3f, flyOffset = 0.05f });
            // The plate holds its knock place, so the place travels with the plate and is set in
            // the plate's own coordinates: at width 280 the scale is 1.4 and the sweet sits at y
            // 47.6.
            plates[i].Holding(knocks[i] = Knock("Knock", looks.tangGuo.AnchoredPosition));
            Plates[i] = plates[i].Drag();
        }
        var hammer = Tools.Tool("Hammer", "SweetShop/hammer", 340, later: true, knocks).At(HammerAt);
        Hammer = hammer.Drag();

        // Wetting i stands over slot i but shows the water of plate i, so the two indices must
        // stay paired. The array fixes one set of nodes, shared by the jug's targets and the
        // sheet.
        var pours = Slots.Select((slot, i) => Wetting($"Wet{i}", slot.AnchoredPosition, plates[i].Need<Lv3TangGuoFenItem>())).ToArray();
        var jug = Tools.Tool("Jug", "SweetShop/jug", 240, later: true, pours).At(JugAt);
        Water = jug.Drag();
        Part = Sheet("SweetBench", [grinder, .. Slots, .. plates, .. pours, hammer, jug]);
    }

    /// <summary>Where the hammer knocks a sweet: it swings up from the left and comes down on the sweet three times.</summary>
    static Node Knock(string name, Vector2 sweet)
    {
        var chips = Spot("Chips").With(new ParticleEmitter
        {
            Pictures = [Art.Get("SweetShop/chip")], Burst = 10, Speed = (200, 380), Gravity = 900, Life = (0.4f, 0.7f), Width = (20, 34), Spin = 300,
            Direction = (20, 160), Source = new(40, 10),
        }, out var emitter);
        var slot = Spot("Slot").At(120, 0);
        // The slot is a child of the swing, so turning the swing carries it round in an arc.
        var swing = Spot("Swing", slot).At(-220, 80);
        return Spot(name, swing, chips).At(sweet).With(new Lv3TangGuoChuiZiAnim { slot = slot, rotate = swing, liZi = emitter });
    }

    /// <summary>The grinder on its stand, with the mouth where a plate tips its bits in and the mat where the plate waits.</summary>
    static Node GrinderOf(out Node mouth)
    {
        var (home, up) = (Spot("GrinderHome").At(GrinderAt), Spot("GrinderUp").At(GrinderAt + new Vector2(0, 50)));
        // A child of the machine, so it moves with it, while the home and up markers stay still on
        // the stand.
        var landing = Spot("Landing").At(0, 170);
        var machine = Spot("Grinder", Picture("SweetShop/grinder").Wide(400), landing).At(GrinderAt);
        var puff = Spot("Puff").At(GrinderAt + new Vector2(0, 40)).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/puff")], Colours = [Colour.Hex(0xFFD2DC)], Burst = 12, Speed = (120, 260), Friction = 2,
            Life = (0.5f, 0.9f), Width = (40, 80), Source = new(140, 80),
        }, out var powder);
        var tipping = Spot("Tipping").At(GrinderAt + new Vector2(-60, 400)).Turned(-45)
            .With(new ViewItemDisplay { HideAtStart = false, displayAnimType = DisplayAnimType.Fade });
        // Same picture and width as the sweets' plates, so change them together.
        var emptyPlate = Picture("SweetShop/plate").Named("EmptyPlate").Wide(280);
        var mat = Spot("Mat", Picture("SweetShop/mat").Wide(360), emptyPlate).At(MatAt)
            .With(new ViewItemDisplay { HideAtStart = false, displayAnimType = DisplayAnimType.Scale });
        mouth = Spot("Mouth").At(GrinderAt + new Vector2(0, 200)).With(new Lv3TangGuoDaoRuFenSuiJiAnim
        {
            pos1 = tipping, pos2 = mat, kongPan = emptyPlate, tangKuaiTarget = landing, yanMoJiTran = machine,
            yanMoJiPos1 = home, yanMoJiPos2 = up, liZi = powder,
        });
        return Spot("GrinderStand", home, up, mat, machine, puff, tipping, mouth)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveDown });
    }

    /// <summary>Where the jug pours water on a sweet's plate: a picture of the pouring jug sways over it and the water shows.</summary>
    static Node Wetting(string name, Vector2 at, Lv3TangGuoFenItem sweet)
    {
        var (a, b) = (Spot("PourA").At(104, 200), Spot("PourB").At(130, 210));
        var picture = Picture("SweetShop/jug-pour").Named("Pouring").Wide(320).At(a.AnchoredPosition);
        // Points and times pair up by index; the picture already stands at PourA, so the first
        // time is 0.
        var path = new UIMovePath { moveTran = picture, posArray = [a, b, a], timeArray = [0, 0.5f, 0.5f] };
        var slot = Spot("Slot").At(104, 200);
        return Spot(name, a, b, slot, picture).At(at).With(path).With(new Lv3JiaShuiAnim
        {
            slot = slot, animTran = picture, movePath = path, displayImgArray = [sweet.shui, sweet.shuiDisplay], soundName = "倒水",
        });
    }
}
