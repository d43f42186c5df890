namespace Marigold.Scenes;

/// <summary>The free-build board on the box's lid: sugar pieces from a palette, a hand that holds one to size and turn it, a bin and the next button.</summary>
/// <remarks>The pieces and the build area lie in the box, outside the board, so that every piece counts once.</remarks>
static class CakeBoxBoard
{
    public static readonly string[] Pieces = ["heart", "star", "pearl", "flower", "bow", "gem"];

    const string Folder = "CakeBox/Pieces";

    /// <summary>The pieces' templates, by which a stored picture is built again.</summary>
    public static void AddTo(GameContent content) => AddTo(content, Folder, Pieces);

    /// <summary>The templates of a board's pieces, each under its key: keys are shared by every board.</summary>
    public static void AddTo(GameContent content, string folder, string[] pieces)
    {
        foreach (var key in pieces) content.Templates[PuzzleItem.TemplateFolder + key] = () => Piece(folder, key);
    }

    static Node Piece(string folder, string key) => Picture($"{folder}/{key}").Named(key).Touchable()
        .With(new BoxZone { Size = new(96, 96) }, new PuzzleItem { key = key, scaleMin = 0.5f, scaleMax = 1.8f });

    /// <summary>The board, with its palette, bin and next button, and the hand over it.</summary>
    public static Node[] Build(CakeBoxCake cake, out PuzzleCtrl board) =>
        Build(cake.StartArea.Need<PuzzleStartArea>(), cake.Factory, Folder, Pieces, CakeBoxScene.CakeAt + new Vector2(0, 300), out board);

    /// <summary>A board of the given pieces that builds on the start area, its pieces kept under the factory.</summary>
    /// <param name="handCentre">Where a tapped piece comes out.</param>
    public static Node[] Build(PuzzleStartArea start, Node factory, string folder, string[] pieces, Vector2 handCentre, out PuzzleCtrl board)
    {
        var arm = Hand(handCentre, out var armNode);
        // The bin comes and goes with the palette.
        var bin = Picture("CakeBox/bin").Named("Bin").At(0, -385).With(new BoxZone { Size = new(170, 190) }, new TrashCan());
        var palette = PiecePalette(folder, pieces).Holding(bin);
        var next = Buttons.Round("BoardNext", "next").At(760, 250).With(new ViewItemDisplay());
        board = new PuzzleCtrl
        {
            puzzleStartArea = start, operatingArmCtrl = arm, factoryArea = factory, nextBtn = next, classBtn = palette,
        };
        return [Spot("Board", palette, next).With(board), armNode];
    }

    static Node PiecePalette(string folder, string[] pieces)
    {
        var panel = Paper().Sized(360, 560);
        var buttons = pieces.Select((key, i) =>
        {
            var creater = new PuzzleItemCreater { prefab = Piece(folder, key).Off() };
            return Picture($"{folder}/{key}").Named($"Make-{key}").Touchable().At((i % 2 - 0.5f) * 160, 170 - 170 * (i / 2))
                .With(creater).Holding(creater.prefab);
        });
        return Spot("Palette", [panel, .. buttons]).At(-700, 40).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Move });
    }

    /// <summary>The hand, with the size buttons and slider along the top and the turning knob on the right.</summary>
    static OperatingArmCtrl Hand(Vector2 handCentre, out Node node)
    {
        var content = Spot("Content");
        var hand = Spot("HeldHand", Picture("Kit/Hints/hand").At(70, -150), content).Sized(160, 160).Touchable();
        var fill = Picture("CakeBox/track-fill").Sized(400, 28);
        var fillPicture = fill.Need<Picture>();
        (fillPicture.Border, fillPicture.FillFrom) = (14, FillFrom.Left);
        var handle = Picture("CakeBox/handle").Named("SizeHandle");
        var slider = new Slider { Filling = fillPicture, Handle = handle, Interactable = true };
        var track = Picture("CakeBox/track").Named("SizeSlider").At(-110, 360).Holding(fill, handle).Touchable().With(slider);
        var centre = Spot("DialCentre").At(760, -40);
        var arm = new OperatingArmCtrl
        {
            bg = Patch("HandBack", Palette.Ink with { A = 0.08f }).Stretched().Touchable(), hand = hand, content = content, scaleSlider = slider,
            scaleReduceBtn = Control("Smaller", "smaller", -380), scaleAddBtn = Control("Bigger", "bigger", 160),
            rotateLeftBtn = Control("TurnLeft", "turn-left", 360), rotateRightBtn = Control("TurnRight", "turn-right", 520),
            rotateBtn = new RotateBtn { Center = centre }, centerPos = Spot("HandCentre").At(handCentre),
        };
        var knob = Picture("CakeBox/knob").Named("Knob").At(760, -190).Touchable().With(arm.rotateBtn);
        node = Sheet("BuildHand", arm.bg, Picture("CakeBox/dial").At(760, -40), centre, knob, track, arm.scaleReduceBtn, arm.scaleAddBtn,
                arm.rotateLeftBtn, arm.rotateRightBtn, arm.centerPos, hand)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, arm);
        return arm;
    }

    static Node Control(string name, string picture, float x) =>
        Picture($"CakeBox/{picture}").Named(name).Wide(130).At(x, 360).Touchable().With(new MyButtonClickAnim { clickSoundName = "" });
}
