namespace Marigold.Scenes;

/// <summary>
/// The fair's workshop: a toy robot on the bench. The screwdriver takes out the four screws of its chest cover, the
/// wrench tightens the bolts of its feet, the three wires inside are plugged into their sockets, and the timing dial,
/// stopped on its mark three times, switches the robot on.
/// </summary>
public static class WorkshopBooth
{
    public const string Name = "Workshop";

    public const string Folder = "Fair/Workshop";

    /// <summary>The chest, from the robot's middle: the cover lies on it and the works inside it.</summary>
    public static readonly Vector2 Chest = new(0, -65);

    static readonly Vector2 RobotPlace = new(-260, -10), DriverPlace = new(360, -330), WrenchPlace = new(680, -330), DialPlace = new(560, 150);

    /// <summary>The bolts of the feet, from the robot's middle.</summary>
    static readonly Vector2[] Feet = [new(-105, -300), new(105, -300)];

    public static Node Build()
    {
        var cover = WorkshopParts.Cover(out var screws);
        var bolts = Feet.Select((at, i) => WorkshopParts.Bolt($"Bolt{i}", at, out _)).ToArray();
        var works = WorkshopParts.Works(out var wires);
        var eyes = Picture($"{Folder}/robot-eyes-on").Named("EyesOn").At(0, 215).Faded();
        var robot = Spot("Robot", Picture($"{Folder}/robot").Named("Body"), works, cover, eyes)
            .Holding(bolts.SelectMany(bolt => bolt)).At(RobotPlace);

        var driver = Tools.Tool("Screwdriver", $"{Folder}/screwdriver", 260, later: false, cover);
        var wrench = Tools.Tool("Wrench", $"{Folder}/wrench", 260, later: true, [.. bolts.Select(bolt => bolt[0])]);
        var dial = WorkshopParts.Dial(out var timing).At(DialPlace);

        var victory = VictoryPanel.Build("Fair", [robot]);
        var steps = new WorkshopSteps { screws = screws, driver = driver.Drag(), cover = cover, wrench = wrench.Drag(), wires = wires, dial = timing, eyes = eyes };
        var hint = new WorkshopHint { rings = [.. cover.AllInChildren<RotatingTouchControl>(), .. bolts.Select(bolt => bolt[0].InChildren<RotatingTouchControl>()!)], dial = timing };
        var game = Spot("GameManager").With(steps, hint).As(out var manager)
            .With(new MyGameStart { myMessage = new(manager, nameof(steps.Play), nameof(WorkshopSteps)) });
        return Canvas(Name, Picture($"{Folder}/workshop").Stretched(), robot, dial, Spot("DriverRack", driver).At(DriverPlace),
                Spot("WrenchRack", wrench).At(WrenchPlace), SharedBar.Build(), Buttons.Home(), victory, Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }
}
