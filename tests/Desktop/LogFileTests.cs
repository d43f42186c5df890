/*
 * Writes 400 errors from up to eight threads, then, once the using block has closed the log,
 * checks that errors.log holds 400 unbroken lines.
 */
namespace Marigold.Tests;

public class LogFileTests
{
    [Fact]
    public void ErrorsFromSeveralThreadsAtOnceAreEachKeptWhole()
    {
        var folder = Directory.CreateTempSubdirectory("log").FullName;
        using (LogFile.Open(folder, verbose: false))
            Parallel.For(0, 400, new ParallelOptions { MaxDegreeOfParallelism = 8 }, line => Log.Error($"line {line} of the log"));

        var lines = File.ReadAllLines(Path.Combine(folder, "errors.log"));
        Assert.Equal(400, lines.Length);
        Assert.All(lines, line => Assert.Matches(@"^\S+ Error: line \d+ of the log$", line));
        Directory.Delete(folder, recursive: true);
    }
}
