/*
 * Tests the shape and the pixel effects of one stroke, for the reveal brush ImageChange and the
 * coverage brush ImageChange2. The helpers here also serve the class's other tests: Brush puts a
 * brush on stage with a map of 200 by 100, Reveal gives it the fixture picture, World turns a map
 * pixel into the position a stroke needs, and Alpha reads the result.
 */
namespace Marigold.Tests;

public partial class BrushTests : StageTest
{
    const int Wide = 200, High = 100;
    /// <summary>
    /// Alphas out of 255: a visible pixel before it is revealed, one that has been rubbed away, and
    /// one in the fixture that is too faint to count.
    /// </summary>
    const byte Hidden = 6, Rubbed = 3, Faint = 8;
    static readonly Pixel Coral = new(240, 110, 90, 255);

    /// <summary>Opaque on the left half, too faint to count in the next quarter, clear on the right.</summary>
    static Bitmap Fixture()
    {
        var picture = new Bitmap(Wide, High);
        for (var y = 0; y < High; y++)
        {
            picture.Edit(0, y, 100).Fill(Coral);
            picture.Edit(100, y, 50).Fill(Coral with { A = Faint });
        }
        picture.Apply();
        return picture;
    }

    T Brush<T>(T brush) where T : ImageChange
    {
        (brush.width, brush.height) = (Wide, High);
        // The node is as large as the map, so one map pixel is one unit of the node, as World
        // relies on.
        Show(new Node("Painting") { Size = new(Wide, High) }.With(new Picture(), brush));
        return brush;
    }

    ImageChange Reveal(bool hide2Display = true) => Brush(new ImageChange { originTexture = Fixture(), Hide2Display = hide2Display });

    /// <summary>The world position of a map pixel, as a trigger target would report it.</summary>
    static Vector3 World(ImageChange brush, float x, float y) => new(brush.Node.ToWorld(new(x - brush.width / 2, y - brush.height / 2)), 0);

    static byte Alpha(ImageChange brush, int x, int y) => brush.map![x, y].A;

    [Fact]
    public void RevealModeFadesTheVisiblePixelsAndAStrokeBringsOutADiscWithoutItsFourTips()
    {
        var brush = Reveal();
        Assert.Same(brush.map, brush.Node.Need<Picture>().Artwork);
        // The opaque left half gives 100 * 100 points; the faint and clear pixels are left out.
        Assert.Equal((10000, 10000), (brush.checkPoints.Count, brush.checkPointsCount));
        Assert.Equal((Hidden, Faint, 0), (Alpha(brush, 5, 5), Alpha(brush, 120, 5), Alpha(brush, 180, 5)));
        // Points are listed column by column: y runs before x.
        Assert.Equal(new Point(0, 1), brush.checkPoints[1]);

        brush.drawRange = 10;
        brush.DisplayOriginColor(World(brush, 50, 50), null);
        Assert.True(brush.isImageChanged);
        Assert.Equal(Coral, brush.map![50, 50]);
        Assert.Equal([255, 255, 255, 255], new[] { Alpha(brush, 41, 50), Alpha(brush, 59, 50), Alpha(brush, 50, 41), Alpha(brush, 50, 59) });
        Assert.Equal([Hidden, Hidden, Hidden, Hidden], new[] { Alpha(brush, 40, 50), Alpha(brush, 60, 50), Alpha(brush, 50, 40), Alpha(brush, 50, 60) });
        // The offset (6, 8) is exactly 10 from the centre and is painted, though the tips at (10,
        // 0) and its like are not; (8, 8) lies outside.
        Assert.Equal(((byte)255, (byte)255, Hidden), (Alpha(brush, 57, 57), Alpha(brush, 56, 58), Alpha(brush, 58, 58)));
        Host.Step();
        Assert.False(brush.isImageChanged);

        // Pixels too faint to count keep their own alpha when stroked.
        brush.DisplayOriginColor(World(brush, 120, 50), null);
        Assert.Equal((Faint, (byte)0), (Alpha(brush, 120, 50), Alpha(brush, 180, 50)));
    }

    [Fact]
    public void TheCoverageDiscReachesOnePixelFurtherBackAndPaintsEachPixelOnce()
    {
        var brush = Brush(new ImageChange2 { drawRange = 10 });
        Assert.Equal((Wide * High, 0, 0), (brush.pointCount, brush.rightCount, Alpha(brush, 50, 50)));
        brush.DisplayOriginColor(World(brush, 50, 50), null);
        Assert.Equal(new Pixel(0, 0, 0, 255), brush.map![50, 50]);
        Assert.Equal([255, 255, 0, 0], new[] { Alpha(brush, 40, 50), Alpha(brush, 50, 40), Alpha(brush, 60, 50), Alpha(brush, 50, 60) });
        var disc = brush.rightCount;
        Assert.Equal(disc, brush.map.Pixels.ToArray().Count(pixel => pixel.A == 255));
        AssertNear((float)disc / (Wide * High), brush.completion, 1e-6f);

        brush.DisplayOriginColor(World(brush, 50, 50), null);
        // A second stroke on the same place adds nothing, since its pixels already count.
        Assert.Equal(disc, brush.rightCount);

        // Half the disc lies off the map's left edge: only the inside is painted and counted, nothing wraps round.
        brush.DisplayOriginColor(World(brush, 0, 50), null);
        var painted = brush.map.Pixels.ToArray().Count(pixel => pixel.A == 255);
        Assert.Equal(painted, brush.rightCount);
        // Slightly more than half a disc is new, because the centre column, up to 21 pixels high,
        // lies inside the map.
        Assert.InRange(painted - disc, disc / 2, disc / 2 + 21);
        // Column -1 of row 50 would be stored as column 199 of row 49 if the disc wrapped round.
        Assert.Equal((255, 0), (Alpha(brush, 0, 40), Alpha(brush, Wide - 1, 49)));
    }
}
