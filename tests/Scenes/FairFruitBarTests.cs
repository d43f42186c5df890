/*
 * Plays the fruit bar booth with a simulated finger, one stretch of it per test. Each test begins
 * the scene and lets it run two seconds before reading or touching it. The first goes on from
 * there by hand; the others jump ahead by calling Play or Cut on the component that starts their
 * stretch, so they don't depend on the steps before it. Progress is read back from the stage as
 * alphas, active flags and positions, mostly through waits that fail after a few seconds.
 */
namespace Marigold.Tests;

public class FairFruitBarTests : StageTest
{
    /// <summary>A picture stored by the cake box's lid: one heart in the middle.</summary>
    const string LidPicture = "{\"key\":\"heart\",\"position\":{\"x\":0,\"y\":0,\"z\":0},\"angle\":{\"x\":0,\"y\":0,\"z\":0},\"scale\":{\"x\":1,\"y\":1,\"z\":1}}|";

    /// <summary>
    /// True only once the item is showing and its animation has ended. A missing node or display
    /// gives false, so a denied Up also passes for an item still on its way in.
    /// </summary>
    static bool Up(string path) => Stage.Find(path)?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false };

    /// <summary>
    /// Tests the node's own position against 9.6 across and 5.4 up or down, whatever the size of
    /// its picture; a node exactly on the limit still counts as on screen.
    /// </summary>
    static bool OffScreen(Node node) => Math.Abs(node.Position.X) > 9.6f || Math.Abs(node.Position.Y) > 5.4f;

    [Fact]
    public void OnlyTheBottleIsReadyAtFirstAndItsJuiceBringsTheMilkJugNotYetThePin()
    {
        Host.Begin(FruitBarBooth.Name);
        Host.Run(2);
        var bottle = Stage.Find("Bottle")!.Need<DragItem>();
        Assert.True(bottle.isActive);
        Assert.False(Stage.Find("Syrup")!.Need<DragItem>().isActive);
        Assert.Equal(0, UIGroup.AlphaOf(Stage.Find("MilkJugTray")));
        Assert.DoesNotContain(Stage.Find("Dough")!.Children, child => child.Name == "RollDown" && UIGroup.AlphaOf(child) > 0);
        Assert.False(Up("Clock") || Up("Palette") || Up("RollingPin") || Up("Syrup"));
        // Single looks among inactive nodes too and throws unless exactly one is named Cutting, so
        // a missing node can't pass for an inactive one.
        Assert.False(Stage.Nodes(includeInactive: true).Single(node => node.Name == "Cutting").Active);

        Host.Press(bottle.Node);
        Host.MoveTo(Stage.Find("Glass")!, 0.6);
        Host.Release();
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Glass/Juice")) == 1, 4), "The glass never filled.");
        Assert.True(Host.RunUntil(() => OffScreen(bottle.Node), 3), "The bottle was never carried off.");
        Assert.True(Host.RunUntil(() => Stage.Find("MilkJug")?.Get<FollowMouse>() is { Enabled: true }, 4), "The milk jug never came.");
        Assert.False(Up("RollingPin") || Up("Syrup"));
    }

    [Fact]
    public void TheJugPoursTheMilkInAndTheSyrupsDrizzleSinksIntoItBeforeThePinComes()
    {
        Host.Begin(FruitBarBooth.Name);
        Host.Run(2);
        // Starts the jug's flight directly, with no juice poured first.
        Stage.Find<ItemFlyInOut>()!.Play();
        var jug = Stage.Find("MilkJug")!;
        Assert.True(Host.RunUntil(() => jug.Get<FollowMouse>() is { Enabled: true }, 3), "The jug never flew in.");
        Host.Run(0.6);
        Host.Press(jug);
        Host.MoveTo(Stage.Find("MilkJugStand")!, 0.6);
        Host.Release();
        var stream = jug.Find("Stream")!.Need<Picture>();
        Assert.True(Host.RunUntil(() => stream.Fill == 1, 3), "The jug never poured.");
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Shake/Milk")) == 1, 3), "The milk never went in.");
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("MilkJugTray")) == 0, 4), "The tray never left.");
        Assert.Equal(0, stream.Fill);

        var syrup = Stage.Find("Syrup")!.Need<DragItem>();
        Assert.True(Host.RunUntil(() => syrup.isActive && Up("Syrup"), 4), "The syrup never came.");
        Assert.False(Up("RollingPin"));
        Host.Press(syrup.Node);
        Host.MoveTo(Stage.Find("Shake")!, 0.6);
        Host.Release();
        var (drizzle, end) = (Stage.Find("Shake/Drizzle")!, Stage.Find("Shake/DrizzleEnd")!);
        // Read before the drizzle runs, because reaching the end point alone wouldn't show that it
        // moved downwards; the comparison with the end's height does.
        var top = drizzle.Position.Y;
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(drizzle) == 1, 0.5), "The drizzle never showed.");
        Assert.True(Host.RunUntil(() => Vector2.Distance(drizzle.Position, end.Position) < 0.01f, 1), "The drizzle never ran down.");
        Assert.True(top > end.Position.Y);
        // The waits run one after another, so this 0.3 seconds counts from the moment the drizzle
        // arrived, not from the release.
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(drizzle) == 0, 0.3), "The drizzle never faded on arrival.");
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Shake/Pink")) == 1 && UIGroup.AlphaOf(Stage.Find("Shake/Milk")) == 0, 3),
            "The milk never turned pink.");
        Assert.True(Host.RunUntil(() => OffScreen(syrup.Node), 3), "The syrup was never carried off.");
        Assert.True(Host.RunUntil(() => Stage.Find("Dough")!.Children.Count(child => child.Name == "RollDown") == 2 && Up("RollingPin"), 4),
            "The rolling pin never came with its arrows.");
        Assert.False(Up("Palette"));
    }

    [Fact]
    public void TheFruitPictureNeitherBuildsNorReplacesTheCakeLidsStoredPicture()
    {
        // Stored before the scene begins, so a booth that built from this key would already have a
        // heart to show when the pieces are checked.
        Preferences.Set(PuzzleCtrl.LayoutKey, LidPicture);
        Host.Begin(FruitBarBooth.Name);
        Host.Run(2);
        Stage.Find<Lv6ShuiGuoGameCtrl>()!.Play();
        Assert.True(Host.RunUntil(() => Up("Palette"), 4), "The palette never came.");
        var pieces = Stage.Find("Counter/Pieces")!;
        Assert.DoesNotContain(pieces.Children, piece => piece.Active);

        foreach (var key in new[] { "strawberry", "grape", "cherry", "kiwi-slice" })
        {
            Host.Tap(Stage.Find($"Make-{key}")!);
            Host.Run(0.8);
        }
        Assert.True(Host.RunUntil(() => Up("BoardNext"), 3), "The next button never came.");
        Host.Tap(Stage.Find("BoardNext")!);
        Assert.True(Host.RunUntil(() => Stage.Find("Cutting")?.Active == true, 4), "The cutting never began.");
        // One piece for each of the four taps; the lid's heart, were it built as well, would make
        // five.
        Assert.Equal(4, pieces.Children.Count(piece => piece.Active));
        Assert.Equal(LidPicture, Preferences.GetString(PuzzleCtrl.LayoutKey));
    }

    [Fact]
    public void TracingAFruitsArrowsSwishesTheKnifeThroughItAndTheLastFruitEndsTheBooth()
    {
        Host.Begin(FruitBarBooth.Name);
        Host.Run(2);
        Assert.False(UIGroup.AlphaOf(Stage.Find("VictoryView/group_nextspring/NextBtn")) > 0.9f);
        Stage.Find<FruitBarSteps>()!.Cut();
        // The fruits must come up in the order of this list, since each pass waits only four
        // seconds for its own fruit's arrows.
        foreach (var fruit in FruitBarBooth.Fruits)
        {
            Assert.True(Host.RunUntil(() => Stage.Find($"{fruit}/CutArrows") is not null, 4), $"The {fruit} never came.");
            var arrows = Stage.Find($"{fruit}/CutArrows")!.Need<ArrowOrbitBtn>();
            Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(arrows.Node) == 1 && UIGroup.AlphaOf(arrows.btns[0]) == 1, 6), $"The {fruit}'s arrows never came.");
            // Forgets the sounds so far, so that the single swish counted below belongs to this
            // fruit and not to an earlier one.
            Host.Heard.Clear();
            Host.Press(arrows.btns[0]);
            // The finger stays down from the first arrow to the last, so the whole row is traced
            // in one stroke.
            foreach (var arrow in arrows.btns.Skip(1)) Host.MoveTo(arrow, 0.15);
            Host.Release();
            Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find($"{fruit}/Cut")) == 1, 4), $"The {fruit} was never cut.");
            Assert.Single(Host.Heard, sound => sound == "shua");
        }
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("VictoryView/group_nextspring/NextBtn")) > 0.9f, 5), "The level-complete view never came.");
        Assert.Equal("Fair", Stage.Find<VictoryView>()!.nextSceneName);
    }
}
