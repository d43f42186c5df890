/*
 * Plays the shop's cleaning and tidying chores through a headless host, with a simulated finger
 * and clock. DirtySpot, Tool, Pass and Good build small scenes from real components, ShowWithBar
 * puts them on the stage, and Rub and CleanWith move the finger. A test then calls Play, runs host
 * time in measured steps and compares state, counted finEvent calls and sound times. Whether the
 * finger is down carries over from one helper to the next, so presses and releases must stay
 * paired.
 */
namespace Marigold.Tests;

public class InHubCleaningTests : StageTest
{
    readonly SoundTimes sounds = new();
    /// <summary>
    /// Null until ShowWithBar fills it, so a test that reads the bar has to show its scene through
    /// that helper.
    /// </summary>
    Slider? bar;

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>A dirty spot with its dirt picture, holder, sparkles and rubbing hint; the spot itself is the touch pad.</summary>
    static T DirtySpot<T>(string name, float x, float y, T spot) where T : MaBuCaAnimBase
    {
        var (dirt, slot) = (Patch("Dirt", Palette.Ink).Sized(160, 160), Spot("Slot"));
        var sparkles = new Node("Sparkles").With(new ParticleEmitter());
        Patch(name, Palette.Paper).Sized(200, 200).At(x, y).Touchable().Holding(dirt, slot, sparkles).With(spot);
        (spot.slot, spot.display, spot.liZi) = (slot, dirt, sparkles.Need<ParticleEmitter>());
        if (spot is MaBuCaAnim2 rubbed)
        {
            rubbed.touchPad = spot.Node.Add<MyTouchPad>();
            rubbed.guideView = new ViewItemDisplay();
            spot.Node.Holding(Patch("RubHint", Palette.Peach).Sized(60, 60).With(rubbed.guideView));
        }
        return spot;
    }

    /// <summary>A tool at the bottom of the screen, with the panel that its turn shows and hides, or none.</summary>
    static DragItem Tool(string name, float x, IEnumerable<Node> spots, bool panel = true)
    {
        var tool = Patch(name, Palette.Coral).Sized(120, 120).At(x, -400).Touchable()
            .With(new DragItemAnimReceiver(), new DragItem(), new ItemActionTrigger { targetTrans = [.. spots], isShowGuide = false });
        if (panel) tool.Add(new ViewItemDisplay());
        return tool.Need<DragItem>();
    }

    /// <summary>One tool's turn over spots that each need the given seconds of rubbing.</summary>
    static MaBuGame Pass(string name, float x, float duration, params (float X, float Y)[] places)
    {
        // ToArray matters: the spots are walked twice below, for the tool's targets and for the
        // pass's children. A lazy Select would build a new set each time and leave the tool aimed
        // at nodes outside the pass.
        var spots = places.Select((at, i) => DirtySpot($"{name}Spot{i}", at.X, at.Y, new MaBuCaAnim2 { durationTime = duration })).ToArray();
        var tool = Tool(name, x, spots.Select(spot => spot.Node));
        Spot(name, [tool.Node, .. spots.Select(spot => spot.Node)]).With(new MaBuGame { maBu = tool }, out var pass);
        return pass;
    }

    void ShowWithBar(params Node[] nodes) => Show([LevelFixture.Bar(out bar), .. nodes]);

    /// <summary>Rubs to and fro over the spot for a while with the finger that is down.</summary>
    void Rub(Node spot, double seconds)
    {
        var centre = HeadlessHost.Centre(spot);
        // Each stroke takes 0.1 s and ends 30 units right or left of the centre by turns, so 2
        // seconds make 20 strokes, well inside the 200-wide spot.
        for (var stroke = 0; stroke < seconds / 0.1; stroke++) Host.MoveTo(centre + new Vector2(stroke % 2 == 0 ? 30 : -30, 0), 0.1);
    }

    /// <summary>Brings the tool to the spot, then rubs there with the same finger until the spot is clean.</summary>
    void CleanWith(DragItem tool, MaBuCaAnim2 spot, double seconds = 5)
    {
        // A tool still in hand after an earlier spot is simply carried on. Otherwise the press
        // waits, up to 3 seconds, until the tool is armed and not gliding home.
        if (!tool.isPickUp)
        {
            Assert.True(Host.RunUntil(() => tool is { isActive: true, isBackHomeAniming: false }, 3), $"{tool.Node.Name} is never armed.");
            Host.Press(tool.Node);
        }
        Host.MoveTo(spot.Node, 0.2);
        Host.Release();
        // Gives the spot time to open for touches after the drop; the press below has to land on
        // the spot.
        Host.Run(0.25);
        Host.Press(spot.Node);
        // Checks the value after every half second, so rubbing stops soon after the spot is clean:
        // a 0.3 s spot takes one piece, a 3 s spot about six. The finger is still down on return.
        for (var rubbed = 0.0; rubbed < seconds && spot.value < 1; rubbed += 0.5) Rub(spot.Node, 0.5);
        Assert.True(spot.value >= 1, $"{spot.Node.Name} isn't clean.");
    }

    [Fact]
    public void ASpotNeedsThreeSecondsOfMovingStrokesAndThePassEndsWhenItsToolHasCleanedEverySpot()
    {
        var pass = Pass("Rag", 0, 3, (-400, 100), (400, 100));
        ShowWithBar(pass.Node);
        var finished = Count(pass.finEvent);
        var (first, second) = (pass.maBuCaAnim2s[0], pass.maBuCaAnim2s[1]);
        var cleaned = Count(first.finEvent);
        pass.Play();
        Host.Run(0.6);
        Assert.True(UIGroup.LetsTouchesReach(pass.maBu.Node));
        Assert.False(UIGroup.LetsTouchesReach(first.Node));

        Host.Press(pass.maBu.Node);
        Host.MoveTo(first.Node, 0.2);
        Host.Release();
        Assert.Equal(first.slot, pass.maBu.Node.Parent);
        Host.Run(0.25);
        Assert.True(UIGroup.LetsTouchesReach(first.Node));
        Assert.True(first.guideView!.isShowing);

        // The press itself may count as one stroke; a finger held still adds nothing more.
        Host.Press(first.Node);
        Host.Run(0.2);
        var pressed = first.value;
        // One 0.1 s stroke is worth 0.1 / 3 = 0.033 of a three-second spot, so the bound admits
        // one stroke, not two.
        Assert.InRange(pressed, 0, 0.034f);
        Host.Run(1);
        Assert.Equal(pressed, first.value);
        Rub(first.Node, 2);
        Assert.InRange(first.value - pressed, 0.55f, 0.7f);
        Host.Release();
        var lifted = first.value;
        Host.Run(1);
        Assert.Equal(lifted, first.value);
        Assert.InRange(UIGroup.AlphaOf(first.display!), 1 - lifted - 0.05f, 1 - lifted + 0.05f);
        // The bar covers both spots and the second is still dirty, so a value of 0.66 here puts it
        // at 0.33.
        AssertNear(lifted / 2, bar!.Value, 0.02f);

        Host.Press(first.Node);
        // From about 0.67, another 0.9 s brings the spot to roughly 0.97, just short of clean; the
        // 0.5 s after that takes it past 1.
        Rub(first.Node, 0.9);
        Assert.Equal(0, cleaned());
        Rub(first.Node, 0.5);
        Assert.Equal(1, cleaned());
        Assert.False(UIGroup.LetsTouchesReach(first.Node));
        Assert.False(first.guideView.isShowing);
        Assert.Equal(0, finished());

        // The finger that rubbed takes the tool on to the next spot.
        CleanWith(pass.maBu, second);
        Host.Release();
        Assert.True(Host.RunUntil(() => finished() == 1, 0.5));
        Assert.False(pass.isPlaying);
        Host.Run(0.1);
        Assert.True(bar.Value > 0.99f, $"The bar stands at {bar.Value}.");
        Host.Run(0.2);
        Assert.False(ProgressBar.Shared!.isShowing);
        Assert.False(first.liZi!.Node.Active);
    }

    [Fact]
    public void TheRagTheMopAndTheVacuumCleanerTakeTurnsAndTheChoreEndsThreeSecondsAfterTheLast()
    {
        var passes = new[] { Pass("Rag", -600, 0.3f, (-400, 100)), Pass("Mop", 0, 0.3f, (0, 100)), Pass("Vacuum", 600, 0.3f, (400, 100)) };
        var chore = new QingJieGongJuGame { maBu = passes[0], tuoBa = passes[1], xiChenQi = passes[2] };
        ShowWithBar(Spot("Chore", [.. passes.Select(pass => pass.Node)]).With(chore, new ViewItemDisplay()));
        var finished = Count(chore.finEvent);
        chore.Play();
        // Brackets the arming of the first tool between 0.75 and 0.85 s after Play.
        Host.Run(0.75);
        Assert.False(passes[0].maBu.isActive);
        Host.Run(0.1);
        Assert.Equal([true, false, false], passes.Select(pass => pass.maBu.isActive));

        var ends = new double[3];
        for (var i = 0; i < passes.Length; i++)
        {
            // A for loop shares one i among its lambdas, so the listener gets its own copy;
            // otherwise a later call would write to the slot the loop had reached by then.
            var (index, started) = (i, Clock.Now);
            passes[i].finEvent.Listen(() => ends[index] = Clock.Now);
            CleanWith(passes[i].maBu, passes[i].maBuCaAnim2s[0]);
            Host.Release();
            Assert.True(Host.RunUntil(() => ends[index] > 0, 1), $"Pass {i} never ends.");
            if (i < 2)
            {
                Assert.False(passes[i + 1].maBu.isActive);
                Assert.True(Host.RunUntil(() => passes[index + 1].maBu.isActive, 0.6));
                AssertNear(0.5f, (float)(Clock.Now - ends[i]), 0.03f);
            }
        }
        Assert.True(Host.RunUntil(() => finished() == 1, 4));
        AssertNear(3, (float)(Clock.Now - ends[2]), 0.03f);
        Assert.False(chore.Node.Need<ViewItemDisplay>().isShowing);
    }

    [Fact]
    public void ATimedWipeCleansWithoutRubbingAndGivesTheToolBackAfterThreeSeconds()
    {
        var spot = DirtySpot("Counter", 300, 0, new MaBuCaAnim());
        var tool = Tool("Cloth", -300, [spot.Node], panel: false);
        ShowWithBar(spot.Node, tool.Node);
        tool.Play();
        Host.Press(tool.Node);
        // The times checked below count from this mark, so they include the 0.05 s of travel: the
        // sound at 0.25 comes about 0.2 s after the drop.
        sounds.Mark();
        Host.MoveTo(spot.Node, 0.05);
        Host.Release();
        Assert.Equal(spot.slot, tool.Node.Parent);
        // 1.6 of the 3 seconds is about halfway, so the dirt must be partly faded; 1.45 more makes
        // 3.05, just past the end.
        Host.Run(1.6);
        Assert.InRange(UIGroup.AlphaOf(spot.display!), 0.05f, 0.95f);
        Assert.True(spot.liZi!.Node.Active);
        Host.Run(1.45);
        Assert.InRange(UIGroup.AlphaOf(spot.display!), 0, 0.05f);
        Assert.NotEqual(spot.slot, tool.Node.Parent);
        Assert.True(UIGroup.LetsTouchesReach(tool.Node));
        Assert.True(Host.RunUntil(() => tool.isFinish, 0.5), "The tool with no spot left doesn't finish.");
        sounds.AssertAt("shua", 0.25, 1.25, 2.25);
        Host.Run(2);
        Assert.False(spot.liZi.Node.Active);
        Assert.Equal(0, UIGroup.AlphaOf(spot.display!));
    }

    [Fact]
    public void TheBasketShowsItsPicturesInListOrderWhateverOrderTheGoodsComeIn()
    {
        var basket = Spot("Basket").At(0, 200);
        var pictures = Array.ConvertAll(["Apple", "Milk", "Bread"], name => Patch(name, Palette.Leaf).Sized(80, 80));
        var goods = Array.ConvertAll([-500f, 0f, 500f], x => Good(x, basket));
        var hint = Patch("Hint", Palette.Peach).Sized(60, 60);
        var game = new LanZiZhengLiGame { displays = pictures, dragItems = goods, tiShiArray = [new ShowWhenUnTouch { targetGO = hint }] };
        var chore = Spot("Tidy", [basket, .. pictures, .. goods.Select(good => good.Node), hint, Spot("Hints").With(game.tiShiArray[0])])
            .With(game);
        ShowWithBar(chore);
        var finished = Count(game.finEvent);
        // The chore opens in two stages: Init makes it visible but leaves the goods closed to
        // touches, and Play opens them.
        Assert.Equal(0, UIGroup.AlphaOf(chore));
        Assert.False(UIGroup.LetsTouchesReach(chore));

        game.Init();
        Assert.Equal(1, UIGroup.AlphaOf(chore));
        Assert.All(pictures, picture => Assert.Equal(0, UIGroup.AlphaOf(picture)));
        Assert.False(UIGroup.LetsTouchesReach(goods[0].Node));

        game.Play();
        Assert.True(UIGroup.LetsTouchesReach(goods[0].Node));
        Host.Run(0.9);
        Assert.True(hint.Active);
        // Each pair is the good to carry and the index expected afterwards. Good 2 goes first, yet
        // placed = 1 expects alphas 1, 0, 0, because the pictures follow the count and not the
        // good.
        foreach (var (good, placed) in new[] { (2, 1), (0, 2), (1, 3) })
        {
            Host.Press(goods[good].Node);
            Assert.False(hint.Active);
            Host.MoveTo(basket, 0.3);
            Host.Release();
            Assert.True(Host.RunUntil(() => game.index == placed, 1), $"Good {good} isn't placed.");
            Assert.Equal(placed == 3 ? 1 : 0, finished());
            sounds.Mark();
            Host.Run(0.5);
            Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i < placed ? 1f : 0f)], pictures.Select(UIGroup.AlphaOf));
        }
        // The last mark was set at the third placement, so 0.5 + 1.05 s reaches past the sound due
        // 1 s after it. The end was already counted before that mark and must not be counted
        // again.
        Host.Run(1.05);
        sounds.AssertAt("小成功", 1);
        Assert.Equal(1, finished());
    }

    /// <summary>A good that is laid on the basket once.</summary>
    static DragItemTrigger1Time Good(float x, Node basket)
    {
        var use = new DragItemTrigger1Time { triggerPos = basket };
        var trigger = new ItemActionTrigger { targetTrans = [basket], isShowGuide = false };
        Patch("Good", Palette.Coral).Sized(100, 100).At(x, -300).Touchable().With(new DragItem(), trigger, use);
        // Links the two components: a drop that fires the trigger reaches the good through this
        // call.
        trigger.triggerEvent.Listen(_ => use.Action());
        return use;
    }
}
