namespace Marigold.Scenes;

/// <summary>The counters' chores before the shop opens: flies swatted over the scale, rubbish on the belt thrown away.</summary>
public static class CounterCleaning
{
    const float LitterWidth = 130, Reach = 170;

    /// <summary>Flies drift over the scale; the swatter knocks them out. The game answers the driver's "Play" itself.</summary>
    public static Node Flies(GouWuManager driver)
    {
        var flies = Swatting.Build("Flies", [260, 120, -20], new(-760, -150), out var game);
        game.finEvent.Bind(driver.Finish);
        return flies;
    }

    /// <summary>Rubbish left on the belt and the counter, for the child to throw in the bin beside it.</summary>
    public static Node Litter(GouWuManager driver)
    {
        var (mouth, rest, inside) = (Spot("Mouth").At(0, 200), Spot("Rest").At(0, 30), Spot("Inside"));
        // What is thrown in falls behind the bin's front, and is gone.
        var bin = Spot("Bin", inside, Picture("Shop/Cleaning/bin").Wide(300), mouth, rest).At(-700, -320);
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

    static Node Piece(string picture, int i)
    {
        var piece = Picture($"Shop/Counters/{picture}").Named($"Rubbish{i}").Wide(LitterWidth).Touchable()
            .With(new DragItem(), new DragItemAnimReceiver(), new DragItemGuide2(), new ItemActionTrigger { distance = Reach });
        return piece.With(new OldGoodsItem { displayImg = piece });
    }
}
