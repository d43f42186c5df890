/*
 * Sets up the content and the sound recorder that the tests of levels five to seven share, and
 * plays the garden level from start to end. BuildGarden creates two tools with their targets, five
 * outfit bars and an audience, and returns them in a Garden record. The test then goes through the
 * level in its fixed order: story, trimmer, sprayer, outfits, audience, closing story, victory.
 * Event listeners note the times, and the waits between steps are checked against them.
 */
namespace Marigold.Tests;

public partial class Level5To7Tests() : StageTest(addContent: content =>
{
    LoaderFixture.Add(content);
    /// <summary>
    /// The method itself is registered, not a finished tree, so a load can build the scene anew;
    /// the restart test relies on getting a different manager.
    /// </summary>
    content.Scenes[Lv7Scene] = CatchingGame;
    /// <summary>
    /// A silent clip stands under the drum roll's name, long enough to outlast the eight seconds or
    /// so that the show needs. When it falls silent, the level stopped it; it didn't run out.
    /// </summary>
    content.Sounds[DrumRoll] = new SoundClip(DrumRoll, () => new float[Mixer.SampleRate * 20]);
})
{
    const string Fanfare = "通关";

    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>An outfit bar with its finish button.</summary>
    static ScrollViewWithDressUpBtn OutfitBar(int k)
    {
        var finish = Patch($"Done{k}", Palette.Leaf).At(700, -150).Touchable().With(new ViewItemDisplay());
        var bar = new ScrollViewWithDressUpBtn { finishBtn = finish };
        // The display sits on the bar's own node, apart from the finish button's, so the test can
        // ask through Node whether the whole bar is showing.
        Spot($"Outfits{k}", finish).At(0, -350).Sized(900, 150).With(new ViewItemDisplay(), bar);
        return bar;
    }

    // Holds what the test has to touch or look at: the two drop targets, the weeds that must
    // vanish, and the bars in playing order, where Bars[0] is huanZhuang1.
    sealed record Garden(Lv5GameManager M, Node Patch, Node Tree, Node Weeds, ScrollViewWithDressUpBtn[] Bars);

    Garden BuildGarden()
    {
        var emitters = new[] { Spot("Clippings").With(new ParticleEmitter()), Spot("Spray").With(new ParticleEmitter()) };
        var (weeds, web) = (Patch("ZaCao", Palette.Leaf).Sized(300, 120), Patch("Web", Palette.Paper).Sized(200, 200));
        // The target's launcher is the level's own animation, which is given the slot, the emitter
        // and the picture it works on.
        var weedPatch = LevelFixture.Target("WeedPatch", -400, 150, new Lv5ChuCaoAnim
        {
            slot = Spot("TrimmerSlot"), liZi = emitters[0].Need<ParticleEmitter>(), zaCao = weeds,
        });
        var tree = LevelFixture.Target("Tree", 400, 150, new Lv5ShaChongJiAnim
        {
            slot = Spot("SprayerSlot"), liZi = emitters[1].Need<ParticleEmitter>(), zhiZhuWang = web,
        });
        // Each tool accepts a single target, so letting it go anywhere else is a miss.
        var (trimmer, sprayer) = (LevelFixture.Tool("Trimmer", -300, 0, weedPatch), LevelFixture.Tool("Sprayer", 300, 0, tree));
        var toolBar = Spot("ToolBar", trimmer.Node, sprayer.Node).At(0, -380).Sized(1600, 200).With(new ViewItemDisplay(), out var bar);
        var bars = Enumerable.Range(1, 5).Select(OutfitBar).ToArray();
        var audience = new[] { Patch("Fan1", Palette.Coral).At(-600, 350), Patch("Fan2", Palette.Lilac).At(600, 350) };
        foreach (var fan in audience) fan.With(new ViewItemDisplay());
        var manager = new Lv5GameManager
        {
            plot1 = LevelFixture.Story("Weeds!", out var opening), plot2 = LevelFixture.Story("Bravo!", out var closing), uiView = bar,
            chuCaoJi = trimmer, shaChongJi = sprayer,
            huanZhuang1 = bars[0], huanZhuang2 = bars[1], huanZhuang3 = bars[2], huanZhuang4 = bars[3], huanZhuang5 = bars[4],
            peopleViews = [.. audience.Select(fan => fan.Need<ViewItemDisplay>())],
        };
        LevelFixture.Victory();
        // Weeds, web and slots were only handed to the animations as references, so they need a
        // place in the garden sheet to be on stage.
        var garden = Sheet("Garden", [weedPatch, tree, weeds, web, weedPatch.Need<Lv5ChuCaoAnim>().slot, tree.Need<Lv5ShaChongJiAnim>().slot, .. emitters]);
        Show([garden, toolBar, .. bars.Select(each => each.Node), .. audience, opening, closing, Spot("Manager").With(manager)]);
        return new(manager, weedPatch, tree, weeds, bars);
    }

    [Fact]
    public void TheGardenRunsFromTheStoryThroughBothToolsAndFiveOutfitsToTheAudienceAndVictory()
    {
        var g = BuildGarden();
        var m = g.M;
        var bar = m.uiView!;
        var doneAt = new List<double>();
        // Both tools write to one list, and the level arms them in turn: doneAt[0] is the
        // trimmer's finish and doneAt[1] the sprayer's.
        m.chuCaoJi.finEvent.Listen(() => doneAt.Add(Clock.Now));
        m.shaChongJi.finEvent.Listen(() => doneAt.Add(Clock.Now));
        var victoryFirst = new List<bool>();
        m.finEvent.Listen(() => victoryFirst.Add(sounds.Of(Fanfare).Length == 1));

        var toldAt = 0.0;
        // The time is taken inside the event, because TellToEnd returns only once its polling sees
        // the story closed, which may be later.
        m.plot1!.finEvent.Listen(() => toldAt = Clock.Now);
        m.Play();
        LevelFixture.TellToEnd(Host, m.plot1);
        Until(() => m.chuCaoJi.isActive, 2);
        AssertNear(0.8f, (float)(Clock.Now - toldAt), 0.05f);
        Assert.True(bar.isShowing);

        // Each pick-up puts the bar away and each drag's end brings it back, also a drag that misses.
        for (var round = 0; round < 2; round++)
        {
            Host.Press(m.chuCaoJi.Node);
            // The tool rests near (-300, -380) and is lifted 300 to about (-300, -80). The weed
            // patch begins at a height of 70, so this drag misses.
            Host.MoveTo(HeadlessHost.Centre(m.chuCaoJi.Node) + new Vector2(0, 300), 0.3);
            Assert.False(bar.isShowing);
            Host.Release();
            Until(() => bar.isShowing, 2);
            // An extra second lets the bar settle before the tool is picked up again.
            Host.Run(1);
        }
        Host.Drag(m.chuCaoJi.Node, g.Patch, 0.3);
        Assert.False(bar.isShowing);
        Until(() => doneAt.Count == 1, 5);
        Assert.Equal(0, UIGroup.AlphaOf(g.Weeds));
        // The preceding wait ended as the trimmer finished, so the seconds returned here are the
        // pause before the sprayer is armed.
        AssertNear(2.5f, (float)Until(() => m.shaChongJi.isActive, 4), 0.05f);
        Assert.True(bar.isShowing);
        Host.Drag(m.shaChongJi.Node, g.Tree, 0.3);
        Until(() => doneAt.Count == 2, 5);

        sounds.Mark();
        Until(() => !bar.isShowing, 3);
        AssertNear(2.5f, (float)(Clock.Now - doneAt[1]), 0.05f);
        Until(() => g.Bars[0].Node.Need<ViewItemDisplay>().isShowing, 2);
        // Both times count from the sprayer's finish: the tool bar leaves at 2.5 s and the first
        // outfits arrive one second later.
        AssertNear(3.5f, (float)(Clock.Now - doneAt[1]), 0.05f);

        // The bars' own workings are tested with the lists; a picked outfit stands in for the child's choice.
        for (var k = 0; k < 5; k++)
        {
            Host.Run(0.9);
            // The call acts as the choice of an outfit. The runs around it let the bar arrive
            // first and the finish button appear before it is tapped.
            g.Bars[k].TargetChangeDisplay();
            Host.Run(0.6);
            Host.Tap(g.Bars[k].finishBtn!);
            Assert.True(g.Bars[k].viewIsHide);
            // The fifth bar has no successor, so the index stops at 4; the audience follows it
            // instead, after the same half second.
            if (k < 4) AssertNear(0.5f, (float)Until(() => g.Bars[k + 1].Node.Need<ViewItemDisplay>().isShowing, 1), 0.05f);
        }
        AssertNear(0.5f, (float)Until(() => m.peopleViews.All(fan => fan.isShowing), 1), 0.05f);
        AssertNear(1.8f, (float)Until(() => m.plot2.isPlaying, 3), 0.05f);
        Assert.Empty(victoryFirst);
        LevelFixture.TellToEnd(Host, m.plot2);
        Until(() => victoryFirst.Count > 0, 1);
        Assert.Equal([true], victoryFirst);
        // Two more seconds would bring out a second fanfare, if the end were handled twice.
        Host.Run(2);
        Assert.Single(sounds.Of(Fanfare));
    }
}
