namespace Marigold.Tests;

public class Level2Tests : StageTest
{
    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    /// <summary>Seconds of play until the condition holds.</summary>
    double Until(Func<bool> condition, double within = 10)
    {
        var start = Clock.Now;
        Assert.True(Host.RunUntil(condition, within), "It never happened.");
        return Clock.Now - start;
    }

    // The centre and edge are 100 apart, so pieces land within 180 sideways and 100 up or down.
    static SaGuoLiAnim Sprinkler(out Node table, int kept = 50)
    {
        var cake = Patch("Cake", Palette.Paper).Sized(400, 200);
        var (centre, edge) = (Spot("Centre"), Spot("Edge").At(100, 0));
        var sprinkle = new SaGuoLiAnim { entityParent = cake, centerPos = centre, outPos = edge, entityMax = kept };
        table = Spot("Table", cake, centre, edge).With(sprinkle);
        return sprinkle;
    }

    static Node Topping(string name) => Patch(name, Palette.Coral).Sized(16, 16).With(new UIGroup());

    [Fact]
    public void ASprinkleHopsFifteenPiecesOntoTheCakeAndKeepsOnlyTheNewestFifty()
    {
        var sprinkle = Sprinkler(out var table);
        var cake = sprinkle.entityParent;
        var (nut, old) = (Topping("Nut"), Topping("Old"));
        Show(table);
        for (var i = 0; i < 45; i++) GameObjectTools.CreateEntity(old, cake);
        var before = cake.Children.ToArray();
        sounds.Mark();

        sprinkle.Play(nut);
        var pieces = cake.Children.Where(child => child.Name == "Nut").ToArray();
        Assert.Equal((50, 15), (cake.Children.Count, pieces.Length));
        Assert.All(before.Take(10), each => Assert.True(each.IsDestroyed));
        Assert.All(before.Skip(10), each => Assert.False(each.IsDestroyed));
        Assert.All(pieces, piece => Assert.Equal(0f, piece.Need<UIGroup>().Alpha));
        sounds.AssertAt("坚果", 0);

        // Each piece lands where it was put, within the spread: twice as wide as high.
        var landing = pieces.Select(piece => piece.LocalPosition).ToArray();
        Host.Run(1.3);
        Assert.All(pieces.Zip(landing), pair =>
        {
            AssertNear(pair.Second, pair.First.LocalPosition, 0.5f);
            Assert.Equal(1f, pair.First.Need<UIGroup>().Alpha);
            Assert.InRange(Math.Abs(pair.Second.X), 0, 180.01f);
            Assert.InRange(Math.Abs(pair.Second.Y), 0, 100.01f);
        });
    }

    [Fact]
    public void PiecesTrimmedBeforeTheirHopAreSkippedAndAPlainSprinklePicksFromItsToppings()
    {
        var sprinkle = Sprinkler(out var table, kept: 10);
        var cake = sprinkle.entityParent;
        sprinkle.prefabs = [Topping("Nut"), Topping("Cherry")];
        Show(table);

        sprinkle.Play();
        sprinkle.Play();
        Assert.Equal(10, cake.Children.Count);
        Assert.All(cake.Children, child => Assert.Contains(child.Name, new[] { "Nut", "Cherry" }));
        Host.Run(1.5);
        Assert.Equal(10, cake.Children.Count);
    }
}
