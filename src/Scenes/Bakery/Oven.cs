namespace Marigold.Scenes;

/// <summary>The oven: the door opens, the tin on its tray slides in, the door shuts, and the child stops the oven while the pointer is on green.</summary>
static class Oven
{
    static readonly Vector2 OvenAt = new(-120, -60), TrayOutside = new(560, -330), BarAt = new(-120, 400);

    /// <summary>The timing bar's marks: its start, the green window's two ends and its end, from the bar's middle.</summary>
    static readonly float[] Marks = [-420, -150, 150, 420];

    public static Node Build(out Lv2KaoXiangGame game)
    {
        var inside = Spot("InOven").At(0, -110).Sized(420, 200).With(new ItemMoveToNewPosAnim(), out var into);
        var appliance = Appliance.Build("Oven", "oven", inside, "oven-start", Palette.Marigold, new(460, 120), out var oven).At(OvenAt);

        var looks = new[] { "under", "done", "burnt" }.Select(each => Picture($"Bakery/cake-{each}").Named(each).At(0, 76).Faded().Off()).ToArray();
        var raw = Picture("Bakery/tin-batter").Named("raw").Stretched();
        var tin = Picture("Bakery/cake-tin").At(0, 94).Scaled(0.8f).Holding([raw, .. looks]);
        var tray = Picture("Bakery/baking-tray").Named("BakingTray").Holding(tin).Touchable()
            .With(new DragItem(), new DragItemAnimReceiver(), new DragItemGuide2())
            .With(new ItemActionTrigger { targetTrans = [inside], distance = Tools.Reach });
        var outside = Spot("OutOfOven", tray).At(TrayOutside).With(new ItemMoveToNewPosAnim(), out var outOf);

        var marks = Marks.Select((x, i) => Spot($"Mark{i}").At(x, 70)).ToArray();
        var pointer = Picture("Bakery/bar-pointer").Named("Pointer").At(Marks[0], 70);
        var bar = Spot("TimingBar", [Picture("Bakery/timing-bar"), .. marks, pointer]).At(BarAt)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveDown }, out var barView);
        var flash = Picture("Bakery/stop-flash").Named("StopFlash").With(new UIScaleAnim { scaleMin = new(0.9f), scaleMax = new(1.15f), durationMin = 0.3f, durationMax = 0.3f });
        // The hand points at the stop button only while the cake is well done, so that it never leads a child to stop too soon.
        var stop = Appliance.Press("StopBtn", "oven-stop", 200, hinted: false);
        flash.Add(new ButtonHint { delay = 0.3f });
        var stopPlace = Spot("StopPlace", flash, stop).At(560, 60);

        // The card shows where the pointer should be when the oven is stopped.
        var again = Buttons.Round("AgainBtn", "replay", 220).With(new UIScaleAnim { scaleMin = new(0.94f), scaleMax = new(1.08f), durationMin = 0.5f, durationMax = 0.5f }, new ButtonHint());
        var card = Paper().Sized(520, 460);
        var replay = Sheet("Replay", Patch("Dim", Palette.Ink with { A = 0.3f }).Stretched().Touchable(), card,
                Picture("Bakery/timing-bar").Wide(440).At(0, 90), Picture("Bakery/bar-pointer").Wide(50).At(0, 160), again.At(0, -110))
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, new ReStartView { reStartBtn = again.Need<Button>() });

        game = new Lv2KaoXiangGame
        {
            kaoXiangCtrl = oven, tuoPanDragItem = tray.Drag(), fangRuKaoXiangAnim = into, naChuKaoXiangAnim = outOf,
            jianTouView = barView, jianTou = pointer, startPos = marks[0], pos1 = marks[1], pos2 = marks[2], endPos = marks[3],
            stopBtn = stop.Need<Button>(), anNiuShanGuang = flash, chuShi = raw, buChengXing = looks[0], kaoHao = looks[1], kaoHu = looks[2],
            chongKaiView = replay.Need<ViewItemDisplay>(),
        };
        return Sheet("Baking", Rooms.Kitchen(), appliance, outside, bar, stopPlace, replay).With(game);
    }
}
