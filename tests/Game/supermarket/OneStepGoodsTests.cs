/*
 * Plays four drag-and-drop games through to their end: two carry old goods into a bin, two carry
 * goods from a basket to places on a shelf. Each test builds its goods and targets with the static
 * helpers, shows them through Stage, starts counting finEvent before Play, and then drags with
 * Carry. Simulated time is run in pieces on both sides of an expected moment, so an event that
 * comes too early fails as well as one that comes too late.
 */
namespace Marigold.Tests;

public class OneStepGoodsTests : StageTest
{
    Slider bar = null!;

    public OneStepGoodsTests() : base(addContent: content =>
        content.Templates["Effects/Star"] = () => Spot("star").With(new ParticleEmitter { Burst = 5 }))
    { }

    /// <summary>
    /// Fills the three spots into the component before attaching it, and does so only for a
    /// LaJiTongAnimBase. Tests read bin.Node afterwards, so this has to run before the bin's panel
    /// is built.
    /// </summary>
    static Node Bin(DragItemAnimLauncher bin)
    {
        var node = Patch("Bin", Palette.Ink).Sized(240, 240).At(-600, -250).Holding(Spot("Slot"), Spot("Start").At(0, 80), Spot("End"));
        var (slot, start, end) = (node.Find("Slot")!, node.Find("Start")!, node.Find("End")!);
        if (bin is LaJiTongAnimBase binned) (binned.slot, binned.startPos, binned.endPos) = (slot, start, end);
        return node.With(bin);
    }

    /// <summary>The game with its panel, the shared bar and the effects, shown together with the rest of the fixture.</summary>
    void Stage(Component game, params Node[] rest) =>
        Show([.. rest, LevelFixture.Bar(out bar), Spot("Effects").With(new ParticleManager { SmallSuccessPathArray = ["Effects/Star"] }), Spot("Game").With(game)]);

    /// <summary>
    /// Returns the DragItem, so callers reach the node through .Node. The picture is a child called
    /// Dust, where the outline checks look, and kind decides whether the good is an old or a new
    /// one.
    /// </summary>
    static DragItem Good(string name, float x, float y, Component kind) =>
        Box(name, x, y).Holding(Patch("Dust", Palette.Ink).Sized(80, 80)).With(new DragItemAnimReceiver(), new DragItem(), new ItemActionTrigger { isShowGuide = false }, kind).Need<DragItem>();

    static Node Place(string name, float x) => Spot(name, Patch("Look", Palette.Marigold).Sized(100, 100)).Sized(120, 120).At(x, 300);

    /// <summary>
    /// A node without a UIGroup counts as fully visible, so an untouched place also reads 1.
    /// </summary>
    static float Alpha(Node node) => node.Get<UIGroup>()?.Alpha ?? 1;

    /// <summary>
    /// Returns the inner Content node because the games take it as a field of their own; a test
    /// shows the whole basket through content.Parent. Without goods the content starts empty, ready
    /// for the second game's copies.
    /// </summary>
    static Node Basket(out ViewItemDisplay view, params Node[] goods)
    {
        view = new ViewItemDisplay();
        var content = Spot("Content", goods).With(new StackLayout { Spacing = 40, Centred = true }).Sized(1800, 200);
        Spot("Basket", content).At(0, -300).With(view);
        return content;
    }

    /// <summary>Carries the item onto the target once it can be picked up.</summary>
    void Carry(DragItem item, Node target)
    {
        Assert.True(Host.RunUntil(() => item is { isActive: true, isBackHomeAniming: false }, 2), "The item was never armed.");
        Host.Drag(item.Node, target, 0.3);
        Host.Step();
    }

    [Fact]
    public void TheDustyGoodsLightUpAndTheBinEndsTheGameWithTheBarFullAtTheLastGood()
    {
        var goods = Enumerable.Range(0, 3).Select(i => Good("Old" + i, -200 + i * 200, 300, new OldGoodsItem())).ToList();
        var bin = new LaJiTongAnim { scoreMax = 3 };
        var game = new OldGoodsMoveOutGame { dragItems = goods, moveTarget = Bin(bin), laJiTongView = new ViewItemDisplay() };
        Stage(game, [Spot("BinPanel", bin.Node).With(game.laJiTongView), .. goods.Select(good => good.Node)]);
        // The edge goes on the good's picture below it, not on the good's own.
        Assert.All(goods, good => Assert.Equal((false, null), (good.Node.Find("Dust")!.Need<Outline>().Enabled, good.Node.Get<Outline>())));
        var finished = Count(game.finEvent);

        game.Play();
        Assert.True(game.laJiTongView.isShowing);
        // Arming falls between 0.7 and 0.9 seconds after Play: no good is active at the first
        // mark, and at the second each one is, with the bin as its single target.
        Host.Run(0.7);
        Assert.DoesNotContain(goods, good => good.isActive);
        Host.Run(0.2);
        Assert.All(goods, good => Assert.Equal((true, bin.Node, true), (good.isActive, good.targetTrans.Single(), good.Node.Find("Dust")!.Need<Outline>().Enabled)));
        var barView = bar.Node.Need<ViewItemDisplay>();
        // The bar comes up with the first drop, hence i > 0 beforehand. With scoreMax at 3 the
        // three drops bring it to 1/3, 2/3 and 1, each good having moved under the bin's slot.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(i > 0, barView.isShowing);
            Carry(goods[i], bin.Node);
            Host.Run(1.4);
            Assert.Equal((i + 1, bin.slot), (bin.score, goods[i].Node.Parent));
            AssertNear((i + 1) / 3f, bar.Value);
        }
        Assert.DoesNotContain("扔进垃圾箱", Host.Heard);
        Assert.False(game.laJiTongView.isShowing);
        Assert.True(barView.isShowing);
        // The last round already ran 1.4 seconds, so the bar closes between 1.4 and 2.4 seconds
        // after the last drop, and finEvent follows between 2.4 and 2.8.
        Host.Run(1);
        Assert.False(barView.isShowing);
        Assert.Equal(0, finished());
        Host.Run(0.4);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void TheSecondOldGoodsGameMakesItsOwnGoodsDraggableAndEndsWhenTheSceneSays()
    {
        var goods = Enumerable.Range(0, 2).Select(i => Spot("Old" + i, Patch("Dust", Palette.Ink).Sized(80, 80), Patch("Shine", Palette.Leaf).Sized(80, 80))
            .Sized(100, 100).At(-200 + i * 200, 300).With(new OldGoodsItem2())).ToList();
        // displayImg picks the picture that takes the outline, so the check below expects it on
        // Shine and not on Dust, the first child.
        foreach (var good in goods) good.Need<OldGoodsItem2>().displayImg = good.Find("Shine");
        var bin = new LaJiTongAnim();
        var game = new OldGoodsMoveOutGame2 { oldGoodsItems = [.. goods.Select(good => good.Need<OldGoodsItem2>())], moveTarget = Bin(bin), laJiTongView = new ViewItemDisplay() };
        Stage(game, [Spot("BinPanel", bin.Node).With(game.laJiTongView), .. goods]);
        Assert.Equal(goods, game.dragItems.Select(drag => drag.Node));
        var finished = Count(game.finEvent);

        game.Play();
        Carry(game.dragItems[0], bin.Node);
        Assert.Equal((true, null), (goods[0].Find("Shine")!.Need<Outline>().Enabled, goods[0].Find("Dust")!.Get<Outline>()));
        Host.Run(1.4);
        Assert.Equal((1, bin.slot), (bin.score, goods[0].Parent));
        Assert.True(game.laJiTongView.isShowing);

        // One of the two goods is still unbinned, so the ending comes from this call: the panel
        // closes at once and finEvent follows 1.4 to 1.6 seconds later.
        game.Finish();
        Assert.False(game.laJiTongView.isShowing);
        game.AllItemHide();
        Assert.DoesNotContain(goods, good => good.Active);
        Host.Run(1.4);
        Assert.Equal(0, finished());
        Host.Run(0.2);
        Assert.Equal(1, finished());
    }

    [Fact]
    public void TheBasketGameEndsOnceWhenTheLastGoodIsShelvedNotWhileItIsInTheHand()
    {
        var (apple, pear) = (Good("苹果", 0, 0, new NewGoodsItem()), Good("梨", 0, 0, new NewGoodsItem()));
        var places = new[] { Place("苹果", -400), Place("苹果", 0), Place("梨", 400) };
        var content = Basket(out var view, apple.Node, pear.Node);
        var game = new NewGoodsMoveInGame { dragItems = [apple, pear], targets = [.. places], lanZiView = view, content = content };
        Stage(game, [.. places, content.Parent!]);
        Host.Step();
        // Each good goes to the first place of its name, which is unseen until it arrives.
        Assert.Equal((places[0], places[2]), (apple.targetTrans.Single(), pear.targetTrans.Single()));
        Assert.Equal((true, false, true), (places[0].Get<NewGoodsDisplayAnim>() is not null, places[1].Get<NewGoodsDisplayAnim>() is not null, places[2].Get<NewGoodsDisplayAnim>() is not null));
        Assert.Equal((0f, 1f, 0f), (Alpha(places[0]), Alpha(places[1]), Alpha(places[2])));
        var finished = Count(game.finEvent);

        game.Play();
        Assert.True(view.isShowing);
        Carry(pear, places[2]);
        Assert.True(Host.RunUntil(() => apple is { isActive: true, isBackHomeAniming: false }, 2));
        // Pressing without releasing takes the apple out of the content while it is still
        // unshelved. The content then has no children but the score is 1 of 2, so a game that took
        // an empty basket for the end would close the view too soon.
        Host.Press(apple.Node);
        Host.Step();
        Host.Run(1.3);
        Assert.Equal((1, 0), (game.score, content.Children.Count));
        Assert.True(view.isShowing);

        Host.MoveTo(places[0], 0.2);
        Host.Release();
        Host.Run(1.3);
        Assert.Equal(2, game.score);
        Assert.False(view.isShowing);
        Assert.Equal((places[0].Parent, places[0].Position), (apple.Node.Parent, apple.Node.Position));
        Host.Run(1.5);
        Assert.Equal(1, finished());
        Host.Run(2);
        Assert.Equal(1, finished());
    }

    /// <summary>
    /// The game chooses the smaller of the place count and 8, so ten places give 8 and three give
    /// 3. In the second case nothing is left over, and the check on unpicked places runs over an
    /// empty sequence.
    /// </summary>
    [Theory]
    [InlineData(10, 8)]
    [InlineData(3, 3)]
    public void TheSecondBasketGameFillsUpToEightRandomPlacesAndEndsWithTheLast(int count, int chosen)
    {
        var places = Enumerable.Range(0, count).Select(i => Place("Good" + i, -900 + i * 190).With(new NewGoodsItem())).ToArray();
        var content = Basket(out var view);
        var game = new NewGoodsMoveInGame2 { targetParent = Spot("Places", places), lanZiView = view, content = content };
        Stage(game, game.targetParent, content.Parent!);
        Host.Step();
        Assert.Equal((count, chosen, chosen), (game.allTargets.Count, game.scoreMax, game.dragItems.Count));
        var picked = places.Where(place => place.Get<NewGoodsDisplayAnim2>() is not null).ToArray();
        Assert.Equal(chosen, picked.Length);
        Assert.All(picked, place => Assert.Equal(0, Alpha(place)));
        Assert.All(places.Except(picked), place => Assert.Equal(1, Alpha(place)));
        var target = game.dragItems.ToDictionary(copy => copy, copy => copy.targetTrans.Single());
        Assert.All(game.dragItems, copy => Assert.Equal((content, copy.Node.Name), (copy.Node.Parent, target[copy].Name)));
        // Both sides are sorted because the choice is random. The place names are distinct, so
        // equal lists mean that each picked place is the target of exactly one copy.
        Assert.Equal(picked.Select(place => place.Name).Order(), target.Values.Select(place => place.Name).Order());
        var finished = Count(game.finEvent);

        game.Play();
        Assert.All(game.dragItems, copy => Assert.Equal(1, Alpha(copy.Node)));
        foreach (var copy in game.dragItems)
        {
            Assert.True(view.isShowing);
            Carry(copy, target[copy]);
            Host.Run(1.3);
        }
        Assert.Equal(chosen, game.score);
        Assert.False(view.isShowing);
        Assert.All(game.dragItems, copy => Assert.Equal((target[copy].Parent, target[copy].Position), (copy.Node.Parent, copy.Node.Position)));
        // With the 1.3 seconds of the last round, finEvent arrives between 2.6 and 2.9 seconds
        // after the last drop.
        Host.Run(1.3);
        Assert.Equal(0, finished());
        Host.Run(0.3);
        Assert.Equal(1, finished());
    }
}
