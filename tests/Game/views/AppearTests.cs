/*
 * Tests how items, pictures and titled looks come into view. The item kinds share
 * ItemDisplayAnimBase: they start hidden, answer Show, and differ in when they take taps, sparkle
 * and sound. Tests that expect a sparkle put Registry on the stage, which supplies the star
 * template, and count the clones with Stars. The remaining tests cover the hints, a cross-fade
 * between two looks, a fade over several pictures and a swap of old things for new. The checks
 * fall at chosen moments of an animation, so changing a duration means changing the waits as well.
 */
namespace Marigold.Tests;

public class AppearTests : StageTest
{
    const float Slack = 0.05f;

    /// <summary>The scene's effect registry, whose small success is a plain "Star".</summary>
    Node Registry()
    {
        var sparkle = Art.Get("Kit/Effects/sparkle");
        // The path must match the one in SmallSuccessPathArray below, since that is how the
        // registry finds the star.
        AddTemplate("Particle/Star", () => Spot("Star").With(new ParticleEmitter { Pictures = [sparkle], Burst = 12 }));
        return Spot("Registry").With(new ParticleManager { SmallSuccessPathArray = ["Particle/Star"] });
    }

    static Node Gift(Component anim, float x = 300) => Box("Gift", x).With(new Button(), anim);

    /// <summary>
    /// The name ends in "(Clone)" because the stars are made from the template, and they are found
    /// among the direct children of the canvas.
    /// </summary>
    static Node[] Stars(Node canvas) => [.. canvas.Children.Where(child => child.Name == "Star(Clone)")];

    [Fact]
    public void AnItemPopsInWithASparkleAndASoundAndOnlyThenTakesTaps()
    {
        var gift = Gift(new ItemDisplayAnim(), x: 300);
        var canvas = Show(Registry(), gift);
        var anim = gift.Need<ItemDisplayAnim>();
        var (taps, shows) = (Count(gift.Need<Button>().Clicked), Count(anim.showEvent));
        Assert.Equal(0, gift.Need<UIGroup>().Alpha);
        // A tap on the hidden gift must not count; the single tap at the end of the test proves
        // that the button was counted properly.
        Host.Tap(gift);
        Assert.Equal(0, taps());

        anim.Show();
        Assert.Equal((1, 1f), (shows(), gift.Need<UIGroup>().Alpha));
        Assert.Equal(["huanyifu"], Host.Heard);
        // The pop starts from almost nothing, swells to about 1.1 after half a second and settles
        // at 1 by the end of the second. The success sound belongs to that end, so it must be
        // missing midway.
        AssertNear(0.01f, gift.Scale.X);
        Host.Step();
        AssertNear(gift.Position, Assert.Single(Stars(canvas)).Position);
        Host.Run(0.3);
        Host.Run(0.2);
        AssertNear(1.1f, gift.Scale.X, 0.02f);
        Assert.DoesNotContain("小成功", Host.Heard);
        Host.Run(0.5);
        AssertNear(1, gift.Scale.X);
        Assert.Equal(["huanyifu", "小成功"], Host.Heard);
        Host.Tap(gift);
        Assert.Equal(1, taps());
    }

    [Fact]
    public void WithEveryOptionItFadesInMakesOneTurnAndIsDrawnOnTopOnlyWhileItShows()
    {
        var gift = Gift(new ItemDisplayAnim { IsFade = true, IsRotate = true, topLayerWhenAnim = true, AutoParticle = false });
        // defAlpha is set before the gift is shown, because it decides the opacity the item has
        // while it waits.
        gift.Need<ItemDisplayAnim>().defAlpha = 0.3f;
        Show(gift);
        AssertNear(0.3f, gift.Need<UIGroup>().Alpha);
        Assert.False(gift.Need<UIGroup>().BlocksTouches);

        gift.Need<ItemDisplayAnim>().Show();
        Assert.Equal((true, 88), (gift.Need<DrawLayer>().SortsItself, gift.Need<DrawLayer>().Order));
        // Adds up the small turns between frames, since comparing the first angle with the last
        // would read a full turn as none.
        var (turned, last) = (0f, gift.Angle);
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            (turned, last) = (turned + Maths.AngleBetween(last, gift.Angle), gift.Angle);
            if (frame == 29) Assert.InRange(gift.Need<UIGroup>().Alpha, 0.5f, 0.95f);
            // Frame 14 ends the first quarter of the second, so a steady full turn stands at 90
            // degrees.
            if (frame == 14) AssertNear(90, gift.Angle, 1);
        }
        AssertNear(360, turned, 0.5f);
        // The layer is removed, not just reset, so the item falls back to its normal place in the
        // drawing order.
        Assert.Equal((1f, null), (gift.Need<UIGroup>().Alpha, gift.Get<DrawLayer>()));
    }

    /// <summary>
    /// Scenes may send either name, so the kinds must answer both. ItemDisplayAnim3 is tried with
    /// each of the two.
    /// </summary>
    [Theory]
    [InlineData(typeof(ItemDisplayAnim), "AnimPlay")]
    [InlineData(typeof(ItemDisplayAnimWithGuide), "PlayAnim")]
    [InlineData(typeof(ItemDisplayAnim2), "AnimPlay")]
    [InlineData(typeof(ItemDisplayAnim3), "AnimPlay")]
    [InlineData(typeof(ItemDisplayAnim3), "PlayAnim")]
    public void EitherMessageNameReachesTheShowOfEveryKind(Type kind, string message)
    {
        var anim = (ItemDisplayAnimBase)Activator.CreateInstance(kind)!;
        // A path with one point at time zero goes nowhere; it is there because ItemDisplayAnim2
        // needs a path to start.
        var path = Spot("Path").With(new UIMovePath { posArray = [Spot("Start")], timeArray = [0] });
        if (anim is ItemDisplayAnim2 travelling) travelling.movePath = path.Need<UIMovePath>();
        var gift = Gift(anim);
        Show(Registry(), path, gift);
        var taps = Count(gift.Need<Button>().Clicked);

        gift.Send(message);
        Host.Run(1.2);
        Assert.Contains($"{message} 11", Host.Lines);
        Assert.Equal(1, gift.Need<UIGroup>().Alpha);
        Host.Tap(gift);
        Assert.Equal(1, taps());
    }

    [Fact]
    public void ATravellingItemAppearsAtTheStartOfItsPathAndSparklesASecondLater()
    {
        var path = Spot("Path", Spot("From").At(-400, 100), Spot("To").At(400, 100));
        var gift = Gift(new ItemDisplayAnim2(), x: 0);
        path.Add(new UIMovePath { moveTran = gift, posArray = [.. path.Children], timeArray = [0, 3] });
        gift.Need<ItemDisplayAnim2>().movePath = path.Need<UIMovePath>();
        var canvas = Show(Registry(), path, gift);
        var taps = Count(gift.Need<Button>().Clicked);
        // Positions read in units of a hundred layout pixels, so the point at (-400, 100) is (-4,
        // 1). The item stands there before it is shown.
        AssertNear(new Vector2(-4, 1), gift.Position);
        Assert.Equal((0f, false), (gift.Need<UIGroup>().Alpha, gift.Need<UIGroup>().BlocksTouches));

        gift.Need<ItemDisplayAnim2>().Show();
        Assert.Equal(1, gift.Need<UIGroup>().Alpha);
        // Unlike the item that pops in, this one takes taps as soon as it shows.
        Host.Tap(gift);
        Assert.Equal(1, taps());
        Host.Run(0.9);
        Assert.Empty(Stars(canvas));
        Assert.Empty(Host.Heard);
        Host.Run(0.1);
        Assert.Equal(["huanyifu"], Host.Heard);
        // The wider tolerance allows for the item moving on after the star has been placed.
        AssertNear(gift.Position, Assert.Single(Stars(canvas)).Position, 0.2f);
        Host.Run(1.2);
        AssertNear(new Vector2(4, 1), gift.Position);
    }

    [Fact]
    public void AGrowingItemIsOnTopUntilItReachesItsSizeThenSparkles()
    {
        // The item grows from 0.5 to 1.5 in two seconds. Halfway it must lie strictly between the
        // two, with no star yet.
        var gift = Gift(new ItemDisplayAnim3 { scaleEndValue = 1.5f, time = 2 }).Scaled(0.5f);
        var canvas = Show(Registry(), gift);
        var anim = gift.Need<ItemDisplayAnim3>();
        var (taps, ends) = (Count(gift.Need<Button>().Clicked), Count(anim.finEvent));
        Host.Tap(gift);
        Assert.Equal(0, taps());

        anim.Show();
        Assert.Equal((88, 1f), (gift.Need<DrawLayer>().Order, gift.Need<UIGroup>().Alpha));
        Host.Run(1);
        Assert.InRange(gift.Scale.X, 0.6f, 1.4f);
        Assert.Empty(Stars(canvas));
        Host.Run(1);
        AssertNear(1.5f, gift.Scale.X);
        // The star comes and the layer goes at the same moment, when the full size is reached.
        Assert.Equal((1, null), (Stars(canvas).Length, gift.Get<DrawLayer>()));
        Assert.Equal(["huanyifu"], Host.Heard);
        Host.Tap(gift);
        Assert.Equal(1, taps());
        anim.Finish();
        Assert.Equal(1, ends());
    }

    [Fact]
    public void TheHintOfAnItemIsAnArrowOrItsDashedOutline()
    {
        var outline = Patch("Outline", Palette.Ink).Sized(120, 120).Faded();
        var plain = Gift(new ItemDisplayAnim(), x: -300);
        var fitted = Box("Fitted").With(new ItemDisplayAnimWithGuide { xuXian = outline });
        var arrow = Patch("Arrow", Palette.Marigold).Faded();
        var guide = Spot("Guide", arrow).With(new Guide
        {
            hand = Spot("Hand"), finger = Spot("Finger"), circle = Spot("Circle"), ClickPosition = Spot("Target"),
            arrow = arrow, arrowLeft = Spot("Left"), particleCircle = Spot("Sparkles"),
        });
        Show(outline, plain, fitted, guide);

        // An item without an outline of its own borrows the arrow of the shared Guide, which moves
        // to the item's position.
        plain.Need<ItemDisplayAnim>().ShowGuide();
        Host.Run(0.5);
        Assert.Equal((1f, plain.Position), (arrow.Need<UIGroup>().Alpha, arrow.Position));
        fitted.Need<ItemDisplayAnimWithGuide>().ShowGuide();
        Host.Run(0.25);
        Assert.Equal(1, outline.Need<UIGroup>().Alpha);
        fitted.Need<ItemDisplayAnimWithGuide>().HideGuide();
        // The outline takes about a quarter of a second to fade: partly gone after 0.1, fully gone
        // after 0.25.
        Host.Run(0.1);
        Assert.InRange(outline.Need<UIGroup>().Alpha, 0.2f, 0.9f);
        Host.Run(0.15);
        Assert.Equal(0, outline.Need<UIGroup>().Alpha);
        Assert.Equal(["ShowGuide", "ShowGuide", "HideGuide"], Host.Lines.Where(line => line.EndsWith("Guide", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALookChangesByACrossFadeOfTheChildrenNamedNewAndOld()
    {
        var look = Spot("Cake", Patch("old", Palette.Peach), Patch("new", Palette.Coral)).With(new ItemFadeChange(), out var change);
        // This fills itemOld and itemNew from the children by name. It has to come before Show, so
        // that the first frame can hide the new look.
        change.EditorInit();
        Show(look);
        Assert.Equal((1f, 0f), (change.itemOld.Need<UIGroup>().Alpha, change.itemNew.Need<UIGroup>().Alpha));

        look.Send("PlayAnim");
        Host.Run(0.25);
        Assert.InRange(change.itemNew.Need<UIGroup>().Alpha, 0.3f, 0.9f);
        Host.Run(0.25);
        Assert.Equal((0f, 1f), (change.itemOld.Need<UIGroup>().Alpha, change.itemNew.Need<UIGroup>().Alpha));
    }

    [Fact]
    public void ThePicturesOfAThingFadeTogetherAndAnImmediateChangeStops()
    {
        var tree = Patch("Tree", Palette.Leaf).Holding(Patch("Apple", Palette.Coral), Patch("Leaf", Palette.Leaf).Off())
            .With(new SpriteRendererShowHide(), out var fader);
        Show(tree);
        var (own, apple) = (tree.Need<Picture>(), tree.Find("Apple")!.Need<Picture>());

        fader.Hide();
        Host.Run(0.25);
        Assert.InRange(apple.Alpha, 0.1f, 0.7f);
        Assert.Equal(own.Alpha, apple.Alpha);
        // The fade out is still running here. If it were not stopped, the next half second would
        // carry the pictures on to 0.
        fader.ShowImmediately();
        Host.Run(0.5);
        Assert.Equal((1f, 1f), (own.Alpha, apple.Alpha));
        fader.HideImmediately();
        fader.Show();
        Host.Run(0.5);
        // Fading touches the opacity and must leave the colour as it was.
        Assert.Equal((1f, Palette.Coral with { A = 1 }), (apple.Alpha, apple.Tint));
    }

    [Fact]
    public void TheNewThingsFadeInWithParticlesAndTheOldOnesGoOnlyWhenTheyAreFullyShown()
    {
        var before = Patch("Dirty", Palette.Ink);
        var after = Patch("Clean", Palette.Mint);
        var burst = Spot("Burst").Off().With(new ParticleEmitter());
        var swap = new StartAnim { beforeArray = [before], afterArray = [after], liZiArray = [burst.Need<ParticleEmitter>()] };
        Show(before, after, burst, Spot("Swap").With(swap));
        // The new things are hidden when the scene starts, without a call to Play.
        Assert.Equal(0, after.Need<UIGroup>().Alpha);

        swap.Play();
        Assert.True(burst.Active && burst.Need<ParticleEmitter>().IsPlaying);
        for (var frame = 0; frame < 40; frame++)
        {
            Host.Step();
            // Checked in each frame: the old thing may be at 0 only when the new one is fully
            // shown, so there is no moment with neither. An old thing that has no group yet counts
            // as visible.
            Assert.True(before.Get<UIGroup>() is not { Alpha: 0 } || after.Need<UIGroup>().Alpha == 1);
        }
        Assert.Equal((1f, 0f), (after.Need<UIGroup>().Alpha, before.Need<UIGroup>().Alpha));
    }
}
