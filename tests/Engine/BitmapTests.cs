/*
 * Checks that a Bitmap keeps its exact pixels through PNG, with row zero at the bottom, and that
 * edits reach the screen only after Apply.
 */
using SkiaSharp;

namespace Marigold.Tests;

public class BitmapTests : StageTest
{
    [Fact]
    public void StraightAlphaSurvivesAPngRoundTripWithPixelZeroAtTheBottomLeft()
    {
        var bitmap = new Bitmap(3, 2);
        // The low alpha exposes premultiplying: 200 at alpha 40 would be stored as 31 and come
        // back as about 198.
        bitmap[0, 0] = new(200, 100, 50, 40);
        bitmap[2, 1] = new(1, 2, 3, 255);
        var png = bitmap.ToPng();

        var back = Bitmap.Decode(png)!;
        Assert.Equal(bitmap.Pixels.ToArray(), back.Pixels.ToArray());
        using var rows = SKBitmap.Decode(png);
        // Skia counts rows from the top, so its row 1 of 2 is the bitmap's row 0.
        Assert.Equal((byte)40, rows.GetPixel(0, 1).Alpha);
        Assert.Null(Bitmap.Decode([1, 2, 3]));
    }

    [Fact]
    public void ChangesShowOnlyOnceApplied()
    {
        var bitmap = new Bitmap(2, 2);
        bitmap.EditAll().Fill(new(255, 0, 0, 255));
        bitmap.Apply();
        Show(new Node("Shown") { Size = new(1920, 1080) }.With(new Picture { Artwork = bitmap }));
        Pixel BottomLeft() => Renderer.Capture(192, 108)[2, 2];

        bitmap[0, 0] = new(0, 0, 255, 255);
        Assert.Equal(new Pixel(255, 0, 0, 255), BottomLeft());
        bitmap.Apply();
        Assert.Equal(new Pixel(0, 0, 255, 255), BottomLeft());
    }
}
