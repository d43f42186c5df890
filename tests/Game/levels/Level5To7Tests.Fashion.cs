/*
 * Runs the fashion show from its opening story to the victory view and checks its timing by the
 * sounds heard. Model builds a reduced dress-up, BuildFashionShow wires two of them with the stage
 * into an Lv6GameManager, and Dressed finishes one model as a child would. The test dresses the
 * models in turn, then measures the reveal from the moment the second finish button is tapped.
 * Sound times count from sounds.Mark, so the mark, the tap and the reading of Clock.Now must stay
 * together.
 */
namespace Marigold.Tests;

public partial class Level5To7Tests
{
    const string DrumRoll = "鼓点2", Beep = "3倒数", Crowd = "欢呼";

    /// <summary>A model's dress-up: only its category panel and finish button, which is all the level drives.</summary>
    static DressUpSystemCreate2 Model(int k, out ViewItemDisplay panel)
    {
        panel = new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast };
        var finish = Box($"Finish{k}", 700, -300).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast });
        // The data key carries the model's number, Lv6Model1 or Lv6Model2, so the two dress-ups
        // don't share one key.
        var controller = new DressUpSystemCreate2 { Class1View = panel, finishBtn = finish, DataKey = $"Lv6Model{k}" };
        Spot($"Model{k}", Patch($"Categories{k}", Palette.Lilac).Sized(300, 600).At(-700, 0).With(panel), finish).With(controller);
        return controller;
    }

    Lv6GameManager BuildFashionShow()
    {
        var (model1, model2) = (Model(1, out _), Model(2, out _));
        // Both start at a scale of 0.6, so that finding them at full size in their slots proves
        // the level resized them.
        var (display1, display2) = (Patch("Dressed1", Palette.Coral).Sized(200, 400).Scaled(0.6f), Patch("Dressed2", Palette.Leaf).Sized(200, 400).Scaled(0.6f));
        var numbers = new[] { Words("3", 120, 200, 200), Words("2", 120, 200, 200), Words("1", 120, 200, 200) };
        var countDown = new CountDown();
        countDown.itemDisplayInOrder.displayArray = [.. numbers];
        var manager = new Lv6GameManager
        {
            plot1 = LevelFixture.Story("Show time!", out var opening), plot2 = LevelFixture.Story("Lovely!", out var closing),
            pack1 = Sheet("DressingRoom", model1.Node, model2.Node, display1, display2),
            dressUpSystemCreate1 = model1, dressUpSystemCreate2 = model2, display1 = display1, display2 = display2,
            slot1 = Spot("Slot1").At(-300, -50), slot2 = Spot("Slot2").At(300, -50),
            dengGuang2 = Patch("Light2", Palette.Marigold).At(-300, 350).Off(), dengGuang3 = Patch("Light3", Palette.Marigold).At(300, 350).Off(),
            wenZi = Words("Our stars!", 80, 800, 120).At(0, 450), wenZiBefore = Words("And now...", 80, 800, 120).At(0, 450),
            liZi2 = Spot("Confetti").Off().With(new ParticleEmitter()).Need<ParticleEmitter>(), countDown = countDown,
        };
        // The stage sheet is assigned after the initializer because it holds nodes that the
        // initializer creates.
        manager.pack2 = Sheet("Stage", [manager.slot1, manager.slot2, manager.dengGuang2, manager.dengGuang3, manager.wenZi, manager.wenZiBefore,
            manager.liZi2.Node, Spot("CountDown", numbers).With(countDown)]);
        LevelFixture.Victory();
        Show(manager.pack1, manager.pack2, opening, closing, Spot("Manager").With(manager));
        return manager;
    }

    /// <summary>The finish button of a dress-up in play, shown as a choice would show it, pressed.</summary>
    void Dressed(DressUpSystemCreate2 model, ViewItemDisplay panel)
    {
        // The order matters: the model must be on and its panel up before the button is asked for,
        // and half a second lets the button fade in before the tap.
        Assert.True(model.Node.Active);
        Until(() => panel.isShowing, 2);
        model.ShowFinishBtn();
        Host.Run(0.5);
        Host.Tap(model.finishBtn!);
    }

    [Fact]
    public void TheFashionShowDressesBothModelsThenRevealsThemToTheDrumRollCountDownAndCheers()
    {
        var m = BuildFashionShow();
        var (model1, model2) = (m.dressUpSystemCreate1, m.dressUpSystemCreate2);
        // These hold before Play: both sheets are off and both texts are invisible, so whatever
        // appears later was brought by the show.
        Assert.Equal((false, false), (m.pack1.Active, m.pack2.Active));
        Assert.Equal((0f, 0f), (UIGroup.AlphaOf(m.wenZi), UIGroup.AlphaOf(m.wenZiBefore)));
        var victoryAfter = new List<bool>();
        // Records at the moment of the event whether the fanfare is still unheard. A final list of
        // [true] therefore means one event, raised ahead of the victory sound.
        m.finEvent.Listen(() => victoryAfter.Add(sounds.Of(Fanfare).Length == 0));

        m.Play();
        LevelFixture.TellToEnd(Host, m.plot1!);
        Until(() => m.pack1.Active, 2);
        Assert.Equal((true, false), (model1.Node.Active, model2.Node.Active));
        Dressed(model1, model1.Class1View!);
        Until(() => model2.Node.Active, 1);
        Assert.False(model1.Node.Active);
        Dressed(model2, model2.Class1View!);

        sounds.Mark();
        var tapped = Clock.Now;
        Until(() => m.pack2.Active, 1);
        Assert.False(m.pack1.Active);
        foreach (var (display, slot) in new[] { (m.display1, m.slot1), (m.display2, m.slot2) })
        {
            // Each dressed model must have been moved under its slot, not merely placed over it,
            // and must be switched on at full size.
            Assert.Same(slot, display.Parent);
            AssertNear(slot.Position, display.Position);
            Assert.Equal((Vector2.One, true), (display.Scale, display.Active));
        }
        Host.Run(0.8);
        Assert.Equal(1f, UIGroup.AlphaOf(m.wenZiBefore));
        Assert.True(Sounds.IsPlaying(DrumRoll));
        // The lights are read twice, 0.4 s apart, on either side of the moment when the count-down
        // ends: still off at the first reading, on at the second.
        Host.Run(7.6);
        Assert.Equal((false, false), (m.dengGuang2.Active, m.dengGuang3.Active));
        Host.Run(0.4);
        Assert.Equal((true, true, true), (m.dengGuang2.Active, m.dengGuang3.Active, m.liZi2.IsPlaying));
        Assert.False(Sounds.IsPlaying(DrumRoll));
        Assert.Equal((0f, 1f), (UIGroup.AlphaOf(m.wenZiBefore), UIGroup.AlphaOf(m.wenZi)));
        Until(() => m.plot2.isPlaying, 3);

        // The wipe clears at 1 s: the drum roll starts then, the count-down 5 s later, the lights and cheers 3 s after it.
        sounds.AssertAt(DrumRoll, 1);
        // The beep is checked by its first sounding alone: 1 s for the wipe plus 5 s of drum roll
        // makes 6.
        Assert.Equal(6, sounds.Of(Beep)[0], 0.04);
        sounds.AssertAt(Crowd, 9.02);
        AssertNear(11.5f, (float)(Clock.Now - tapped), 0.05f);
        Host.Run(10);
        var cheers = sounds.Of(Crowd);
        // Pairing the list with itself shifted by one gives the gaps between neighbours: three
        // cheers give two gaps, each 7 to 9 s with 0.02 s of slack.
        Assert.All(cheers.Zip(cheers.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 7 - 0.02, 9 + 0.02));
        // About 12.5 s have passed since the first cheer, longer than the longest gap of 9 s, so a
        // second one must have come.
        Assert.InRange(cheers.Length, 2, 3);

        LevelFixture.TellToEnd(Host, m.plot2);
        Until(() => victoryAfter.Count > 0, 1);
        Assert.Equal([true], victoryAfter);
        Assert.Single(sounds.Of(Fanfare));
        var heard = sounds.Of(Crowd).Length;
        // Twenty seconds would hold at least two more cheers even at the longest gap, so an
        // unchanged count shows that they stopped.
        Host.Run(20);
        Assert.Equal(heard, sounds.Of(Crowd).Length);
    }
}
