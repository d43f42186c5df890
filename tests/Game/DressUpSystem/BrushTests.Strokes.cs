/*
 * Tests how strokes reach the reveal brush, how they are joined, and how its map is saved, read
 * and converted to world positions. Strokes come from a TriggerActivation that the brush finds for
 * itself, or from a Sweeper that follows simulated drags. The saving test restarts the host
 * between writing the picture and loading it, so what it sees must have come from the file.
 */
namespace Marigold.Tests;

// Where strokes come from, how a quick finger's strokes join up, and the painted picture kept in a file.
public partial class BrushTests
{
    /// <summary>Strokes the brush wherever the finger drags, once a frame, as a finger-following tool does.</summary>
    public sealed class Sweeper : Component, IDragHandler
    {
        public void OnDragBegin() => OnDrag();

        /// <summary>
        /// Passes its own node as the tool with each stroke, so the strokes of one drag share a
        /// source.
        /// </summary>
        public void OnDrag() => Node.Need<ImageChange>().DisplayOriginColor(new Vector3(Finger.WorldPosition, 0), Node);

        public void OnDragEnd() { }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBrushTakesStrokesFromATriggerTargetOnItsNodeOrBesideIt(bool onItsNode)
    {
        var target = new TriggerActivation();
        var brush = new ImageChange { originTexture = Fixture(), width = Wide, height = High, drawRange = 5 };
        var painting = new Node("Painting") { Size = new(Wide, High) }.With(new Picture(), brush);
        Show(Spot("Page", painting, onItsNode ? Spot("Other") : Spot("Target").With(target)));
        // Here the target joins the node after the brush is on stage, which is why Connect has to
        // be called again below; a target beside the node is found without that.
        if (onItsNode) painting.Add(target);
        Host.Step();
        if (onItsNode) brush.Connect();
        Assert.Same(target, brush.triggerActivation);

        target.Activation(World(brush, 50, 50).AsVector2(), painting);
        Assert.Equal(Coral, brush.map![50, 50]);

        brush.Disconnect();
        // After Disconnect the target still fires, but its stroke must leave the pixel faded.
        target.Activation(World(brush, 20, 20).AsVector2(), painting);
        Assert.Equal(Hidden, Alpha(brush, 20, 20));
    }

    [Fact]
    public void AQuickSweepLeavesNoGapsWhileSeparateTouchesStayApart()
    {
        var brush = Reveal();
        brush.drawRange = 10;
        brush.Node.Add(new Sweeper());
        // The engine type is written in full because this local function hides the name Screen.
        Vector2 Screen(int x, int y) => Marigold.Engine.Screen.FromWorld(World(brush, x, y).AsVector2());

        Host.Drag(Screen(5, 50), Screen(95, 50), seconds: 0.05);
        // The drag starts once the finger has moved 18 px; from there on, strokes 30 px apart join up.
        Assert.All(Enumerable.Range(35, 60), x => Assert.Equal((255, 255), (Alpha(brush, x, 50), Alpha(brush, x, 58))));

        Host.Drag(Screen(10, 20), Screen(40, 20), seconds: 0);
        Host.Drag(Screen(70, 20), Screen(90, 20), seconds: 0);
        // Pixel 55 is 15 px from the end of one drag and the start of the next, beyond the radius
        // of 10, so a line joining the two drags is what would paint it.
        Assert.Equal((Hidden, (byte)255), (Alpha(brush, 55, 20), Alpha(brush, 90, 20)));
    }

    [Fact]
    public void AHalfRevealedPictureIsSavedAsItShowsAndComesBack()
    {
        var brush = Reveal();
        // Loading is turned off here so that the brush's picture is not replaced; the component
        // shown after the restart keeps the default and loads by itself.
        brush.Node.Add(new Texture2DSL { picName = "Painted", autoLoad = false });
        brush.drawRange = 50;
        brush.DisplayOriginColor(World(brush, 0, 50), null);
        Host.Step();
        brush.Node.Need<Texture2DSL>().SaveTexture();

        Host.Restart(EmptyScene);
        Show(Spot("Shown").With(new Picture(), new Texture2DSL { picName = "Painted" }));
        var shown = Assert.IsType<Bitmap>(Stage.Find<Picture>()!.Artwork);
        // Pixel 10 was stroked, 90 was not, and 120 was too faint to count; the file keeps the
        // alpha of all three as shown.
        Assert.Equal((Wide, High, Coral, Hidden, Faint), (shown.Width, shown.Height, shown[10, 50], shown[90, 50].A, shown[120, 50].A));
    }

    [Fact]
    public void MapPixelsReadClearOutsideAndBlocksAreEmptyOnlyWhereNothingShows()
    {
        var brush = Reveal();
        brush.pixelScale = 100;
        // Writes outside the map are dropped. Column Wide of row 0 would otherwise land at the
        // start of row 1.
        brush.SetPixel(-1, 0, Colour.White);
        brush.SetPixel(Wide, 0, Colour.White);
        Assert.Equal((Colour.Clear, Colour.Clear), (brush.GetPixel(-1, 0), brush.GetPixel(0, High)));

        // Faded and faint pixels are as empty as clear ones, until one is shown.
        Assert.True(brush.IsEmpty(5, 5) && brush.IsEmpty(120, 5) && brush.IsEmpty(100, 50, 40, 40) && brush.IsEmpty(50, 50, 0, 0));
        brush.SetPixel(100, 50, Colour.White);
        Assert.False(brush.IsEmpty(100, 50));
        // Blocks are given by centre and size: 4 by 4 around (101, 51) reaches the white pixel at
        // (100, 50), while 2 by 2 around (102, 52) stops short of it.
        Assert.Equal((false, true), (brush.IsEmpty(101, 51, 4, 4), brush.IsEmpty(102, 52, 2, 2)));
        // The float sizes are world units: 0.04 at 100 pixels a unit is the same 4 pixel block.
        Assert.False(brush.IsEmpty(101, 51, 0.04f, 0.04f));

        // 0.066 units make 6.6 pixels, rounded to 7. Points are measured from the node's position
        // and may be negative, since the result is not held to the map.
        Assert.Equal((7, new Point(150, -25)), (brush.ToPixel(0.066f), brush.WorldToMapPoint(brush.Node.Position + new Vector2(1.5f, -0.25f))));
        AssertNear(brush.Node.Position + new Vector2(0.5f, 0.02f), brush.MapToWorldPos(new Point(50, 2)));
    }

    [Fact]
    public void APointRoundsHalvesToEvenAndIsEqualByItsPlace()
    {
        Assert.Equal([new Point(2, 4), new Point(-2, 3)], new[] { new Point(2.5f, 3.5f), new Point(-2.5f, 2.6f) });
        Assert.True(Equals(new Point(3, 4), new Point(3, 4).Copy()));
        // The hash fits x * 10000 + y, here 3 * 10000 + 4.
        Assert.Equal(30004, new Point(3, 4).GetHashCode());
    }
}
