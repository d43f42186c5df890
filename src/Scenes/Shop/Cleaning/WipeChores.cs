namespace Marigold.Scenes;

/// <summary>The chores done with a rag: the freezer's frost wiped off by itself, and smudges rubbed off the drinks fridge's glass.</summary>
public static class WipeChores
{
    const int MostSpots = 4;
    const float RagWidth = 190, SpotWidth = 200;

    /// <summary>Frost lies over a few goods; the rag laid on a patch wipes it away while the child watches.</summary>
    public static Node Freezer(StationShelf shelf)
    {
        var spots = Spread(shelf).Select((at, i) => Spot($"Frost{i}").At(at).Sized(SpotWidth, SpotWidth)).ToArray();
        foreach (var spot in spots) Dress(spot, "Shop/Cleaning/frost", new MaBuCaAnim());
        var rag = Tools.Tool("Rag", "Shop/Floor/rag", RagWidth, false, spots).At(-780, -120);
        return Sheet("FreezerCleaning", [.. spots, rag]).With(new FreezerCleaning { rag = rag.Drag() });
    }

    /// <summary>Smudges cloud the glass; the child holds the rag on each and rubs it clean.</summary>
    public static Node Fridge(StationShelf shelf)
    {
        var spots = Spread(shelf).Select((at, i) => Spot($"Smudge{i}").At(at + new Vector2(0, 30)).Sized(SpotWidth, SpotWidth).Touchable()).ToArray();
        foreach (var spot in spots)
        {
            var hint = Picture("Kit/Hints/hand").Wide(110).At(60, -70).With(new ViewItemDisplay(), new UIMoveAnim { OffsetX = 30, OffsetY = 0 });
            spot.Holding(hint);
            Dress(spot, "Shop/Cleaning/smudge", new MaBuCaAnim2 { touchPad = spot.Add(new MyTouchPad()), guideView = hint.Need<ViewItemDisplay>() });
        }
        var rag = Tools.Tool("Rag", "Shop/Floor/rag", RagWidth, false, spots).At(-780, -120);
        rag.Need<ItemActionTrigger>().isShowGuide = true;
        var pass = Sheet("Glass", [.. spots, rag]).With(new MaBuGame { maBu = rag.Drag() }, out var game);
        return Sheet("FridgeCleaning", pass).With(new FridgeCleaning { pass = game });
    }

    /// <summary>Where the dirt lies: over goods spread along the open boards.</summary>
    static IEnumerable<Vector2> Spread(StationShelf shelf)
    {
        var goods = DepartmentCleaning.OpenGoods(shelf);
        var step = Math.Max(1, goods.Count / MostSpots);
        return goods.Where((_, i) => i % step == 0).Take(MostSpots).Select(good => shelf.Place(good).At);
    }

    static void Dress(Node spot, string dirt, MaBuCaAnimBase wipe)
    {
        // The dirt fades through a group of its own.
        var (picture, slot) = (Picture(dirt).Wide(SpotWidth).Faded(1), Spot("Slot").At(20, -10));
        var sparkles = Spot("Sparkles").With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle")], Burst = 8, Speed = (60, 180), Life = (0.4f, 0.8f), Width = (24, 44), Growth = 0,
        }, out var emitter);
        spot.Holding(picture, sparkles, slot);
        (wipe.slot, wipe.display, wipe.liZi) = (slot, picture, emitter);
        spot.Add(wipe);
    }
}
