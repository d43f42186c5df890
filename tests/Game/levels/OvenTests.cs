/*
 * Plays the oven step on the headless host: open the door, drag the tray in, shut it, press start,
 * then stop an arrow while it is between two marks. Kitchen builds the nodes and the
 * Lv2KaoXiangGame that drives them, and Bake goes through the moves up to the start press and
 * returns its time, from which the tests count. The outcome is fixed by the stop but only told
 * when the door is opened again: a good cake finishes the step, a bad one brings up the replay
 * view.
 */
namespace Marigold.Tests;

public class OvenTests : StageTest
{
    const string Switch = "烤箱开关", Hum = "烤箱运行Loop", Fail = "失败2", Win = "小成功";

    /// <summary>An oven with its door, buttons and glow, a tray beside it, the timing bar, the cake's four looks and the replay view.</summary>
    sealed class Kitchen
    {
        public readonly Lv2KaoXiangGame Game;
        public readonly Lv2KaoXiangCtrl Oven;
        public readonly Node Inside, Outside;
        public readonly Button Replay;

        public Kitchen(OvenTests test)
        {
            // The path must be the one given to the ParticleManager below.
            test.AddTemplate("Effects/Star", () => Spot("star").With(new ParticleEmitter { Burst = 5 }));
            Oven = new Lv2KaoXiangCtrl
            {
                menClose = Patch("Closed", Palette.Ink).Sized(300, 300),
                menOpen = Patch("Open", Palette.Paper).Sized(300, 300),
                openBtn = Button("Open", -250, 200), closeBtn = Button("Close", 250, 200), startBtn = Button("Start", 0, -250),
                guang = Patch("Glow", Palette.Marigold).Sized(320, 320),
                liZi = new ParticleEmitter(),
            };
            var oven = Spot("Oven", Oven.guang, Oven.menOpen, Oven.menClose, Oven.openBtn.Node, Oven.closeBtn.Node, Oven.startBtn.Node,
                Spot("Sparks").With(Oven.liZi)).At(300, 0).With(Oven);

            var inside = new ItemMoveToNewPosAnim();
            Inside = Patch("Inside", Palette.Leaf).Sized(160, 100).At(300, 0).With(inside);
            var outside = new ItemMoveToNewPosAnim();
            var tray = new DragItem();
            // The tray begins as a child of Outside and becomes a child of Inside when it is in
            // the oven, so the tests tell its place by its parent.
            Outside = Spot("Outside", Patch("Tray", Palette.Coral).Sized(120, 80).Touchable()
                .With(tray, new ItemActionTrigger { isShowGuide = false }, new DragItemAnimReceiver())).At(-400, -200).With(outside);

            // The arrow waits 0.8 s and then covers the 600 units from Start to End in 9 s. It
            // reaches From after 200 units, at 0.8 + 3 = 3.8 s, and To after 400, at 0.8 + 6 = 6.8
            // s. Moving a mark shifts the times that the tests rely on.
            var marks = new[] { Spot("Start").At(-300, 0), Spot("From").At(-100, 0), Spot("To").At(100, 0), Spot("End").At(300, 0) };
            var arrow = Patch("Arrow", Palette.Ink).Sized(20, 60).At(-300, 0);
            var bar = Spot("Bar", [.. marks, arrow]).At(0, 400).With(new ViewItemDisplay());
            var looks = new[] { "Raw", "Under", "Done", "Burnt" }.Select(name => Patch(name, Palette.Sky).Sized(80, 80).At(-500, 300)).ToArray();
            foreach (var look in looks.Skip(1)) look.Active = false;

            var restart = Button("Again", 0, 0);
            Replay = restart;
            var replay = Spot("Replay", restart.Node).With(new ViewItemDisplay(), new ReStartView { reStartBtn = restart });
            Game = new Lv2KaoXiangGame
            {
                kaoXiangCtrl = Oven, tuoPanDragItem = tray, fangRuKaoXiangAnim = inside, naChuKaoXiangAnim = outside,
                jianTouView = bar.Need<ViewItemDisplay>(), jianTou = arrow,
                startPos = marks[0], pos1 = marks[1], pos2 = marks[2], endPos = marks[3],
                stopBtn = Button("Stop", 500, -250), anNiuShanGuang = Patch("Flash", Palette.Marigold).Sized(40, 40).At(500, -180),
                chuShi = looks[0], buChengXing = looks[1], kaoHao = looks[2], kaoHu = looks[3],
                chongKaiView = replay.Need<ViewItemDisplay>(),
            };
            test.Show(Spot("Effects").With(new ParticleManager { SmallSuccessPathArray = ["Effects/Star"] }),
                oven, Inside, Outside, bar, Spot("Cake", looks), Game.stopBtn.Node, Game.anNiuShanGuang, replay, Spot("Game").With(Game));
        }

        static Button Button(string name, float x, float y)
        {
            Patch(name, Palette.Coral).Sized(100, 60).At(x, y).Touchable().With(new Button(), out var button);
            return button;
        }
    }

    /// <summary>
    /// A node without a group has never been faded and counts as fully visible.
    /// </summary>
    static float Alpha(Node node) => node.Get<UIGroup>()?.Alpha ?? 1;

    /// <summary>Opens the oven, slides the tray in, shuts it and presses start; the game time of the press.</summary>
    double Bake(Kitchen k)
    {
        Host.Tap(k.Oven.openBtn.Node);
        Host.Run(0.3);
        Assert.Equal((1f, 0f), (Alpha(k.Oven.menOpen), Alpha(k.Oven.menClose)));
        Host.Drag(k.Game.tuoPanDragItem.Node, k.Inside, 0.3);
        // The door cannot be shut straight after the drop: the close button comes only when the
        // tray has slid in.
        Assert.False(k.Oven.closeBtn.Node.Active);
        Host.Run(0.3);
        Assert.Same(k.Inside, k.Game.tuoPanDragItem.Node.Parent);
        Host.Tap(k.Oven.closeBtn.Node);
        Host.Run(0.3);
        Assert.Equal((0f, 1f), (Alpha(k.Oven.menOpen), Alpha(k.Oven.menClose)));
        Host.Tap(k.Oven.startBtn.Node);
        Assert.True(k.Oven.guang.Active);
        return Clock.Now;
    }

    [Theory]
    // Seconds after the start press that stop is pressed, and whether the cake is done: the window is 3.8 to 6.8 s, and with
    // no press the arrow runs out 0.8 + 9 s after the start.
    [InlineData(2.0, false)]
    [InlineData(5.0, true)]
    [InlineData(6.6, true)]
    [InlineData(8.5, false)]
    [InlineData(null, false)]
    public void OnlyAStopInTheWellDoneWindowBakesTheCake(double? stopAt, bool baked)
    {
        var k = new Kitchen(this);
        var finished = Count(k.Game.finEvent);
        k.Game.Play();
        var start = Bake(k);
        if (stopAt is { } at)
        {
            // Takes off the game time that has passed since the press, so the stop falls at the
            // stated second.
            Host.Run(at - (Clock.Now - start));
            Assert.Equal(at is > 3.8 and < 6.8, k.Game.anNiuShanGuang.Active);
            Host.Tap(k.Game.stopBtn.Node);
        }
        else
        {
            // With no stop, the button and the burnt look are both there at 9.7 s. The 0.2 s that
            // follow pass the arrow's end at 9.8 s, and the attempt closes by itself.
            Host.Run(9.7);
            Assert.True(k.Game.stopBtn.Node.Active);
            Assert.True(k.Game.kaoHu.Active);
            Host.Run(0.2);
            AssertNear(k.Game.endPos.Position, k.Game.jianTou.Position);
        }
        Assert.False(k.Game.stopBtn.Node.Active || k.Game.anNiuShanGuang.Active || k.Oven.guang.Active);
        Assert.False(Sounds.IsPlaying(Hum));
        Host.Run(1);
        Assert.False(k.Game.jianTouView.isShowing);

        // Clears the sounds so far, so that the win or fail sound found below must come from
        // opening the door and not from the stop.
        Host.Heard.Clear();
        Host.Tap(k.Oven.openBtn.Node);
        Assert.Equal(baked, Host.Heard.Contains(Win));
        Assert.Equal(!baked, Host.Heard.Contains(Fail));
        // Two moments after the opening are pinned from both sides: the replay view comes between
        // 0.95 and 1.05 s if the cake failed, and the step finishes between 1.45 and 1.55 s if it
        // is done.
        Host.Run(0.95);
        Assert.False(k.Game.chongKaiView.isShowing);
        Host.Run(0.1);
        Assert.Equal(!baked, k.Game.chongKaiView.isShowing);
        Host.Run(0.4);
        Assert.Equal(0, finished());
        Host.Run(0.1);
        Assert.Equal(baked ? 1 : 0, finished());
    }

    [Fact]
    public void AReplayPutsEverythingBackAndOneStopStillEndsTheAttemptOnce()
    {
        var k = new Kitchen(this);
        var finished = Count(k.Game.finEvent);
        k.Game.Play();
        // Two failed rounds come before the good one, so that listeners left over from a round
        // would pile up and show in the counts at the end.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Bake(k);
            // Two seconds is well before the window opens at 3.8 s, so the attempt fails and the
            // replay button appears.
            Host.Run(2);
            Host.Tap(k.Game.stopBtn.Node);
            Host.Run(1);
            Host.Tap(k.Oven.openBtn.Node);
            Host.Run(1.5);
            Host.Tap(k.Replay.Node);
            Host.Run(0.6);
            Assert.Same(k.Outside, k.Game.tuoPanDragItem.Node.Parent);
            AssertNear(k.Outside.Position, k.Game.tuoPanDragItem.Node.Position);
            Assert.Equal((true, 1f), (k.Game.chuShi.Active, Alpha(k.Game.chuShi)));
            Assert.DoesNotContain(new[] { k.Game.buChengXing, k.Game.kaoHao, k.Game.kaoHu }, look => look.Active || Alpha(look) > 0);
            Assert.False(k.Game.chongKaiView.isShowing || k.Game.jianTouView.isShowing);
            AssertNear(k.Game.startPos.Position, k.Game.jianTou.Position);
            Assert.Equal((0f, 1f), (Alpha(k.Oven.menOpen), Alpha(k.Oven.menClose)));
            Assert.False(k.Oven.openBtn.Node.Active);
            // The open button returns later than the rest: it is still off 0.6 s after the replay
            // tap and on by 1.1 s.
            Host.Run(0.5);
            Assert.True(k.Oven.openBtn.Node.Active);
        }

        var start = Bake(k);
        Host.Run(5 - (Clock.Now - start));
        Host.Heard.Clear();
        Host.Tap(k.Game.stopBtn.Node);
        Host.Run(0.5);
        // This is the third attempt with the same stop button, so one sound shows that a single
        // handler answers it.
        Assert.Equal(1, Host.Heard.Count(name => name == Switch));
        Host.Tap(k.Oven.openBtn.Node);
        Host.Run(1.6);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void TheOvenIgnoresPressesBeforeItsStep()
    {
        var k = new Kitchen(this);
        Assert.False(k.Oven.openBtn.Node.Active || k.Oven.closeBtn.Node.Active || k.Oven.startBtn.Node.Active || k.Oven.guang.Active);
        // Before Play the tray does not stay in the oven, even when it is dropped right on it.
        Host.Drag(k.Game.tuoPanDragItem.Node, k.Inside, 0.3);
        Host.Run(0.5);
        Assert.Same(k.Outside, k.Game.tuoPanDragItem.Node.Parent);

        k.Game.Play();
        Host.Tap(k.Oven.startBtn.Node);
        Host.Tap(k.Oven.openBtn.Node);
        Host.Run(0.3);
        // Opening the door is allowed and may be heard, so its sounds are cleared. What follows,
        // start without a tray and stop without a running arrow, must stay silent.
        Host.Heard.Clear();
        Host.Tap(k.Oven.startBtn.Node);
        Host.Tap(k.Game.stopBtn.Node);
        Assert.Empty(Host.Heard);
        Assert.False(k.Game.jianTouView.isShowing);
    }
}
