namespace Marigold.Scenes;

/// <summary>
/// The face mask cut out of blue cloth: each side of its pattern is chalked from corner to corner, and then the snipping
/// scissors of the cloth's figure run along it and the strip beyond falls away.
/// </summary>
public static class TailorMask
{
    public const int Sides = 4;

    const float SnipSize = 150 / 220f, HalfWidth = 206, HalfHeight = 116, Strip = 35, SlotOut = 90, ChalkWidth = 110, CutTime = 1.3f;

    /// <summary>The pattern's corners, clockwise from the top left; side i runs from corner i to the next.</summary>
    static readonly Vector2[] Corners = [new(-HalfWidth, HalfHeight), new(HalfWidth, HalfHeight), new(HalfWidth, -HalfHeight), new(-HalfWidth, -HalfHeight)];

    /// <summary>The cloth as a figure, its mask's loops, and the four cuts round it; all hidden until the parcel is open.</summary>
    public static Node Build(DragItem scissors, out HuaXianCaiJianCtrl cuts, out Node loops)
    {
        var folder = TailorBooth.Folder;
        var scraps = Enumerable.Range(0, Sides).Select(side => Picture($"{folder}/{(side % 2 == 0 ? "scrap-long" : "scrap-short")}").Named($"Scrap{side}").At(StripAt(side)));
        var snips = TailorScissors.Blades("Snips").Scaled(SnipSize).Faded();
        loops = Picture($"{folder}/ear-loops").Named("Loops").Faded();
        var figure = Spot("MaskCloth", [.. scraps, Picture($"{folder}/mask").Named("Mask"), loops, snips])
            .With(new KeyframeFigure { clips = [.. Enumerable.Range(0, Sides).Select(Clip)] }, out var player);
        var points = Enumerable.Range(0, Sides).Select(Point).ToArray();
        cuts = new HuaXianCaiJianCtrl { anim = player, huaXianCaiJianAnims = [.. points.Select(point => point.Need<HuaXianCaiJianAnim>())], dragItem = scissors };
        return Spot("Mask", figure, Spot("MaskCuts", points).With(cuts)).Faded();
    }

    /// <summary>Where the strip beyond side i lies.</summary>
    static Vector2 StripAt(int side) => Outward(side) * (side % 2 == 0 ? HalfHeight + Strip : HalfWidth + Strip);

    static Vector2 Outward(int side) => side switch { 0 => Vector2.UnitY, 1 => Vector2.UnitX, 2 => -Vector2.UnitY, _ => -Vector2.UnitX };

    static Vector2 Along(int side) => Vector2.Normalize(Corners[(side + 1) % Sides] - Corners[side]);

    /// <summary>Side i's cut: the scissors run along it snipping, and its strip drops off with a little turn and is gone.</summary>
    static KeyframeClip Clip(int side)
    {
        var (from, to) = (Corners[side], Corners[(side + 1) % Sides]);
        // The blades point up at rest; turned so that they point along the side.
        var heading = MathF.Atan2(Along(side).Y, Along(side).X) * 180 / MathF.PI - 90;
        var home = StripAt(side);
        var fall = home + Outward(side) * 120 + new Vector2(0, -160);
        var snipping = Enumerable.Range(0, 7).Select(i => i * 0.12f).ToArray();
        return new($"kouzhao_1_{side + 1}_animation",
            new KeyframeTrack("Snips", new Keyframe(0, from, heading, SnipSize, 0), new Keyframe(0.1f, from, heading, SnipSize), new Keyframe(0.75f, to, heading, SnipSize),
                new Keyframe(0.9f, to, heading, SnipSize, 0)),
            new KeyframeTrack("Snips/BladeLeft", [.. snipping.Select((at, i) => new Keyframe(at, Vector2.Zero, i % 2 == 0 ? 0 : 14))]),
            new KeyframeTrack("Snips/BladeRight", [.. snipping.Select((at, i) => new Keyframe(at, Vector2.Zero, i % 2 == 0 ? 0 : -14))]),
            new KeyframeTrack($"Scrap{side}", new Keyframe(0.7f, home), new Keyframe(1.2f, fall, side % 2 == 0 ? 20 : -25, 0.9f, 0)));
    }

    /// <summary>The cut along side i: the scissors wait just outside its first corner while the same finger chalks it to the next.</summary>
    static Node Point(int side)
    {
        var folder = TailorBooth.Folder;
        var length = Vector2.Distance(Corners[side], Corners[(side + 1) % Sides]);
        var end = Spot("End").At(Along(side) * length);
        var use = new DragItemTrigger1Time { triggerPos = end, fadeTime = 0.2f };
        var reach = new ItemActionTrigger { targetTrans = [end], isShowGuide = false };
        reach.triggerEvent.Bind(use.Action);
        var chalk = Picture($"{folder}/chalk").Named("Chalk").Wide(ChalkWidth).Touchable().With(new DragItem(), reach, use);
        // The chalk lies on its line, so that it shows only while the side is drawn.
        var line = Spot("Line", Picture($"{folder}/chalk-line").Named("Dashes").Sized(length, 20), Spot("ChalkHome", chalk).At(-length / 2, 0))
            .At(Along(side) * length / 2).Turned(MathF.Atan2(Along(side).Y, Along(side).X) * 180 / MathF.PI);
        var slot = Spot("Slot").At(Vector2.Normalize(Corners[side]) * SlotOut);
        var snipped = Picture("Kit/Effects/sparkle").Named("Snipped").Wide(70).At(end.AnchoredPosition);
        return Spot($"Side{side}", slot, line, end, snipped).At(Corners[side])
            .With(new HuaXianCaiJianAnim { slot = slot, dragItem2 = chalk.Need<DragItem>(), line = line, displayImg = snipped, animTime = CutTime });
    }
}
