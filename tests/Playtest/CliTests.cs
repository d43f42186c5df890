/*
 * Calls the command line within the test's own process and checks the code it returns: BadInput
 * for values it must refuse, Passed for a good shot, which must also leave a readable picture
 * behind.
 */
namespace Marigold.Tests;

public class CliTests
{
    [Theory]
    [InlineData("shot Nowhere --out {0}")]
    [InlineData("shot Start --language fr --out {0}")]
    [InlineData("shot Start --size 0x720 --out {0}")]
    [InlineData("shot Start --at -1 --out {0}")]
    [InlineData("shot Start")]
    [InlineData("sheet {0}/no/such/folder --out {0}")]
    [InlineData("play nowhere")]
    [InlineData("monkey --seed 1 --events 0")]
    [InlineData("monkey --scene Nowhere --seed 1 --events 5")]
    [InlineData("bench --frames many")]
    public void ABadValueIsRefusedWithCodeTwo(string line)
    {
        // Trimmed so that "{0}/no/such/folder" joins with a single separator; the folder itself
        // exists, so only what follows it is missing.
        var folder = Path.GetTempPath().TrimEnd(Path.DirectorySeparatorChar);
        Assert.Equal(Cli.BadInput, Cli.Run(line.Replace("{0}", folder, StringComparison.Ordinal).Split(' ')));
    }

    [Fact]
    public void AShotIsAPictureOfTheAskedSize()
    {
        // A new name for each run, so that runs side by side don't write to or delete each other's
        // picture.
        var file = Path.Combine(Path.GetTempPath(), $"marigold-{Guid.NewGuid():N}.png");
        try
        {
            Assert.Equal(Cli.Passed, Cli.Run(["shot", "Start", "--at", "0.5", "--language", "zh", "--size", "640x360", "--out", file]));
            var picture = Bitmap.Decode(File.ReadAllBytes(file))!;
            Assert.Equal((640, 360), (picture.Width, picture.Height));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
