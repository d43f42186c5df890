namespace Marigold.Scenes;

/// <summary>The mixing bowl: butter spread in with the knife, butter pieces tipped in from their dish, and the mixer that whirls it all into batter.</summary>
static class CakeStallBowl
{
    public static readonly Vector2 BowlAt = new(-120, -190);

    /// <summary>What the steps drive at the bowl.</summary>
    public sealed record Parts(DragItem Knife, DragItem Butter, DragItem Mixer, Lv2JiaoBanJiCtrl Mixing);

    public static Node Build(Node shelf, out Parts parts)
    {
        var spread = Picture("Bakery/bowl-butter").Stretched().Faded();
        var lumps = Picture("CakeBox/butter-lumps").Named("Lumps").Wide(240).At(0, 40).Faded();
        var batter = Picture("Bakery/bowl-batter").Stretched().Faded();
        var unmixed = Spot("Unmixed", spread, lumps).Stretched();
        var landing = Spot("Landing").At(0, 50);
        var bowl = Picture("Bakery/bowl").Named("Bowl").At(BowlAt).Holding(unmixed, batter, landing);

        var spreading = Spreading(spread);
        var tipping = Tipping(lumps, landing);
        var knife = Tools.Tool("Knife", "CakeBox/spatula", 90, later: false, spreading);
        var butter = Tools.Tool("Butter", "Bakery/butter", 180, later: true, tipping);
        var mixing = Spot("Mixing").At(BowlAt + new Vector2(0, 60)).Sized(360, 200)
            .With(new Lv2JiaoBanJiAnim { before = unmixed, after = batter }, out var mixed);
        var mixer = HandMixer.Build("Mixer", mixing, 150);
        // The step waits on the mixing's own end, reported once the batter is smooth.
        var ctrl = new Lv2JiaoBanJiCtrl();
        mixed.finEvent.Bind(ctrl.Finish);
        shelf.Holding(knife, butter, mixer);
        parts = new(knife.Drag(), butter.Drag(), mixer.Drag(), ctrl);
        return Sheet("BowlPack", bowl, spreading, tipping, mixing).With(ctrl);
    }

    /// <summary>Where the knife goes: a picture of it smears its butter across the bowl, to and fro.</summary>
    static Node Spreading(Node spread)
    {
        var points = new[] { Spot("SmearA").At(-120, 130), Spot("SmearB").At(110, 150), Spot("SmearC").At(-40, 120) };
        var picture = Picture("CakeBox/spatula").Named("Smearing").Wide(90).At(points[0].AnchoredPosition).Turned(-30);
        var path = new UIMovePath { moveTran = picture, posArray = [.. points], timeArray = [0, 0.45f, 0.45f] };
        var slot = Spot("Slot").At(points[0].AnchoredPosition);
        return Spot("Spread", [.. points, slot, picture]).At(BowlAt).With(path).With(new Lv2JiaHuangYouAnim
        {
            slot = slot, animTran = picture, movePath = path, displayImgArray = [spread], soundName = "shua",
        });
    }

    /// <summary>Where the butter dish goes: the dish tips over the bowl and its pieces tumble in, to lie as lumps.</summary>
    static Node Tipping(Node lumps, Node landing)
    {
        var pieces = Spot("Pieces", Enumerable.Range(0, 5).Select(i => Picture("Fair/CakeStall/butter-piece").Named($"Piece{i}").At(-50 + 25 * i, 30 + 8 * (i % 2))));
        var picture = Picture("Bakery/butter").Named("Tipped").Wide(180).At(150, 190).Turned(40).Holding(pieces);
        var pour = picture.Add(new DaoGuTi2 { moveItemParent = pieces, moveTargetParent = landing, PlayingTime = 0.8f, fadeTime = 0.3f, flyOffset = 0.4f, soundName = "物品放置" });
        var slot = Spot("Slot").At(150, 190);
        return Spot("Tip", slot, picture).At(BowlAt).With(new Lv2JiaHuangYouAnim2
        {
            slot = slot, animTran = picture, daoGuTi = pour, displayImgArray = [lumps], soundName = "倒面粉",
        });
    }
}
