/*
 * Plays the steps in which a tool is dropped on a target and a touch control is then rubbed:
 * screws, bolts, stirring and mixing. The helpers build a control and a screw with their looks,
 * and the base class supplies the tool, the drop and the event counters. A test shows its nodes,
 * attaches its counters before the action starts, then drops or presses and keeps the finger down
 * while Rub moves it. Since sounds, fades and finish events follow at set delays, the order of the
 * time runs and assertions matters.
 */
namespace Marigold.Tests;

public class ScrewsTests : ToolDropTest
{
    /// <summary>
    /// The controls are not handed this bar. It is marked as the shared instance, and each test
    /// shows one of its own in its scene.
    /// </summary>
    static Node SharedBar()
    {
        var fill = Patch("Fill", Palette.Leaf).Sized(500, 40);
        return Spot("Bar", fill).At(0, 450).Sized(600, 80)
            .With(new Slider { Filling = fill.Need<Picture>() }, out var slider)
            .With(new ViewItemDisplay(), new ProgressBar { slider = slider, IsInstance = true });
    }

    /// <summary>
    /// The control sits at y -200 and reaches up to -120, while the targets at y 150 reach down to
    /// 70. A finger that has just dropped a tool is therefore not yet on the control.
    /// </summary>
    static RotatingTouchControl Control(string name, float x, out Node area)
    {
        var control = new RotatingTouchControl();
        area = Patch(name, Palette.Lilac).At(x, -200).Sized(260, 160).Touchable().With(control);
        return control;
    }

    /// <summary>Rubs the held finger to and fro over the control until it is done.</summary>
    void Rub(RotatingTouchControl control)
    {
        var centre = HeadlessHost.Centre(control.Node);
        Host.MoveTo(centre, 0.1);
        // Swings of 60 units stay inside the control, which reaches 130 to each side. The finger
        // must already be down, as Rub neither presses nor releases. Sixty moves bound the loop,
        // so a control that never finishes fails the assertion below instead of hanging the run.
        for (var i = 0; i < 60 && !control.isFinish; i++) Host.MoveTo(centre + new Vector2(i % 2 == 0 ? 60 : -60, 0), 0.1);
        Assert.True(control.isFinish, $"{control.Node.Name} was not rubbed to the end.");
    }

    /// <summary>A screwdriver screw: its target with the front and side views, the driver's look and frames, and its control.</summary>
    Lv2ShuGuiLuoSiAnim Screw(string name, float x, out Node target, out Node area)
    {
        var (front, side, driver) = (Look("Front"), Look("Side"), Look("Driver"));
        var frames = Spot("Frames", Look("F1"), Look("F2"));
        // The frames do not start by themselves, so when they play later it is the screw that
        // started them.
        var anim = frames.With(new UIFrameAnim { imgs = [.. frames.Children], autoStart = false }, out var frameAnim);
        var screw = new Lv2ShuGuiLuoSiAnim
        {
            slot = Spot("Slot").At(0, 40), luoSiFuShi = front, luoSiCeShi = side, luoSiDao = driver, luoSiDaoAnim = frameAnim,
            rotatingTouchControl = Control($"{name}Rub", x, out area),
        };
        // The target is visible from the start, so that its view being hidden at the end can be
        // put down to the finished screw.
        target = Patch(name, Palette.Sky).At(x, 150).Sized(160, 160).Holding(front, side, driver, screw.slot, anim).With(screw, new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });
        return screw;
    }

    [Fact]
    public void TheScrewdriverTurnsTheScrewAtMostTwiceASecondAndEndsOnceWhenTheRubbingIsDone()
    {
        var screw = Screw("Screw", 300, out var target, out var area);
        var driver = Tool("Driver", target);
        ShowWith(driver, SharedBar(), target, area);
        // Count is attached before the drop and returns a function that is read later, so early or
        // repeated finishes are caught as well.
        var (finished, toolFinished) = (Count(screw.finEvent), Count(driver.finEvent));
        Assert.Equal((1f, 0f, 0f, 0f), (Alpha(screw.luoSiFuShi), Alpha(screw.luoSiCeShi), Alpha(screw.luoSiDao), Alpha(area)));

        Drop(driver, target);
        RunTo(0.25);
        // The real driver moves into the screw's slot and turns invisible, while the screw's own
        // picture of a driver takes its place. The control starts to take touches at the same
        // time.
        Assert.Equal((screw.slot, 0f, 1f, true), (driver.Node.Parent, Alpha(driver.Node), Alpha(screw.luoSiDao), area.Need<UIGroup>().BlocksTouches));
        Assert.Equal(MyUGUI.TopOrder, area.Need<DrawLayer>().Order);

        var steps = new List<double>();
        screw.rotatingTouchControl.ValueChangeEvent.Listen(_ => steps.Add(Clock.Now));
        Host.Heard.Clear();
        Rub(screw.rotatingTouchControl);
        Assert.Equal(10, steps.Count);
        var turns = Host.Heard.Count(sound => sound == "转螺丝");
        // At one turn per half second at most, a span of two seconds allows 2 / 0.5 + 1 = 5 turns;
        // the extra one is the turn at the start of the span.
        Assert.InRange(turns, 1, (steps[^1] - steps[0]) / 0.5 + 1);
        Assert.True(turns < 9, "Fast rubbing should turn the screw less often than it steps.");
        Assert.Equal((0, 1f), (finished(), Alpha(driver.Node)));

        // Finishing is not immediate: nothing has been reported when the rubbing ends, and both
        // events have come 0.12 seconds later.
        Host.Run(0.12);
        Assert.Equal((1, 1), (finished(), toolFinished()));
        Assert.Contains("daojuchuxian", Host.Heard);
        Host.Run(0.5);
        Assert.Equal((0f, 1f, false), (Alpha(screw.luoSiFuShi), Alpha(screw.luoSiCeShi), target.Need<ViewItemDisplay>().isShowing));

        // Reports past the end change nothing.
        screw.rotatingTouchControl.ValueChangeEvent.Raise(1.1f);
        screw.ArrowOrbitBtnEnd();
        // The spin started by the arrows is over within 2.15 seconds in the next test, so a second
        // finish would have shown itself by now.
        Host.Run(2.5);
        Assert.Equal((1, 1), (finished(), toolFinished()));
        Host.Release();
    }

    [Fact]
    public void TracingTheArrowsSpinsTheScrewHomeAndGivesTheDriverBackWithoutAFinishOfItsOwn()
    {
        var screw = Screw("Screw", 300, out var target, out var area);
        var driver = Tool("Driver", target);
        ShowWith(driver, SharedBar(), target, area);
        var finished = Count(screw.finEvent);
        Drop(driver, target);
        // The finger is lifted because this path ends by tracing the arrows, whose end is called
        // directly below, and not by rubbing.
        Host.Release();
        RunTo(0.3);
        Host.Heard.Clear();

        screw.ArrowOrbitBtnEnd();
        Host.Run(1);
        Assert.True(screw.luoSiDaoAnim.isPlaying);
        // The spin is looked at midway and again after 2.15 seconds in total, by which time four
        // turning sounds have been heard and the driver is out of action.
        Host.Run(1.15);
        Assert.Equal(4, Host.Heard.Count(sound => sound == "转螺丝"));
        Assert.False(driver.isInAction);
        // With 720 on both sides, this asks for an angle within half a degree of zero.
        AssertNear(720, screw.luoSiFuShi.Angle + 720, 0.5f);
        Host.Run(0.5);
        Assert.Equal((0f, 1f), (Alpha(screw.luoSiFuShi), Alpha(screw.luoSiCeShi)));
        Assert.Equal(0, finished());
        // Even a report of full progress must not raise the screw's finish event once the arrows
        // have completed it.
        screw.rotatingTouchControl.ValueChangeEvent.Raise(1);
        Host.Run(0.2);
        Assert.Equal(0, finished());
    }

    /// <summary>
    /// The last two values are the expected alphas of the front and side views. In the first row
    /// the hide value is just the expected outcome, since the tightening bolt is given no such
    /// setting; in the other two it is also set on the bolt.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0f, 1f)]
    [InlineData(true, true, 1f, 0f)]
    [InlineData(true, false, 1f, 0f)]
    public void AWrenchRocksAtEachTurnAndReportsOnlyThroughTheWrenchItGivesBack(bool loosening, bool hide, float front, float side)
    {
        var (frontView, sideView, rocker, holder) = (Look("Front"), Look("Side"), Spot("Rocker"), Spot("Holder"));
        // The loosening kind is usable as the plain one, so the shared fields are set once for
        // both.
        var bolt = loosening ? new BanShouLuoSiAnim2 { HideWhenFinish = hide } : new BanShouLuoSiAnim();
        (bolt.luoSiFuShi, bolt.luoSiCeShi, bolt.dragItemRotateSlot, bolt.dragItemSlot) = (frontView, sideView, rocker, holder);
        bolt.rotatingTouchControl = Control("Rub", 300, out var area);
        var target = Patch("Bolt", Palette.Sky).At(300, 150).Sized(160, 160).Holding(frontView, sideView, rocker.Holding(holder))
            .With(bolt, new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });
        var wrench = Tool("Wrench", target);
        ShowWith(wrench, SharedBar(), target, area);
        var (finished, toolFinished) = (Count(bolt.finEvent), Count(wrench.finEvent));
        // Tightening starts on the front view and loosening on the side view. Both show the front
        // while the wrench works, and each ends on the opposite of its start.
        Assert.Equal(loosening ? (0f, 1f) : (1f, 0f), (Alpha(frontView), Alpha(sideView)));

        Drop(wrench, target);
        RunTo(0.8);
        // Unlike the screwdriver, the wrench itself stays visible while it works.
        Assert.Equal((1f, 1f), (Alpha(wrench.Node), Alpha(area)));
        Assert.Equal(1f, Alpha(frontView));
        var angles = new List<float>();
        bolt.rotatingTouchControl.ValueChangeEvent.Listen(_ => angles.Add(rocker.Angle));
        Rub(bolt.rotatingTouchControl);
        Host.Run(1);
        // The rocker's angle is sampled at each progress report. An angle near 0 or 360 is the
        // rest position, so one sample clearly between them proves that it rocked.
        Assert.Contains(angles, angle => angle is > 1 and < 359);
        // The bolt's own finish event stays silent; the end is reported by the wrench.
        Assert.Equal((0, 1), (finished(), toolFinished()));
        Assert.Equal((front, side), (Alpha(frontView), Alpha(sideView)));
        Assert.Equal(hide, !target.Need<ViewItemDisplay>().isShowing);
        Host.Release();
    }

    [Fact]
    public void FourScrewsTakeOneDropAndTheDriverUnseenThroughoutFinishesOnceAfterTheLast()
    {
        // The screws stand at x -450, -150, 150 and 450, so their 260-wide controls do not
        // overlap. ToArray is needed because a lazy query would build new screws each time it was
        // read, and the total, the scene and the rubbing would not share the same ones.
        var parts = Enumerable.Range(0, 4).Select(i => (Screw: Screw($"Screw{i}", -450 + 300 * i, out var target, out var area), target, area)).ToArray();
        var total = new LuoSiDaoTotalCtrl { anim1 = parts[0].Screw, anim2 = parts[1].Screw, anim3 = parts[2].Screw, anim4 = parts[3].Screw };
        var board = Patch("Board", Palette.Peach).At(0, 380).Sized(160, 100).With(total);
        var driver = Tool("Driver", board);
        ShowWith(driver, [SharedBar(), board, .. parts.Select(p => p.target), .. parts.Select(p => p.area)]);
        var (finished, toolFinished) = (Count(total.finEvent), Count(driver.finEvent));
        var screwsDone = new List<double>();
        foreach (var part in parts) part.Screw.finEvent.Listen(() => screwsDone.Add(Clock.Now));

        Drop(driver, board);
        Assert.False(driver.Node.Active);
        foreach (var part in parts)
        {
            // The next control is rubbed once it has faded in fully. The finger stays down from
            // the drop to the last screw.
            Host.RunUntil(() => Alpha(part.area) == 1);
            Rub(part.Screw.rotatingTouchControl);
            Host.Run(0.2);
            Assert.False(driver.Node.Active);
            Assert.Equal(0, toolFinished());
        }
        Assert.Equal(4, screwsDone.Count);
        // Pairing the list with itself shifted by one gives the three gaps between neighbouring
        // finishes.
        Assert.All(screwsDone.Zip(screwsDone.Skip(1)), pair => Assert.True(pair.Second - pair.First > 1.5));
        Host.Release();

        Host.RunUntil(() => finished() > 0);
        // The total reports 1.5 seconds after the last screw, and the driver comes back into view
        // at that moment.
        AssertNear(1.5f, (float)(Clock.Now - screwsDone[^1]), 0.03f);
        Assert.True(driver.Node.Active);
        Host.Run(0.5);
        Assert.Equal((1, 1), (finished(), toolFinished()));
        Assert.Equal("Shelf", driver.Node.Parent!.Name);
    }

    [Fact]
    public void StirringByHandBringsTheNewLookInAsTheRubbingGoesAndTheStickLeavesAtTheEnd()
    {
        var (smooth, lumpy, holder) = (Look("Smooth"), Look("Lumpy"), Spot("Hanger").Turned(30));
        var stick = Spot("Stick", holder).Turned(40).With(new ViewItemDisplay(), out var stickView).With(new BlenderAnim { UnRotateSlot = holder, jiaoBanBangView = stickView });
        var control = Control("Rub", 0, out var area);
        area.Faded(0);
        var stir = new JiaoBanCtrl { jiaoBanBangView = stick.Need<BlenderAnim>(), touchControl = control, displayImgArray = [smooth], hideImgArray = [lumpy] };
        Show(SharedBar(), smooth, lumpy, stick, area, Spot("Stir").With(stir));
        var finished = Count(stir.finEvent);
        // The hanger is turned by 30 inside a stick turned by 40, yet its world angle must be 0:
        // the animation cancels the stick's turn for it.
        Assert.Equal((0f, 0f), (Alpha(smooth), holder.WorldAngle));

        stir.Play();
        Host.Run(0.5);
        Assert.True(stickView.isShowing);
        // The stick comes first and the control follows: it is still unseen after 0.5 seconds and
        // has begun to appear by 0.9.
        Assert.Equal(0f, Alpha(area));
        Host.Run(0.4);
        Assert.True(Alpha(area) > 0);
        Host.Press(HeadlessHost.Centre(area));
        Host.MoveTo(HeadlessHost.Centre(area) + new Vector2(60, 0), 0.1);
        Host.MoveTo(HeadlessHost.Centre(area) - new Vector2(60, 0), 0.1);
        Host.MoveTo(HeadlessHost.Centre(area) + new Vector2(60, 0), 0.1);
        // After a few strokes the short wait lets the pictures catch up. The new look's alpha then
        // equals the completion and the old look's is one minus it, so a completion of 0.3 would
        // give 0.3 and 0.7.
        Host.Run(0.15);
        AssertNear(control.completion, Alpha(smooth), 1e-4f);
        AssertNear(1 - control.completion, Alpha(lumpy), 1e-4f);
        double? doneAt = null, reportedAt = null;
        control.finEvent.Listen(() => doneAt = Clock.Now);
        stir.finEvent.Listen(() => reportedAt = Clock.Now);
        Rub(control);
        Host.Release();
        Assert.False(stickView.isShowing);
        Host.RunUntil(() => finished() > 0);
        // The stick is hidden as soon as the rubbing is done, but the stirring reports half a
        // second after the control.
        AssertNear(0.5f, (float)(reportedAt!.Value - doneAt!.Value), 0.02f);
    }

    [Fact]
    public void TheMixerHumsWhileCarriedAndTheBatterTurnsSmoothStepByStepUntilItReports()
    {
        var (before, after) = (Look("Lumpy"), Look("Smooth").Faded());
        var bowl = Patch("Bowl", Palette.Sky).At(300, 0).Sized(200, 200).With(new Lv2JiaoBanJiAnim { before = before, after = after, durationTime = 1 }, out var mixing);
        var mixer = Tool("Mixer", bowl);
        mixer.Node.Need<ItemActionTrigger>().is1Time1Target = false;
        var frames = Spot("Beaters", Look("B1"), Look("B2"));
        mixer.Node.Holding(frames.With(new UIFrameAnim { imgs = [.. frames.Children], autoStart = false }, out var beaters), Spot("Splash").With(new ParticleEmitter(), out var splash));
        mixer.Node.Add(new JiaoBanJiAnimWithDragItem { dragItem = mixer, anim = beaters, liZi = splash });
        ShowWith(mixer, SharedBar(), before, after, bowl);
        var finished = Count(mixing.finEvent);
        // The splash is off before the mixer is lifted, so finding it active after the press shows
        // that the press switched it on.
        Assert.False(splash.Node.Active);

        Host.Press(mixer.Node);
        Assert.Equal((true, true), (beaters.isPlaying, splash.Node.Active));
        Assert.True(Sounds.IsPlaying("搅拌机Loop") || Host.Heard.Contains("搅拌机Loop"));
        var centre = HeadlessHost.Centre(bowl);
        // The finger swings 30 units about the bowl's centre, well inside its half width of 100.
        // The loop ends at the finish or after 40 passes, so a mixer that never reports cannot
        // hang the test.
        for (var i = 0; i < 40 && finished() == 0; i++)
        {
            Host.MoveTo(centre + new Vector2(i % 2 == 0 ? 30 : -30, 0), 0.1);
            Host.Run(0.5);
            // The two looks cross-fade, so their alphas add up to 1 after each pass, also partway
            // through a fade.
            AssertNear(1, Alpha(before) + Alpha(after), 1e-4f);
        }
        // The batter takes ten steps with one sound each, and the finish is reported once.
        Assert.Equal((1, 10), (finished(), Host.Heard.Count(sound => sound == "搅拌")));
        Assert.Equal((0f, 1f), (Alpha(before), Alpha(after)));
        Host.Release();
        // Letting go must stop the beaters and the splash within 0.3 seconds, although the mixing
        // is already finished.
        Host.Run(0.3);
        Assert.False(beaters.isPlaying);
        Assert.False(splash.IsPlaying);
    }
}
