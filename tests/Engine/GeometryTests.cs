/*
 * Pins down the coordinate rules of the stage: world units against pixels, anchors, layouts,
 * reparenting and zero scale. Each test builds a small tree with Show, which returns a canvas
 * holding the given nodes as its children in order, and then reads or writes poses on those nodes.
 * The expected numbers rest on 100 pixels to a world unit and a screen centre at (960, 540).
 */
namespace Marigold.Tests;

public class GeometryTests : StageTest
{
    [Fact]
    public void YIsUpTheWorldStartsMidScreenAndAnglesRunAnticlockwise()
    {
        // Arm sits 200 right of the centre and 100 above it, so at world (2, 1) and screen (1160,
        // 640). Its turn of 90 degrees sends Hand's local (100, 0) straight up, to world (2, 2).
        var canvas = Show(Spot("Arm", Spot("Hand").At(100, 0)).At(200, 100).Turned(90));
        var (arm, hand) = (canvas.Children[0], canvas.Find("Arm/Hand")!);

        Assert.Equal(new Vector2(960, 540), Screen.FromWorld(Vector2.Zero));
        AssertNear(new(2, 1), arm.Position);
        AssertNear(new(1160, 640), HeadlessHost.Centre(arm));
        AssertNear(new(2, 2), hand.Position);
        AssertNear(90, hand.WorldAngle);
        AssertNear(new(0, 1), arm.Right);
    }

    [Fact]
    public void WorldLocalAndAnchoredPositionsAreViewsOfOneValue()
    {
        var canvas = Show(Spot("Corner").Anchored(1, 1).Pivoted(1, 1).Sized(200, 100));
        var corner = canvas.Children[0];
        AssertNear(new(9.6f, 5.4f), corner.Position);
        Assert.Equal(Vector2.Zero, corner.AnchoredPosition);
        AssertNear(new(960, 540), corner.LocalPosition);

        corner.Position = new(9, 5);
        // World (9, 5) is (900, 500) in pixels and the corner anchor lies at (960, 540), which
        // leaves (-60, -40).
        AssertNear(new(-60, -40), corner.AnchoredPosition);
        corner.LocalPosition = Vector2.Zero;
        AssertNear(Vector2.Zero, corner.Position);
        AssertNear(new(-960, -540), corner.AnchoredPosition);
    }

    /// <summary>Notes where its node is when it is created.</summary>
    public sealed class PlaceReader : Component
    {
        public Vector2 Seen { get; private set; }

        protected override void OnCreated() => Seen = Node.LocalPosition;
    }

    [Fact]
    public void AnchorsPivotsAndLayoutsAreSettledBeforeCreatedReadsThem()
    {
        var row = Show(Spot("Row", Spot("A").Sized(100, 50), Spot("Off").Off(), Spot("B").Sized(100, 50).With(new PlaceReader()))
            .Sized(400, 50).With(new StackLayout { Spacing = 20 })).Children[0];
        var b = row.Find("B")!;

        // The row's left edge is at -200; A takes 100, the gap 20, and half of B is 50, which
        // gives -30. The inactive Off takes no room until it is switched on; the next step then
        // moves B to 90.
        AssertNear(new(-200 + 100 + 20 + 50, 0), b.LocalPosition);
        Assert.Equal(b.LocalPosition, b.Need<PlaceReader>().Seen);
        row.Find("Off")!.Active = true;
        Host.Step();
        AssertNear(new(-200 + 2 * 120 + 50, 0), b.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAppendsLastAndToTheSameParentChangesNothing()
    {
        var canvas = Show(Spot("Tilted", Spot("First")).At(100, 50).Turned(30).Scaled(2), Spot("Loose").At(-100, 20).Turned(10));
        var (tilted, loose) = (canvas.Children[0], canvas.Children[1]);
        var pose = (loose.Position, loose.WorldAngle, loose.WorldScale);

        loose.SetParent(tilted);
        Assert.Equal([tilted.Find("First")!, loose], tilted.Children);
        AssertNear(pose.Position, loose.Position);
        AssertNear(pose.WorldAngle, loose.WorldAngle);
        AssertNear(pose.WorldScale, loose.WorldScale);

        var local = (loose.LocalPosition, loose.Angle, loose.Scale);
        loose.SiblingIndex = 0;
        // Setting the same parent must not append again, so the index stays 0 instead of going
        // back to 1.
        loose.SetParent(tilted);
        Assert.Equal((0, local), (loose.SiblingIndex, (loose.LocalPosition, loose.Angle, loose.Scale)));
    }

    [Fact]
    public void AScaleOfZeroNeverYieldsNaN()
    {
        var canvas = Show(Spot("Flat", Spot("Inside").At(10, 10)).Scaled(0), Spot("Loose").At(50, 50).Scaled(0));
        var (flat, inside, loose) = (canvas.Children[0], canvas.Find("Flat/Inside")!, canvas.Children[1]);

        loose.SetParent(flat);
        inside.SetParent(canvas);
        flat.Position = new(3, 3);
        inside.Position = new(1, 1);
        foreach (var node in new[] { flat, inside, loose })
        {
            var numbers = new[] { node.Position.X, node.Position.Y, node.WorldAngle, node.WorldScale.X, node.ToLocal(Vector2.One).X, node.LocalPosition.Y };
            Assert.DoesNotContain(numbers, float.IsNaN);
            // Only inside, now out of its flat parent, contains its own position; the two nodes
            // with zero scale cover no point.
            Assert.Equal(node != inside, !node.Contains(node.Position));
        }
        Assert.Equal(new Vector2(1, 1), inside.Position);
    }
}
