/*
 * Checks the effects that reward the player: flying marks, floating words, the halo behind a
 * chosen item and the show of an upgraded one. Each test builds the effect's nodes, puts them on
 * the stage, triggers the effect and then samples parents, positions and life at moments on its
 * timeline. Host.Heard collects the names of the sounds played, in order. Templates have to be
 * registered with AddTemplate before the effect that loads them is first used.
 */
namespace Marigold.Tests;

public class PraiseTests : StageTest
{
    /// <summary>
    /// The star count is held between 1 and 3, so -1 and 0 still give one mark and 5 gives three.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 3)]
    public void MarksPopOutFlyIntoTheTargetAndAreGoneASecondAfterLanding(int starCount, int marks)
    {
        var score = Spot("Score").At(600, 400);
        var effect = new MarkDisplayEffect
        {
            screenCenterPos = Spot("Centre"), pos1 = Spot("Start"), pos2 = Spot("End"),
            prefab = Patch("Mark", Palette.Marigold).Sized(60, 60).Holding(Spot("Spin").With(new UIRotate { AutoStart = false })),
        };
        var canvas = Show(score, Spot("Marks", effect.screenCenterPos, effect.pos1, effect.pos2).With(effect));

        MarkDisplayEffect.Instance.Create(new Vector2(-3, 0), score, starCount);
        Host.Run(0.35);
        // The marks start out as children of the canvas and change to the score when they fly in,
        // so the parent tells the two phases apart.
        Assert.Equal(marks, canvas.Children.Count(child => child.Name == "Mark"));
        Host.Run(2);
        Assert.Equal(marks, score.Children.Count);
        Assert.All(score.Children, mark => AssertNear(Vector2.Zero, mark.LocalPosition));
        Host.Run(1);
        Assert.Empty(score.Children);
        // The sounds belong to the whole effect and not to a mark: the list is the same for one
        // mark as for three.
        Assert.Equal(["daojuchuxian", "变身音效", "小成功"], Host.Heard);
    }

    [Fact]
    public void AGivenWordFloatsByTheObjectAndGoesAfterFourSeconds()
    {
        var word = Spot("Word", Words("", 40, 300, 80).As(out var text), Spot("From").At(0, -50), Spot("To").At(0, 150));
        var flow = new WordFlowEffect { MoveItem = text, startPos = word.Find("From")!, endPos = word.Find("To")! };
        var coin = Spot("Coin").At(-200, 0);
        var manager = new WordFlowEffectManager { wordFlowEffects = [word.With(flow).Get<WordFlowEffect>()!] };
        var canvas = Show(coin, Spot("Words").With(manager));

        manager.ShowWord(coin, "+5");
        manager.ShowFail(coin);
        Host.Run(1.2);
        // The word itself was not put on the stage, so this child is what ShowWord placed under
        // the manager's node. That there is a single one also shows that ShowFail adds no word
        // here.
        var copy = Assert.Single(canvas.Find("Words")!.Children);
        Assert.Equal("+5", copy.InChildren<Label>()!.Text);
        AssertNear(copy.Find("To")!.Position, copy.Find("Words")!.Position);
        Assert.Equal(["呼啦圈成功", "good"], Host.Heard);
        Host.Run(2.9);
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void AFlowingWordRisesFiveHundredUnitsAndIsGoneInThreeSeconds()
    {
        Show(Words("Great!", 60, 300, 100).With(new UIFlowWord(), out var word));
        Host.Run(1.5);
        // Half of the 3 seconds brings half of the 500 units.
        AssertNear(250 * Screen.WorldPerUnit, word.Node.Position.Y, 0.05f);
        Host.Run(1.6);
        Assert.True(word.Node.IsDestroyed);
    }

    [Fact]
    public void TheHaloFollowsTheLastChosenItemWithAClickEachTimeAndIsMadeAgainWhenItDies()
    {
        AddTemplate("ItemSelectEffectBGPrefab", () => Patch("Halo", Palette.Marigold).Sized(200, 200).With(new ItemSelectEffectBG()));
        var (hat, dress) = (Box("Hat", x: -200), Box("Dress", x: 200));
        var canvas = Show(Spot("HatSlot", hat.With(new ItemSelectEffectBtn())), Spot("DressSlot", dress.With(new ItemSelectEffectBtn())));

        Host.Tap(hat);
        var halo = ItemSelectEffectBG.Instance!;
        Assert.Same(canvas.Find("HatSlot"), halo.Node.Parent);
        // Index 0 puts the halo ahead of the hat among the slot's children.
        Assert.Equal(0, halo.Node.SiblingIndex);
        Host.Tap(dress);
        Assert.Same(canvas.Find("DressSlot"), halo.Node.Parent);
        Assert.Equal(["click_btn", "click_btn"], Host.Heard);
        // The halo is larger than a plain mark and lies around the item, so it must not take the
        // presses meant for buttons.
        Assert.False(halo.Node.Need<Picture>().TakesPresses);

        // The halo is a child of this slot and dies with it, so Instance has to notice the dead
        // node and make a new halo at the next tap.
        canvas.Find("DressSlot")!.Destroy();
        Host.Step();
        Host.Tap(hat);
        Assert.NotSame(halo, ItemSelectEffectBG.Instance);
        Assert.Same(canvas.Find("HatSlot"), ItemSelectEffectBG.Instance!.Node.Parent);
    }

    [Fact]
    public void TheSparklingHaloShowsAStarWhereItArrives()
    {
        AddTemplate("ItemSelectEffectBGPrefab2", () => Spot("Halo2").With(new ItemSelectEffectBG2()));
        AddTemplate("Particle/Star", () => Spot("Star"));
        var canvas = Show(Spot("Registry").With(new ParticleManager { particlePathArray = ["Particle/Star"] }), Spot("Slot").At(300, 0));

        // Nothing has made this halo yet: reading Instance creates it from its template. The star
        // comes from the path registered with ParticleManager, which must therefore be on the
        // stage first.
        ItemSelectEffectBG2.Instance!.Show(canvas.Find("Slot")!);
        Host.Run(0.2);
        AssertNear(new Vector2(3, 0), canvas.Find("Star(Clone)")!.Position);
    }

    [Fact]
    public void AnUpgradedItemSpinsHopsAndSettlesWithAFanfare()
    {
        var image = Spot("Image");
        Show(Spot("Shelf", image).Faded().With(new UIRotate { AutoStart = false }).With(new ItemShowAnim { image = image }, out var show));
        show.Show();
        Host.Run(0.5);
        // The shelf fades in and turns while its image hops inside it, which is why the angle is
        // read from one node and the height from the other. At 0.5 s the hop stands at 150 units.
        Assert.Equal((1f, 150f), (show.Node.Need<UIGroup>().Alpha, MathF.Round(image.LocalPosition.Y)));
        Assert.NotEqual(0, show.Node.Angle);
        Host.Run(1.6);
        Assert.Equal(Vector2.Zero, image.LocalPosition);
        var stopped = show.Node.Angle;
        Host.Run(0.5);
        Assert.Equal(stopped, show.Node.Angle);
        Assert.Equal(["小升级"], Host.Heard);
    }
}
