/*
 * Starts the store loop as a separate process through KillTest and judges it by its exit code, its
 * output and the files it leaves. xUnit makes a new instance for each test, so each has its own
 * temporary folder, which Dispose deletes. RunRounds waits for a game that ends by itself; the
 * test with two copies keeps one running beside it and has to stop that one before the folder
 * goes.
 */
namespace Marigold.Tests;

/// <summary>The storing game as a process of its own, on a data folder of the test's: killed, damaged, unwritable or shared.</summary>
public sealed class StoreProcessTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("marigold-store-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Runs a few rounds to the end: the exit code, what it printed, and what it logged.</summary>
    static (int Code, string Output, string Errors) RunRounds(string dataFolder, int rounds = 2)
    {
        using var game = KillTest.StartStoreLoop(dataFolder, 1, "--rounds", $"{rounds}");
        // Read in the background while the output is read below. Reading one stream to its end
        // before the other could leave both processes waiting, once the unread pipe is full.
        var errors = game.StandardError.ReadToEndAsync();
        var output = game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(60_000), "The game didn't finish its rounds.");
        return (game.ExitCode, output, errors.Result);
    }

    [Fact]
    public void KilledAtRandomMomentsWhileStoringEveryFileIsWhollyOldOrWhollyNew()
    {
        var report = KillTest.Run(folder, kills: 20, seed: 5);
        Assert.True(report.Faults.Count == 0, string.Join("\n", report.Faults));
        // If each kill fell between rounds, the check above would pass without a single store
        // having been interrupted.
        Assert.True(report.Newer > 0, $"No kill fell in the middle of a round: {report}");
    }

    [Fact]
    public void OnDamagedFilesTheGamePlaysAndSaysInItsLogWhatItSetAside()
    {
        // Three kinds of damage: random bytes in place of JSON, zeros in place of a picture, and a
        // real picture cut off half-way. The fixed seed gives the same bytes on each run.
        var random = new byte[500];
        new Random(3).NextBytes(random);
        File.WriteAllBytes(Path.Combine(folder, "preferences.json"), random);
        var painting = Path.Combine(folder, "DressUpData_lipstick-rose.png");
        File.WriteAllBytes(painting, new byte[200]);
        var cut = Path.Combine(folder, "DressUpData_blush-pink.png");
        var whole = new Bitmap(8, 8).ToPng();
        File.WriteAllBytes(cut, whole[..(whole.Length / 2)]);

        var (code, output, errors) = RunRounds(folder);
        Assert.Equal(0, code);
        Assert.Contains(StoreLoop.Stored, output);
        var log = File.ReadAllText(Path.Combine(folder, "errors.log"));
        foreach (var file in new[] { "preferences.json", "DressUpData_lipstick-rose.png", "DressUpData_blush-pink.png" })
        {
            Assert.Contains($"{file} is damaged and is set aside", log);
            Assert.Contains($"{file} is damaged and is set aside", errors);
            Assert.True(File.Exists(Path.Combine(folder, file + ".damaged")), file);
        }
        // Setting aside must keep the damaged bytes just as they were, so that they can still be
        // looked into.
        Assert.Equal(random, File.ReadAllBytes(Path.Combine(folder, "preferences.json.damaged")));
    }

    [Fact]
    public void OnAFolderThatCantBeWrittenTheGamePlaysAndSaysSoOnce()
    {
        // A plain file stands where the data folder's parent would have to be. No folder can be
        // made beneath it, whatever rights the account running the test has.
        var blocker = Path.Combine(folder, "a file");
        File.WriteAllText(blocker, "");
        var (code, output, errors) = RunRounds(Path.Combine(blocker, "data"), rounds: 3);
        Assert.Equal(0, code);
        Assert.Contains(StoreLoop.Stored + "103", output);
        // Three rounds each try to store, yet the complaint may appear on one line only.
        Assert.Single(errors.Split('\n'), line => line.Contains("can't be written"));
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderStoresNothingAndSaysSoWhileTheFirstGoesOn()
    {
        using var first = KillTest.StartStoreLoop(folder, 1, "--while-input-open");
        try
        {
            // Waits for the first copy's first line, so that it is already storing in the folder
            // when the second copy starts.
            var before = first.StandardOutput.ReadLine();
            var (code, _, errors) = RunRounds(folder, rounds: 3);
            Assert.Equal(0, code);
            Assert.Contains("Another copy of the game is using", errors);

            // The first copy's rounds go on climbing from where it was, and the files stay whole.
            var after = first.StandardOutput.ReadLine();
            static int Round(string? line) => int.Parse(line![StoreLoop.Stored.Length..], System.Globalization.CultureInfo.InvariantCulture);
            Assert.True(Round(after) > Round(before), $"{before}, then {after}");
        }
        finally
        {
            first.Kill();
            // Kill doesn't wait for the process to end; without this it could still hold files in
            // the folder when Dispose deletes it.
            first.WaitForExit();
        }
        Assert.Empty(Directory.GetFiles(folder, "*.damaged"));
    }
}
