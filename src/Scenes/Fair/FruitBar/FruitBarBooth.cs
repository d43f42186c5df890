namespace Marigold.Scenes;

/// <summary>
/// The fair's fruit bar: a bottle of juice is poured into a glass, a tray brings a jug of milk that pours into the
/// milkshake glass and a bottle of strawberry syrup drizzles into it, the dough is rolled flat and baked while the clock
/// ticks, a fruit picture is laid on the baked tart, and four fruits are cut with the knife, one after another.
/// </summary>
public static class FruitBarBooth
{
    public const string Name = "FruitBar";

    public const string Folder = "Fair/FruitBar";

    /// <summary>The fruit pieces of the tart's picture; the keys are the pictures' names.</summary>
    public static readonly string[] Pieces = ["strawberry", "grape", "orange-slice", "kiwi-slice", "cherry", "blueberry"];

    /// <summary>The fruits cut on the chopping board, one a round; each is named after its pictures.</summary>
    public static readonly string[] Fruits = ["apple", "orange", "melon", "kiwi"];

    /// <summary>Where the bottles stand: the juice at first, and the syrup once the juice bottle has gone.</summary>
    static readonly Vector2 BottlePlace = new(-780, -170);

    public static void AddTo(GameContent content)
    {
        content.Scenes[Name] = Build;
        CakeBoxBoard.AddTo(content, $"{Folder}/Pieces", Pieces);
    }

    public static Node Build()
    {
        var glass = FruitBarCounter.Glass(out var pour);
        var bottle = Tools.Tool("Bottle", $"{Folder}/bottle", 190, later: false, glass);
        var shake = FruitBarCounter.Shake(out var jug, out var milk, out var drizzle);
        var syrup = Tools.Tool("Syrup", $"{Folder}/syrup-bottle", 160, later: true, shake);
        var dough = FruitBarCounter.Dough(out var roll, out var baked, out var tart);
        var clock = FruitBarCounter.Clock(out var ticking);
        var board = CakeBoxBoard.Build(tart, Spot("Pieces").At(FruitBarCounter.DoughPlace), $"{Folder}/Pieces", Pieces, FruitBarCounter.DoughPlace, out var puzzle);
        // Its own picture, not level 4's: a board with a key would build the lid's stored picture again here.
        puzzle.saveKey = "";
        puzzle.enoughtCount = 3;
        var builder = Spot("FreeBuild", board[0]).With(new ViewItemDisplay()).With(new Lv6ShuiGuoGameCtrl(), out var build);
        var counter = Sheet("Counter", glass, Spot("BottleShelf", bottle).At(BottlePlace), shake,
            Spot("SyrupShelf", syrup).At(BottlePlace), dough, puzzle.factoryArea, clock, builder, board[1], jug.Node);
        var cutting = FruitBarCutting.Build(out var rounds);

        var victory = VictoryPanel.Build("Fair", [dough]);
        var steps = new FruitBarSteps
        {
            bottle = bottle.Drag(), pour = pour, jug = jug, milk = milk, syrup = syrup.Drag(), drizzle = drizzle, roll = roll, clock = ticking, baked = baked, board = build, counter = counter,
            cutting = cutting, rounds = rounds,
        };
        var game = Spot("GameManager").With(steps).As(out var manager)
            .With(new MyGameStart { myMessage = new(manager, nameof(steps.Play), nameof(FruitBarSteps)) });
        puzzle.finishMessage = new(manager, nameof(steps.Cut), nameof(FruitBarSteps));
        return Canvas(Name, Picture($"{Folder}/fruitbar").Stretched(), counter, cutting, SharedBar.Build(), Buttons.Home(), victory,
                Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }
}
