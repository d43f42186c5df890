namespace Marigold.Scenes;

/// <summary>The robot's parts that the workshop's jobs are done on: the screwed cover, the bolts, the works and the dial.</summary>
static class WorkshopParts
{
    const string Folder = WorkshopBooth.Folder;

    /// <summary>The screws at the cover's corners, from its middle, turned out in this order.</summary>
    static readonly Vector2[] Corners = [new(-150, 105), new(150, 105), new(150, -105), new(-150, -105)];

    /// <summary>The wires' colours, and their sockets from top to bottom, each away from its own wire's height.</summary>
    static readonly (string Name, Colour Colour)[] Colours = [("Red", Palette.Coral), ("Yellow", Palette.Marigold), ("Blue", Palette.Sky)];

    static readonly int[] SocketOrder = [2, 0, 1];

    const float WireX = 125, WireTop = 15, WireGap = 80, WireWidth = 16, StubLength = 60;

    /// <summary>A plug is taken by a socket only over the socket itself: one passed on the way would send it home.</summary>
    const float SocketReach = 32;

    /// <summary>The chest cover with its four screws; one drop of the screwdriver on it turns them out one after another.</summary>
    public static Node Cover(out LuoSiDaoTotalCtrl total) =>
        Screwed("Cover", Corners.Select((at, i) => (ScrewDrop)ScrewOut($"Screw{i}", at)).ToArray(), out total);

    /// <summary>
    /// The cover put back after the wires, out of sight until then: its four screws stand out of their holes, and one drop
    /// of the screwdriver drives them home the other way, one after another. Driven home, they stay.
    /// </summary>
    public static Node Lid(out LuoSiDaoTotalCtrl total) =>
        Screwed("Lid", Corners.Select((at, i) => (ScrewDrop)ScrewIn($"LidScrew{i}", at)).ToArray(), out total).Faded();

    static Node Screwed(string name, ScrewDrop[] screws, out LuoSiDaoTotalCtrl total)
    {
        var cover = Picture($"{Folder}/panel").Named(name).At(WorkshopBooth.Chest).Holding(screws.Select(screw => screw.Node));
        total = new LuoSiDaoTotalCtrl { anim1 = screws[0], anim2 = screws[1], anim3 = screws[2], anim4 = screws[3] };
        cover.Add(total);
        return cover;
    }

    /// <summary>A screw: the driver stands in it while the ring under the finger is turned, and it comes out when done.</summary>
    static Lv2ShuGuiLuoSiAnim ScrewOut(string name, Vector2 at)
    {
        var (front, lying) = (Picture($"{Folder}/screw").Named("Front").Wide(80), Picture($"{Folder}/screw-out").Named("Out").Wide(90).At(0, -10));
        var (standing, twist) = DriverIn();
        var screw = new Lv2ShuGuiLuoSiAnim
        {
            slot = Spot("Slot").At(0, 100), luoSiFuShi = front, luoSiCeShi = lying, luoSiDao = standing, luoSiDaoAnim = twist,
            rotatingTouchControl = Ring($"{name}Ring"),
        };
        Spot(name, front, lying, standing, screw.slot, screw.rotatingTouchControl.Node).At(at)
            .With(screw, new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });
        return screw;
    }

    /// <summary>A screw standing out of its hole, which the driver turns the other way until it sits flat; it stays when done.</summary>
    static Lv2ShuGuiLuoSiAnim2 ScrewIn(string name, Vector2 at)
    {
        var front = Picture($"{Folder}/screw-proud").Named("Front").Wide(80);
        var (standing, twist) = DriverIn();
        var screw = new Lv2ShuGuiLuoSiAnim2
        {
            slot = Spot("Slot").At(0, 100), luoSiFuShi = front, luoSiDao = standing, HideWhenFinish = false,
            rotatingTouchControl = Ring($"{name}Ring"), luoSiDaoAnim = twist,
        };
        Spot(name, Picture($"{Folder}/screw-hole").Named("Hole").Wide(80), front, standing, screw.slot, screw.rotatingTouchControl.Node).At(at)
            .With(screw, new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });
        return screw;
    }

    /// <summary>The driver standing in a screw, with its turning arrows, which belong to it so that they are seen only with it.</summary>
    static (Node Standing, UIFrameAnim Twist) DriverIn()
    {
        var frames = Spot("Twist", Picture($"{Folder}/twist").Wide(110).At(0, 40), Picture($"{Folder}/twist").Wide(110).At(0, 40).Mirrored());
        frames.With(new UIFrameAnim { imgs = [.. frames.Children], autoStart = false }, out var twist);
        return (Spot("DriverIn", Picture($"{Folder}/screwdriver").Wide(200).Turned(-90).At(0, 100), frames), twist);
    }

    /// <summary>A loose bolt of a foot, tightened with the wrench; the tight bolt stays behind when the loose one's view goes.</summary>
    /// <returns>The bolt's target, then the tight look that outlives it.</returns>
    /// <param name="later">Out of sight until the foot is ready for it.</param>
    public static Node[] Bolt(string name, Vector2 at, bool later)
    {
        var (loose, tight) = (Picture($"{Folder}/bolt-loose").Named("Loose").Wide(110), Picture($"{Folder}/bolt-tight").Named($"{name}Tight").Wide(110).At(at));
        var holder = Spot("Holder").At(0, 100);
        var rocker = Spot("Rocker", holder);
        var bolt = new BanShouLuoSiAnim { luoSiFuShi = loose, luoSiCeShi = tight, dragItemRotateSlot = rocker, dragItemSlot = holder, rotatingTouchControl = Ring($"{name}Ring") };
        var target = Spot(name, loose, rocker, bolt.rotatingTouchControl.Node).At(at).With(bolt, new ViewItemDisplay { HideAtStart = later, ShowAtStart = !later });
        return [target, tight];
    }

    /// <summary>
    /// The old rusty bolt in a foot, screwed down until the wrench is on it; then it stands up and is turned the other way
    /// until it is loose, and goes.
    /// </summary>
    public static Node RustyBolt(string name, Vector2 at)
    {
        var (loose, down) = (Picture($"{Folder}/bolt-rusty-loose").Named("Loose").Wide(110), Picture($"{Folder}/bolt-rusty").Named("Down").Wide(110));
        var holder = Spot("Holder").At(0, 100);
        var rocker = Spot("Rocker", holder);
        var bolt = new BanShouLuoSiAnim2
        {
            luoSiFuShi = loose, luoSiCeShi = down, rotatingTouchControl = Ring($"{name}Ring"), dragItemRotateSlot = rocker, dragItemSlot = holder,
            HideWhenFinish = true,
        };
        return Spot(name, down, loose, rocker, bolt.rotatingTouchControl.Node).At(at).With(bolt, new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });
    }

    /// <summary>The ring that a finger turns round and round; it shows only while its screw or bolt is being turned.</summary>
    static RotatingTouchControl Ring(string name)
    {
        var ring = new RotatingTouchControl();
        Picture($"{Folder}/turn-ring").Named(name).Wide(170).Touchable().With(ring);
        return ring;
    }

    /// <summary>The works in the open chest: a plug on each wire on the left, and the sockets on the right.</summary>
    public static Node Works(out DianXianGame game)
    {
        var anchors = Colours.Select((wire, i) => Spot($"{wire.Name}Lead").At(-WireX - 40, WireTop - WireGap * i)).ToArray();
        var plugs = Colours.Select((wire, i) =>
        {
            var plug = Picture($"{Folder}/plug-{wire.Name.ToLowerInvariant()}").Named(wire.Name).Wide(80).Turned(-90).At(40, 0).Touchable()
                .With(new DragItem(), new DragItemAnimReceiver(), new ItemActionTrigger { distance = SocketReach, isShowGuide = false });
            anchors[i].Holding(plug);
            return plug.Need<DragItem>();
        }).ToArray();
        var sockets = Colours.Select((wire, i) => Spot(wire.Name).At(WireX, WireTop - WireGap * Array.IndexOf(SocketOrder, i)).Sized(100, 100)).ToArray();
        var before = Colours.Select((wire, i) => Picture($"{Folder}/socket-{wire.Name.ToLowerInvariant()}").Wide(100)).ToArray();
        var after = Colours.Select((wire, i) => Spot("Lit", Plugged(wire.Colour, anchors[i].AnchoredPosition - sockets[i].AnchoredPosition),
            Picture($"{Folder}/socket-{wire.Name.ToLowerInvariant()}-lit").Wide(100))).ToArray();
        var stubs = Colours.Select((wire, i) => Patch($"{wire.Name}Stub", wire.Colour).Sized(StubLength, WireWidth).At(anchors[i].AnchoredPosition - new Vector2(StubLength / 2 - 10, 0)));
        for (var i = 0; i < sockets.Length; i++) sockets[i].Holding(before[i], after[i]);
        var line = Patch("Wire", Palette.Paper).Sized(WireWidth, 100);
        var band = new DrawLineManager { image = line.Need<Picture>(), endPos = plugs[0].Node };
        // Each socket takes only the plug of its own colour, and sends any other home.
        for (var i = 0; i < sockets.Length; i++) sockets[i].Add(new JieXianZhuAnim { beforeXian = before[i], afterXian = after[i], dragLine = band });
        game = new DianXianGame
        {
            dragItems = plugs, jieXianZhuArray = sockets, colors = [.. Colours.Select(wire => wire.Colour)],
            beforeDianXianArray = before, afterDianXianArray = after, drawLineManager = band,
        };
        return Spot("Works", Spot("Stubs", stubs), Spot("Sockets", sockets), Spot("Band", line).With(band), Spot("Leads", anchors)).At(WorkshopBooth.Chest).With(game);
    }

    /// <summary>The wire left plugged in, from its lead to the socket's side, in the socket's own place.</summary>
    static Node Plugged(Colour colour, Vector2 lead)
    {
        var end = new Vector2(-45, 0);
        var along = end - lead;
        var degrees = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI - 90;
        return Patch("Wire", colour).Sized(WireWidth, along.Length()).At((lead + end) / 2).Turned(degrees);
    }

    /// <summary>The timing dial, out of sight until its turn: a pointer sweeps round over a green mark.</summary>
    public static Node Dial(out UnlockGame game)
    {
        var (mark, pointer) = (Picture($"{Folder}/dial-mark").Named("Mark").Wide(120), Picture($"{Folder}/dial-pointer").Named("Pointer").Wide(75));
        game = new UnlockGame { target = mark, moveItem = pointer };
        return Spot("Dial", Picture($"{Folder}/dial").Named("Face").Wide(400).Touchable(), mark, pointer)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, game);
    }
}
