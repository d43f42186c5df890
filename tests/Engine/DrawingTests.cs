/*
 * Draws small scenes and checks single pixels, so that errors in order, masking, scaling, tinting
 * or text show up as a wrong colour. Most tests build nodes with Show, take a Shot and read it
 * with At, which turns UI units from the middle of the screen into a pixel of the shot. The probed
 * points lie well inside the areas of plain colour, away from soft edges. The hit tests use screen
 * points instead, counted from a corner.
 */
namespace Marigold.Tests;

public class DrawingTests : StageTest
{
    /// <summary>
    /// A quarter of the 1920 by 1080 screen each way, so one pixel covers four UI units and smaller
    /// details can't be told apart.
    /// </summary>
    const int ShotWidth = 480, ShotHeight = 270;

    static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1), Green = new(0, 1, 0);

    /// <summary>What the renderer clears to, where nothing is drawn.</summary>
    static readonly Colour Backdrop = Colour.Hex(0xFFF3DC);

    /// <summary>The colour of a captured screen at a point in UI units from the middle.</summary>
    static Pixel At(Bitmap shot, float x, float y) =>
        shot[(int)((x + 960) * ShotWidth / 1920), (int)((y + 540) * ShotHeight / 1080)];

    static Bitmap Shot() => Renderer.Capture(ShotWidth, ShotHeight);

    /// <summary>
    /// Only red, green and blue are compared; the alpha is set to full before the check.
    /// </summary>
    static void AssertColour(Colour expected, Pixel actual) => Assert.Equal(Pixel.From(expected), actual with { A = 255 });

    static Node Square(string name, Colour colour, float size, float x = 0) => Patch(name, colour).Sized(size, size).At(x, 0);

    static Bitmap Halves(Colour left, Colour right)
    {
        var bitmap = new Bitmap(4, 4);
        // The left colour fills whole rows first, and the next loop overwrites the two right
        // columns.
        for (var y = 0; y < 4; y++) bitmap.Edit(0, y, 4).Fill(Pixel.From(left));
        for (var y = 0; y < 4; y++) bitmap.Edit(2, y, 2).Fill(Pixel.From(right));
        bitmap.Apply();
        return bitmap;
    }

    [Fact]
    public void TreeOrderDrawsLaterOnTopAndASortedCanvasDrawsAndIsHitByItsOrderEvenOutOfAMask()
    {
        // Across the middle, Red spans 100 to 300, Blue 150 to 250 and Green, at -400 + 650, 200
        // to 300. Green stands first in the tree and outside the mask, so only its sorted canvas
        // can bring it to the top. Hidden, at -100, has no such canvas and is clipped away.
        var canvas = Show(
            Spot("Clipped", Spot("Sorted", Square("Green", Green, 100, 650).Touchable()).Sorted(5), Square("Hidden", Blue, 100, 300))
                .Sized(100, 100).At(-400, 0).With(new Mask()),
            Square("Red", Red, 200, 200).Touchable(),
            Square("Blue", Blue, 100, 200).Touchable());
        var shot = Shot();
        AssertColour(Blue, At(shot, 170, 0));
        AssertColour(Red, At(shot, 120, 0));
        AssertColour(Green, At(shot, 230, 0));
        AssertColour(Backdrop, At(shot, -100, 0));
        Assert.Equal("Green", HitTest.At(new(960 + 230, 540))!.Name);

        // Without its HitTester the sorted canvas no longer takes touches, so the touch falls
        // through to Blue, next in line at that point.
        canvas.Find("Clipped/Sorted")!.Need<HitTester>().Enabled = false;
        Assert.Equal("Blue", HitTest.At(new(960 + 230, 540))!.Name);
        // Blue moves in front of Red in the tree and is therefore drawn before it, so Red now
        // covers 170.
        canvas.Find("Blue")!.SiblingIndex = 1;
        AssertColour(Red, At(Shot(), 170, 0));
    }

    [Theory]
    [InlineData(FillFrom.Left, -50, 0, true)]
    [InlineData(FillFrom.Left, 50, 0, false)]
    [InlineData(FillFrom.Bottom, 0, -50, true)]
    [InlineData(FillFrom.Top, 0, -50, false)]
    [InlineData(FillFrom.Top, 0, 50, true)]
    public void APartlyFilledPictureGrowsFromItsSide(FillFrom side, float x, float y, bool filled)
    {
        var picture = Show(Square("Fill", Red, 200)).Children[0].Need<Picture>();
        (picture.FillFrom, picture.Fill) = (side, 0.5f);
        // The square spans -100 to 100, so half filled from the left it covers -100 to 0: the
        // point at -50 is red and the one at 50 shows the backdrop.
        AssertColour(filled ? Red : Backdrop, At(Shot(), x, y));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(0, false)]
    public void ANineSlicedPictureKeepsItsBorderAtItsNaturalWidth(float border, bool blueAt30)
    {
        var art = new VectorArt("""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="#ff0000"/>
            <rect x="10" y="10" width="80" height="80" fill="#0000ff"/></svg>
            """);
        Show(new Node("Panel") { Size = new(800, 100) }.With(new Picture { Artwork = art, Border = border }));
        // The art is stretched to eight times its width. A border of 10 stays 10 wide, so 30 units
        // in is already blue; without one the red edge grows to 80 and still covers that point.
        AssertColour(blueAt30 ? Blue : Red, At(Shot(), -400 + 30, 0));
        AssertColour(Blue, At(Shot(), 0, 0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void APictureWithWideEmptyMarginsStillDrawsItsInkWhereItLies(float scale)
    {
        // The ink fills the picture's top right quarter, away from both middles; the rest of the sheet is empty.
        var art = new VectorArt("""
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400"><rect x="200" y="0" width="200" height="200" fill="#00ff00"/></svg>
            """);
        Show(new Node("Layer") { Size = new(400, 400), Scale = new(scale) }.With(new Picture { Artwork = art }));
        var shot = Shot();
        // The ink covers 0 to 200 times the scale, right and up from the middle, so this point is
        // its centre. The next two are its mirror images to the left and below, where a picture
        // cropped to its ink and then misplaced would show green.
        AssertColour(Green, At(shot, 100 * scale, 100 * scale));
        AssertColour(Backdrop, At(shot, -100 * scale, 100 * scale));
        AssertColour(Backdrop, At(shot, 100 * scale, -100 * scale));
    }

    [Fact]
    public void APictureZoomedPastItsRasterIsDrawnFromItUntilItsOwnDetailIsMadeInTheBackground()
    {
        // Stripes four pixels wide at the zoom: drawn from the raster of half the detail, their edges go soft.
        const string Stripes = """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="400"><rect width="400" height="400" fill="#ff0000"/>
            <path d="M0 0h16v400h-16zM32 0h16v400h-16zM64 0h16v400h-16zM96 0h16v400h-16zM128 0h16v400h-16z" fill="#0000ff"/></svg>
            """;
        var picture = new Picture { Artwork = new VectorArt(Stripes) };
        var node = Show(new Node("Stripes") { Size = new(400, 400) }.With(picture)).Find("Stripes")!;
        // This first drawing makes the raster at normal size, which must exist before the zoom for
        // anything to stand in.
        Drawn();
        Art.RastersInBackground = true;
        node.Scale = new(2);

        var standIn = Drawn();
        byte[] zoomed;
        // The finished raster arrives at an unknown moment, so the scene is drawn again until the
        // result changes. The limit of ten seconds keeps a raster that never comes from hanging
        // the test; the last check then fails instead.
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); ; Thread.Sleep(10))
        {
            zoomed = Drawn();
            if (!zoomed.SequenceEqual(standIn) || waited.Elapsed.TotalSeconds > 10) break;
        }
        Art.RastersInBackground = false;
        // A new VectorArt has no raster yet, so with background work off it is made at full detail
        // at once, as the reference for the other two.
        picture.Artwork = new VectorArt(Stripes);
        var madeAtOnce = Drawn();

        Assert.False(standIn.SequenceEqual(madeAtOnce));
        Assert.True(zoomed.SequenceEqual(madeAtOnce));
        // A shot of the screen is kept, so nothing stands in there: it is drawn at its own detail at once.
        (node.Scale, picture.Artwork, Art.RastersInBackground) = (Vector2.One, new VectorArt(Stripes), true);
        // Leaves a raster of half the detail behind, which the shot after the zoom must not use.
        Drawn();
        node.Scale = new(2);
        var shot = Shot().Pixels.ToArray();
        (picture.Artwork, Art.RastersInBackground) = (new VectorArt(Stripes), false);
        Assert.Equal(Shot().Pixels.ToArray(), shot);

        static byte[] Drawn()
        {
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(ShotWidth, ShotHeight));
            Renderer.Draw(surface.Canvas, ShotWidth, ShotHeight);
            using var image = surface.Snapshot();
            using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void TintsMultiplyOutlinesEdgeAndATurnAboutYDrawsAsAFlip()
    {
        var canvas = Show(
            new Node("Flipped") { Size = new(200, 200), Angles = new(0, 180, 0) }.At(-400, 0).With(new Picture { Artwork = Halves(Red, Blue) }),
            new Node("Tinted") { Size = new(200, 200) }.At(400, 0).With(new Picture { Artwork = Halves(Colour.White, Colour.White), Tint = Green }),
            Square("Edged", Red, 100).With(new Outline { Colour = Blue, Width = 20 }));
        var shot = Shot();
        // Red is the left half of the bitmap, so blue on the left and red on the right show the
        // picture mirrored.
        AssertColour(Blue, At(shot, -450, 0));
        AssertColour(Red, At(shot, -350, 0));
        AssertColour(Green, At(shot, 400, 0));
        AssertColour(Red, At(shot, 0, 0));
        // The square ends at 50, so 58 lies outside it, where only the outline can have drawn.
        AssertColour(Blue, At(shot, 58, 0));
        // A turn about Y must not leak into the turn within the screen's plane.
        Assert.Equal(0, canvas.Find("Flipped")!.Angle);
    }

    [Fact]
    public void TextWrapsInsideAnUnbrokenRunAndFindsAFontForEachCharacter()
    {
        var label = Show(Words("Supercalifragilistic", 40, 200, 400)).Children[0].Need<Label>();
        // With shrinking on, the word could be made to fit by a smaller font instead of being
        // broken.
        label.ShrinksToFit = false;
        // The word has no space to break at, so a height above two font sizes means that it was
        // split within itself into several lines.
        Assert.True(label.TextSize.Y > 2 * 40, $"{label.TextSize}");
        Assert.True(label.TextSize.X <= 200);

        Bitmap Written(string text)
        {
            label.Text = text;
            return Shot().Crop(ShotWidth / 2 - 30, ShotHeight / 2 - 30, 60, 60);
        }
        label.FontSize = 160;
        var (one, other) = (Written("中"), Written("国"));
        // The backdrop is light, so a dark pixel means that something was written.
        Assert.Contains(one.Pixels.ToArray(), pixel => pixel.R < 128);
        // A font without these characters would draw the same empty box for both, so the two shots
        // must differ.
        Assert.NotEqual(one.Pixels.ToArray(), other.Pixels.ToArray());
    }
}
