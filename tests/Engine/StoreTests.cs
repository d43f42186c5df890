/*
 * Checks that stored values and pictures outlive restarts, damaged files, values of the wrong
 * kind, a blocked disk and a writer killed midway, using real files in the host's data folder.
 * Beside a stored file, the suffix .old marks the previous version, .new a write in progress and
 * .damaged a file set aside. Host.Run moves the game's clock until a write is due, but the write
 * itself happens on another thread, so tests then poll the disk through WaitFor. Host.Restart
 * makes the store read its file again.
 */
using System.Diagnostics;

namespace Marigold.Tests;

public class StoreTests : StageTest
{
    string StoreFile => Path.Combine(Host.Machine.DataFolder, Preferences.FileName);

    /// <summary>The store writes on another thread, so a test waits a little real time for the disk.</summary>
    static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, 3000), "The disk never showed it.");

    /// <summary>
    /// Finds the text anywhere in the file, so a test must pick values that appear nowhere else in
    /// it. A file that doesn't exist yet counts as not stored.
    /// </summary>
    bool Stored(string text, string suffix = "") => File.Exists(StoreFile + suffix) && File.ReadAllText(StoreFile + suffix).Contains(text);

    /// <summary>Stores 5 and then 6, each within a second.</summary>
    void StoreTwice()
    {
        foreach (var coins in new[] { 5, 6 })
        {
            Preferences.Set("coins", coins);
            Host.Run(1);
            // Waiting for 5 to reach the disk before 6 is set forces two separate writes. Without
            // it both could fall into one, and the .old file would not hold 5.
            WaitFor(() => Stored($"{coins}"));
        }
        Assert.True(Stored("5", ".old"));
    }

    [Fact]
    public void TheStoreWritesItselfWithinASecondAndAtExitKeepingThePreviousFile()
    {
        StoreTwice();

        Preferences.Set("coins", 7);
        // No time runs after the 7 is set, so it is the restart that has to write it.
        Host.Restart(EmptyScene);
        Assert.Equal(7, Preferences.GetInt("coins"));
        Assert.False(File.Exists(StoreFile + ".new"));
    }

    /// <summary>Empty, cut off, zeroed, random, and whole but of the wrong kind.</summary>
    public static TheoryData<string, byte[]> Damages()
    {
        var random = new byte[300];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(random);
        TheoryData<string, byte[]> damages = new()
        {
            { "empty", [] },
            { "zeroed", new byte[300] },
            { "random", random },
        };
        // Each text is both the case's name and the file's content. The first is cut off before
        // its closing brace; the others are whole JSON, but not an object of names and values.
        foreach (var text in new[] { "{\"coins\": 6", "[5, 6]", "6", "\"coins\"", "null" }) damages.Add(text, System.Text.Encoding.UTF8.GetBytes(text));
        return damages;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void AnEmptyOrDamagedStoreFallsBackOnThePreviousAndIsSetAside(string kind, byte[] damage)
    {
        StoreTwice();

        File.WriteAllBytes(StoreFile, damage);
        Host.Restart(EmptyScene);
        // The previous file holds 5 and the overwritten one held 6, so 5 shows that the fallback
        // was read. The cut-off case still contains a legible 6, which must not be salvaged.
        Assert.True(Preferences.GetInt("coins") == 5, kind);
        Assert.Equal(damage, File.ReadAllBytes(StoreFile + ".damaged"));
        Assert.Contains(Host.Errors, error => error.Contains("set aside"));
    }

    [Fact]
    public void ValuesOfTheWrongKindAreLeftOutAndTheRestIsKept()
    {
        File.WriteAllText(StoreFile, """{"coins": 5, "hat": "red", "shelves": [1, 2], "day": {"n": 3}, "gift": true}""");
        Host.Restart(EmptyScene);
        Assert.Equal((5, "red"), (Preferences.GetInt("coins"), Preferences.GetString("hat")));
        Assert.False(Preferences.Has("shelves") || Preferences.Has("day") || Preferences.Has("gift"));
        // Five values are stored: the number and the text are kept, while the list, the object and
        // the true are each logged once.
        Assert.Equal(3, Host.Errors.Count(error => error.Contains("left out")));
    }

    [Fact]
    public void AValueAskedForAsAnotherKindReadsAsTheFallbackIsLoggedOnceAndStays()
    {
        Preferences.Set("volume", "loud");
        Preferences.Set("hat", 3);
        // A whole number, but far above the int limit of about 2.1 billion, so GetInt has to fall
        // back instead of wrapping round.
        Preferences.Set("coins", 1e12);
        Assert.Equal((0.5f, "none", 7), (Preferences.GetFloat("volume", 0.5f), Preferences.GetString("hat", "none"), Preferences.GetInt("coins", 7)));
        // The second request for the volume returns its own fallback, 0, and adds no error; an
        // absent key adds none either. The exact list below depends on both.
        Assert.Equal((0f, 0), (Preferences.GetFloat("volume"), Preferences.GetInt("absent")));
        Assert.Equal(
            ["The stored \"volume\" is not a number, and reads as 0.5.", "The stored \"hat\" is not a text, and reads as \"none\".",
             "The stored \"coins\" is not a whole number, and reads as 7."],
            Host.Errors);
        Assert.Equal(("loud", 3), (Preferences.GetString("volume"), Preferences.GetInt("hat")));
    }

    [Fact]
    public void AStoreThatCantBeWrittenIsLoggedOnceAndPlayGoesOnUntilItCanBe()
    {
        // A folder under the name that the store writes to first makes each write fail until it is
        // deleted.
        Directory.CreateDirectory(StoreFile + ".new");
        Preferences.Set("coins", 5);
        Host.Run(1);
        Preferences.Set("coins", 6);
        Host.Run(6);
        WaitFor(() => Host.Errors.Count > 0);
        Assert.Single(Host.Errors, error => error.Contains("can't be written"));
        Assert.Equal(6, Preferences.GetInt("coins"));

        Directory.Delete(StoreFile + ".new");
        Host.Run(6);
        // Nothing is set after the folder is gone, so the 6 arrives only if the store tries again
        // by itself.
        WaitFor(() => Stored("6"));
    }

    [Fact]
    public void PicturesAreStoredTheSameWay()
    {
        var path = Path.Combine(Host.Machine.DataFolder, "photos", "photo.png");
        Bitmap Plain(byte red)
        {
            var bitmap = new Bitmap(4, 4);
            bitmap.EditAll().Fill(new(red, 0, 0, 255));
            return bitmap;
        }
        Assert.True(SafeFile.Write(path, Plain(10).ToPng()));
        Assert.True(SafeFile.Write(path, Plain(20).ToPng()));
        Assert.Equal(20, SafeFile.Read(path, Bitmap.Decode)![1, 1].R);

        // Opens with the first four bytes of a PNG signature and then breaks off, so the decoder
        // has to reject it. The read then falls back on the first picture, with red 10.
        File.WriteAllBytes(path, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        Assert.Equal(10, SafeFile.Read(path, Bitmap.Decode)![1, 1].R);
        Assert.True(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void AWriterKilledAtAnyMomentLeavesAFileThatIsWhollyOldOrWhollyNew()
    {
        var path = Path.Combine(Host.Machine.DataFolder, "kill", "save.bin");
        for (var round = 0; round < 4; round++)
        {
            // The test assembly runs as a second process, because a process can be killed in the
            // middle of a write.
            using var writer = Process.Start(new ProcessStartInfo("dotnet", ["exec", typeof(Writer).Assembly.Location, "write", path])
            {
                RedirectStandardOutput = true,
            })!;
            // The writer says this after its first write has returned, so there is a whole version
            // on disk before the kill.
            Assert.Equal("ready", writer.StandardOutput.ReadLine());
            // Waits of 0, 15, 30 and 45 ms let the kill land at different points of the rewriting.
            Thread.Sleep(15 * round);
            writer.Kill();
            writer.WaitForExit();

            // Versions alternate between two letters, so a file of the full size with a single
            // letter throughout can't be a blend of two.
            var read = SafeFile.Read(path, file => file.Length == Writer.Size && file.All(each => each == file[0]) ? file : null);
            Assert.NotNull(read);
            // Falling back on the previous file would also yield a whole version, so the log must
            // not mention damage either.
            Assert.DoesNotContain(Host.Errors, error => error.Contains("damaged"));
        }
    }
}
