namespace Marigold.Scenes;

/// <summary>
/// The fair's workshop: a toy robot on the bench. The screwdriver takes out the four screws of its chest cover, the three
/// wires inside are plugged into their sockets, and the cover goes back on, its screws driven home the other way. The
/// wrench loosens the old rusty bolt of a foot and tightens the new bolts of both feet, and the timing dial, stopped on
/// its mark three times, switches the robot on.
/// </summary>
public static class WorkshopBooth
{
    public const string Name = "Workshop";

    public const string Folder = "Fair/Workshop";

    /// <summary>The chest, from the robot's middle: the cover lies on it and the works inside it.</summary>
    public static readonly Vector2 Chest = new(0, -65);

    static readonly Vector2 RobotPlace = new(-260, -10), DriverPlace = new(360, -330), WrenchPlace = new(680, -330), DialPlace = new(560, 150);

    /// <summary>The bolts of the feet, from the robot's middle; the first foot holds the rusty bolt at the start.</summary>
    static readonly Vector2[] Feet = [new(-105, -300), new(105, -300)];

    public static Node Build()
    {
        var cover = WorkshopParts.Cover(out var screws);
        var lid = WorkshopParts.Lid(out var lidScrews);
        var rusty = WorkshopParts.RustyBolt("Rusty", Feet[0]);
        var bolts = Feet.Select((at, i) => WorkshopParts.Bolt($"Bolt{i}", at, later: i == 0)).ToArray();
        var works = WorkshopParts.Works(out var wires);
        var eyes = Picture($"{Folder}/robot-eyes-on").Named("EyesOn").At(0, 215).Faded();
        var robot = Spot("Robot", Picture($"{Folder}/robot").Named("Body"), works, cover, lid, eyes)
            .Holding(bolts.SelectMany(bolt => bolt)).Holding(rusty).At(RobotPlace);

        var driver = Tools.Tool("Screwdriver", $"{Folder}/screwdriver", 260, later: false, cover);
        var wrench = Tools.Tool("Wrench", $"{Folder}/wrench", 260, later: true, rusty);
        var dial = WorkshopParts.Dial(out var timing).At(DialPlace);

        var victory = VictoryPanel.Build("Fair", [robot]);
        var steps = new WorkshopSteps
        {
            screws = screws, driver = driver.Drag(), cover = cover, wires = wires, lid = lid, lidScrews = lidScrews,
            wrench = wrench.Drag(), newBolt = bolts[0][0], bolts = [.. bolts.Select(bolt => bolt[0])], dial = timing, eyes = eyes,
        };
        var hint = new WorkshopHint
        {
            rings = [.. cover.AllInChildren<RotatingTouchControl>(), .. lid.AllInChildren<RotatingTouchControl>(), rusty.InChildren<RotatingTouchControl>()!,
                .. bolts.Select(bolt => bolt[0].InChildren<RotatingTouchControl>()!)],
            dial = timing,
        };
        var game = Spot("GameManager").With(steps, hint).As(out var manager)
            .With(new MyGameStart { myMessage = new(manager, nameof(steps.Play), nameof(WorkshopSteps)) });
        return Canvas(Name, Picture($"{Folder}/workshop").Stretched(), robot, dial, Spot("DriverRack", driver).At(DriverPlace),
                Spot("WrenchRack", wrench).At(WrenchPlace), SharedBar.Build(), Buttons.Home(), victory, Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }
}
