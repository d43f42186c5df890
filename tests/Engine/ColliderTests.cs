/*
 * Checks that zones follow their node's position, turn and scale, and that contacts are reported
 * when they begin and end. Points are in world units, a hundredth of the units that nodes are
 * placed in.
 */
namespace Marigold.Tests;

public class ColliderTests : StageTest
{
    /// <summary>Notes the contacts that its node's colliders begin and end.</summary>
    public sealed class Toucher : Component, IContactHandler
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegin(Collider other) => Heard.Add("begin " + other.Node.Name);

        public void OnContactEnd(Collider other) => Heard.Add("end " + other.Node.Name);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    [InlineData("polygon")]
    public void ShapesFollowTheNodesWholePose(string shape)
    {
        Collider collider = shape switch
        {
            "box" => new BoxZone { Size = new(100, 20) },
            "circle" => new CircleZone { Radius = 10 },
            _ => new PolygonZone { Points = [new(-50, -10), new(50, -10), new(50, 10), new(-50, 10)] },
        };
        // Stretched this way, the circle becomes an ellipse as long and as thick as the other two
        // shapes, so the same points serve all three.
        var stretch = shape == "circle" ? new Vector2(5, 1) : Vector2.One;
        Show(Spot("Parent", new Node("Shape") { Scale = 2 * stretch }.With(collider)).At(100, 0).Turned(90));

        // At double scale the shape is 200 by 40. Turned upright around x = 1 it reaches 1 up and
        // 0.2 sideways, so 1.3 misses by 0.1, which a radius of 0.15 bridges.
        Assert.True(collider.Reaches(new(1, 0.9f)));
        Assert.False(collider.Reaches(new(1.3f, 0)));
        Assert.Equal([collider], Collider.At(new(1, -0.9f)));
        Assert.Empty(Collider.At(new(1, 0), layerMask: 1 << 3));
        Assert.Equal([collider], Collider.At(new(1.3f, 0), radius: 0.15f));
    }

    [Fact]
    public void ContactsBeginAndEndAlsoOnCreationDeactivationAndDestruction()
    {
        var canvas = Show(Spot("Own").With(new BoxZone(), new Toucher()));
        var heard = canvas.Children[0].Need<Toucher>().Heard;
        var other = Node.Create("Other", canvas);
        other.Add(new CircleZone());
        Host.Step();
        // Off and on again between two steps must still give an end and a new begin, though a look
        // at the overlap once per step would see no change.
        other.Active = false;
        other.Active = true;
        Host.Step();
        other.Position = new(5, 0);
        Host.Step();
        other.Position = Vector2.Zero;
        Host.Step();
        other.DestroyNow();
        Host.Step();
        Assert.Equal(["begin Other", "end Other", "begin Other", "end Other", "begin Other", "end Other"], heard);
    }
}
