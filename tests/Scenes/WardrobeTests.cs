namespace Marigold.Tests;

public class WardrobeTests : StageTest
{
    /// <summary>Drawings are probed on a quarter-size copy of the body sheet.</summary>
    const int Probe = 4;

    /// <summary>
    /// The plate shows an item cropped to its ink. A set of pieces spread over the body (earrings at both ears, a bangle at
    /// each wrist) fills a few hundredths of that square and shrinks to specks; every design drawn so far fills a fifth or more.
    /// </summary>
    const float LeastFill = 0.15f;

    [Fact]
    public void EveryDesignLiesOnTheBodySheetAndFillsItsPlate()
    {
        var (width, height) = ((int)Cast.Size.X / Probe, (int)Cast.Size.Y / Probe);
        foreach (var item in Wardrobe.Categories.SelectMany(Wardrobe.Items))
        {
            var inked = new bool[width * height];
            foreach (var path in Wardrobe.Pictures(item))
            {
                Assert.True(Host.Content.Pictures.ContainsKey(path), $"{item} wants the missing picture {path}");
                var art = Art.Get(path);
                Assert.Equal(Cast.Size, art.Size);
                var pixels = art.ToBitmap(width, height).Pixels;
                for (var i = 0; i < pixels.Length; i++) inked[i] |= pixels[i].A > 0;
            }

            var spots = Enumerable.Range(0, inked.Length).Where(i => inked[i]).Select(i => (X: i % width, Y: i / width)).ToArray();
            Assert.True(spots.Length > 0, $"{item} draws nothing");
            var (left, right, bottom, top) = (spots.Min(spot => spot.X), spots.Max(spot => spot.X), spots.Min(spot => spot.Y), spots.Max(spot => spot.Y));
            // Ink on the sheet's edge was cut off there.
            Assert.True(left > 0 && bottom > 0 && right < width - 1 && top < height - 1, $"{item} runs off the body sheet");
            var side = Math.Max(right - left + 1, top - bottom + 1);
            var fill = (float)spots.Length / (side * side);
            Assert.True(fill >= LeastFill, $"{item} fills only {fill:P0} of its plate's square");
        }
        Assert.Empty(Host.Errors);
    }
}
