namespace Marigold.Scenes;

/// <summary>The counters' chores before the shop opens: flies swatted over the scale, rubbish on the belt thrown away.</summary>
public static class CounterCleaning
{
    const float FlyWidth = 150, CrossingTime = 12, LitterWidth = 130, Reach = 170;

    /// <summary>Flies drift over the scale; the swatter knocks them out. The game answers the driver's "Play" itself.</summary>
    public static Node Flies(GouWuManager driver)
    {
        var live = Spot("Live");
        var swatter = Tools.Tool("Swatter", "Shop/Counters/swatter", 150, later: true).At(-760, -150).Turned(15);
        swatter.Holding(Spot("Head").At(0, 110)).Need<ItemActionTrigger>().checkPoint = swatter.Children[^1];
        var scoreEnd = Spot("ScoreEnd").Anchored(0.5f, 1).At(0, -90);
        float[] heights = [260, 120, -20];
        var starts = heights.Select((y, i) => Spot($"Left{i}").At(-1080, y)).ToArray();
        var ends = heights.Select((y, i) => Spot($"Right{i}").At(1080, y + 60 - 60 * i)).ToArray();
        var template = Fly(starts[0], ends[0]);
        var game = new GhostGame
        {
            startPosArray = starts, endPosArray = ends, ghostParent = live, ghostPrefabsTran = Spot("Templates", template).Off(),
            dragItem = swatter.Drag(), markEffectEndPos = scoreEnd,
        };
        game.finEvent.Bind(driver.Finish);
        return Sheet("Flies", [.. starts, .. ends, scoreEnd, live, game.ghostPrefabsTran, swatter]).With(new ViewItemDisplay(), game);
    }

    /// <summary>Rubbish left on the belt and the counter, for the child to throw in the bin beside it.</summary>
    public static Node Litter(GouWuManager driver)
    {
        var (mouth, rest, inside) = (Spot("Mouth").At(0, 200), Spot("Rest").At(0, 30), Spot("Inside"));
        // What is thrown in falls behind the bin's front, and is gone.
        var bin = Spot("Bin", inside, Picture("Shop/Counters/bin").Wide(300), mouth, rest).At(-700, -320);
        (string Picture, Vector2 At)[] pieces =
        [
            ("banana-peel", new(-340, -205)), ("paper-ball", new(-170, -210)), ("apple-core", new(0, -200)),
            ("paper-ball", new(150, -210)), ("banana-peel", new(470, -225)),
        ];
        var litter = pieces.Select((piece, i) => Piece(piece.Picture, i).At(piece.At)).ToList();
        var binned = new LaJiTongAnim { slot = inside, startPos = mouth, endPos = rest, scoreMax = litter.Count };
        bin.Add(binned);
        var panel = Spot("BinPanel", bin).With(new ViewItemDisplay(), out var view);
        var game = new OldGoodsMoveOutGame { dragItems = [.. litter.Select(piece => piece.Need<DragItem>())], moveTarget = bin, laJiTongView = view };
        game.finEvent.Bind(driver.Finish);
        return Sheet("Litter", [panel, .. litter]).With(game);
    }

    // The fly travels by its "moveItem", bobs by its float, and carries the spot where the swatter lands; the game picks its way.
    static Node Fly(Node start, Node end)
    {
        var slot = Spot("Slot").At(0, 30);
        var swat = Spot("Swat", slot).With(new GhostChuiZiAnim { slot = slot });
        var display = Spot("Display", Picture("Shop/Counters/fly").Wide(FlyWidth));
        var hover = Spot("Float", display, swat).With(new UIMoveAnim { OffsetY = 30, timeMin = 0.5f, timeMax = 0.8f });
        var move = Spot("moveItem", hover);
        return Spot("Fly", move).With(new GhostItemCtrl { moveItem = move, display = display, startPos = start, endPos = end, moveTime = CrossingTime });
    }

    static Node Piece(string picture, int i)
    {
        var piece = Picture($"Shop/Counters/{picture}").Named($"Rubbish{i}").Wide(LitterWidth).Touchable()
            .With(new DragItem(), new DragItemAnimReceiver(), new DragItemGuide2(), new ItemActionTrigger { distance = Reach });
        return piece.With(new OldGoodsItem { displayImg = piece });
    }
}
