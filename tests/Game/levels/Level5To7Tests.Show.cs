/*
 * Checks the stage show of the fifth level: its light and sparkle buttons, its cheers and its
 * camera flashes. StageShow builds the show with a chosen number of sparkles, and Lit turns the
 * lights' state into a string that the button test compares press by press. Cheers and flashes
 * come at random intervals, so those tests check ranges over a long run instead of exact times.
 * The flash test builds its own small stage and steps the host finely enough to catch each start.
 */
namespace Marigold.Tests;

public partial class Level5To7Tests
{
    const string Cheer = "2欢呼音效";

    Lv5BiaoYanCtrl StageShow(int sparkles)
    {
        var lights = Enumerable.Range(0, 4).Select(i => Patch($"Light{i}", Palette.Marigold).At(-300 + 200 * i, 300)).ToArray();
        var effects = Enumerable.Range(0, sparkles).Select(i => Spot($"Sparkle{i}").With(new ParticleEmitter())).ToArray();
        var show = new Lv5BiaoYanCtrl
        {
            guangGOArray = lights, liZiArray = effects,
            guangBtn = Box("LightBtn", -300, -300).With(new Button()).Need<Button>(),
            liZiBtn = Box("SparkleBtn", 300, -300).With(new Button()).Need<Button>(),
        };
        // Both buttons hang under one node with a display, which the victory test reaches through
        // the light button's parent.
        var buttons = Spot("Buttons", show.guangBtn.Node, show.liZiBtn.Node).With(new ViewItemDisplay());
        LevelFixture.Victory();
        Show([.. lights, .. effects, buttons, Spot("Show").With(show)]);
        return show;
    }

    /// <summary>
    /// Character i stands for light i, counted from the left: "0100" means that the second of the
    /// four is on.
    /// </summary>
    static string Lit(Lv5BiaoYanCtrl show) => string.Concat(show.guangGOArray.Select(light => light.Active ? '1' : '0'));

    /// <summary>
    /// A press moves on before it shows, wrapping at the end. Three sparkles thus give 1, 2, 0,
    /// while a single one gives 0 each time.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 0, 0 })]
    [InlineData(3, new[] { 1, 2, 0 })]
    public void TheLightButtonWalksThroughSevenPatternsAndTheSparkleButtonThroughItsSparkles(int sparkles, int[] shown)
    {
        var show = StageShow(sparkles);
        Assert.Equal("0000", Lit(show));
        Assert.All(show.liZiArray, effect => Assert.False(effect.Active));
        show.Play();
        // The buttons need time to come up before they can take a tap.
        Host.Run(1);

        List<string> patterns = [];
        for (var press = 0; press < 8; press++)
        {
            Host.Tap(show.guangBtn.Node);
            patterns.Add(Lit(show));
        }
        // Eight presses cover the seven patterns and one more, which must be the first pattern
        // again.
        Assert.Equal(["0100", "0010", "1100", "1010", "0110", "1110", "1000", "0100"], patterns);

        foreach (var expected in shown)
        {
            Host.Tap(show.liZiBtn.Node);
            // Exactly one sparkle may be on after a press: for three sparkles and an expected 1,
            // the states are off, on, off.
            Assert.Equal(Enumerable.Range(0, sparkles).Select(i => i == expected), show.liZiArray.Select(effect => effect.Active));
            Assert.True(show.liZiArray[expected].Need<ParticleEmitter>().IsPlaying);
        }
    }

    [Fact]
    public void TheShowBringsItsButtonsCheersWithoutEndAndEndsInVictoryFiveSecondsIn()
    {
        var show = StageShow(1);
        var victoryFirst = new List<bool>();
        // Here the fanfare must already have sounded once when the event is raised, the reverse of
        // the fashion show's order.
        show.finEvent.Listen(() => victoryFirst.Add(sounds.Of(Fanfare).Length == 1));
        var buttons = show.guangBtn.Node.Parent!.Need<ViewItemDisplay>();
        Assert.False(buttons.isShowing);

        sounds.Mark();
        show.Play();
        Assert.True(buttons.isShowing);
        // Readings at 4.9 s and 5.1 s enclose the end at five seconds.
        Host.Run(4.9);
        Assert.Empty(victoryFirst);
        Host.Run(0.2);
        Assert.Equal([true], victoryFirst);
        Host.Run(30);
        var cheers = sounds.Of(Cheer);
        Assert.Equal(0, cheers[0]);
        // The run lasts 35.1 s. Gaps of 6 to 8 s leave room for four or five more cheers after the
        // one at zero, which is five or six in all.
        Assert.InRange(cheers.Length, 4, 6);
        Assert.All(cheers.Zip(cheers.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 6 - 0.02, 8 + 0.02));
    }

    [Fact]
    public void FlashesPopUpAtRandomPlacesGrowAndFadeOneEveryFewSeconds()
    {
        var slots = new[] { Spot("Slot1").At(-500, 300), Spot("Slot2").At(0, 300), Spot("Slot3").At(500, 300) };
        var flash = Patch("Flash", Palette.Paper).Sized(120, 120);
        Show([.. slots, flash, Spot("Flashes").With(new Lv5FlashCtrl { flashImage = flash, slots = slots })]);
        Assert.Equal(0, UIGroup.AlphaOf(flash));

        // A flash starts where its alpha jumps back to one.
        List<double> starts = [];
        HashSet<Node> places = [];
        var start = Clock.Now;
        var wasOut = true;
        while (Clock.Now - start < 40)
        {
            Host.Step();
            var lit = UIGroup.AlphaOf(flash) == 1;
            // Alpha stays at one for many steps, so a start counts only when the step before was
            // not fully lit; otherwise one flash would be counted over and over.
            if (lit && wasOut)
            {
                starts.Add(Clock.Now - start);
                Assert.Equal(Vector2.Zero, flash.LocalPosition);
                places.Add(flash.Parent!);
                Assert.True(flash.Scale.X < 0.1f, "The flash doesn't start small.");
                // This check moves the clock on by 1.3 s and leaves the flash dark. The shortest
                // gap is 3 s, so no start is missed meanwhile.
                if (starts.Count == 1) CheckOneFlash(flash);
            }
            wasOut = !lit;
        }
        Assert.InRange(starts[0], 1, 3.02);
        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 3 - 0.02, 7 + 0.02));
        // Slowest case: a start at 3 s and gaps of 7 s put the sixth flash at 38 s. Fastest: a
        // start at 1 s and gaps of 3 s put the thirteenth at 37 s.
        Assert.InRange(starts.Count, 6, 13);
        Assert.Subset(slots.ToHashSet(), places);
        Assert.True(places.Count > 1, "Every flash comes at the same place.");
    }

    /// <summary>From its start, the flash grows to full size in half a second and fades from 0.75 s to 1.25 s.</summary>
    void CheckOneFlash(Node flash)
    {
        // The readings fall at 0.25, 0.55, 0.7, 1.0 and 1.3 s, clear of the turning points at 0.5,
        // 0.75 and 1.25 s, so a small rounding of steps can't tip them.
        Host.Run(0.25);
        Assert.InRange(flash.Scale.X, 0.2f, 0.95f);
        Host.Run(0.3);
        Assert.Equal(Vector2.One, flash.Scale);
        Host.Run(0.15);
        Assert.Equal(1, UIGroup.AlphaOf(flash));
        Host.Run(0.3);
        Assert.InRange(UIGroup.AlphaOf(flash), 0.05f, 0.95f);
        Host.Run(0.3);
        Assert.Equal(0, UIGroup.AlphaOf(flash));
    }
}
