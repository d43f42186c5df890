using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Marigold.Playtest;

/// <summary>
/// Starts the game's storing loop as a process of its own, kills it at a random moment, and reads what it left, again and again.
/// Every file must be whole and hold one round: the last one the game said was stored, or the one after it.
/// </summary>
public static class KillTest
{
    /// <summary>A round takes a few tens of milliseconds; a kill comes within the next several.</summary>
    const int LongestWait = 400;

    const string Store = "preferences.json", Older = ".old", Unfinished = ".new";

    public static KillReport Run(string dataFolder, int kills, int seed)
    {
        var dice = new Random(seed);
        var (rounds, older, newer, photos, cut) = (0, 0, 0, 0, 0);
        List<string> faults = [];
        for (var kill = 1; kill <= kills && faults.Count == 0; kill++)
        {
            var (first, last, said) = KillOnce(dataFolder, seed + kill, dice.Next(LongestWait), faults);
            if (last < 0) break;
            var anyNewer = Check(dataFolder, last, faults);
            rounds += last - first + 1;
            if (anyNewer) newer++;
            else older++;
            var (whole, cutOff) = CheckPhotos(dataFolder, faults);
            (photos, cut) = (photos + whole, cut + cutOff);
            faults.AddRange(said.Select(line => $"The game logged on a store that the last kill left: {line}"));
            if (faults.Count > 0) faults.Insert(0, $"After kill {kill}:");
        }
        return new(kills, rounds, older, newer, photos, cut, faults);
    }

    /// <summary>The first and last rounds that the game said were stored, -1 when it never got so far; and the errors it logged.</summary>
    static (int First, int Last, List<string> Said) KillOnce(string dataFolder, int seed, int wait, List<string> faults)
    {
        using var game = StartStoreLoop(dataFolder, seed, "--while-input-open");
        var (firstRound, last) = (-1, -1);
        List<string> said = [];
        using var first = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(StoreLoop.Stored, StringComparison.Ordinal) != true) return;
            Volatile.Write(ref last, int.Parse(line.Data.AsSpan(StoreLoop.Stored.Length), CultureInfo.InvariantCulture));
            if (!first.IsSet) firstRound = last;
            first.Set();
        };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text) lock (said) said.Add(text);
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        // Once a round is stored, the kill falls anywhere in the rounds that follow: in a write, a rename or between.
        var giveUp = Stopwatch.StartNew();
        while (!first.Wait(50) && !game.HasExited && giveUp.Elapsed < TimeSpan.FromMinutes(1)) { }
        if (!first.IsSet)
        {
            if (!game.HasExited) game.Kill();
            game.WaitForExit();
            faults.Add($"The game stored nothing, and ended with {game.ExitCode}: {string.Join(" ", said)}");
            return (-1, -1, said);
        }
        Thread.Sleep(wait);
        game.Kill();
        game.WaitForExit();
        return (firstRound, Volatile.Read(ref last), said);
    }

    /// <summary>Starts the storing game as a process of its own, its input and output redirected.</summary>
    public static Process StartStoreLoop(string dataFolder, int seed, params string[] more)
    {
        var info = new ProcessStartInfo("dotnet", ["exec", typeof(KillTest).Assembly.Location, "store-loop", "--data-dir", dataFolder, "--seed", $"{seed}", .. more])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(info) ?? throw new InvalidOperationException("The game could not be started.");
    }

    /// <summary>Whether any file holds the round after the last said stored; each must hold that round or the next.</summary>
    static bool Check(string dataFolder, int last, List<string> faults)
    {
        var store = Path.Combine(dataFolder, Store);
        if (RoundOfStore(store, faults) is not { } round) return false;
        var anyNewer = round == last + 1;
        if (round != last && round != last + 1) faults.Add($"The store holds round {round}, after round {last} was said stored.");
        if (File.Exists(store + Older) && RoundOfStore(store + Older, faults) is { } before && before > round)
            faults.Add($"The previous store holds round {before}, later than the store's {round}.");

        var paintings = Directory.GetFiles(dataFolder, "*.png");
        if (paintings.Length == 0) faults.Add("No painted picture was stored.");
        foreach (var file in paintings)
        {
            if (Bitmap.Decode(File.ReadAllBytes(file)) is not { } picture)
            {
                faults.Add($"{Path.GetFileName(file)} is not a whole picture.");
                continue;
            }
            var colour = picture[0, 0];
            var painted = StoreLoop.RoundOf(colour);
            anyNewer |= painted == last + 1;
            if (painted != last && painted != last + 1) faults.Add($"{Path.GetFileName(file)} holds round {painted}, after round {last} was said stored.");
            if (!Enumerable.Range(0, picture.Height).All(y => Enumerable.Range(0, picture.Width).All(x => picture[x, y] == colour)))
                faults.Add($"{Path.GetFileName(file)} mixes two rounds.");
        }
        foreach (var damaged in Directory.GetFiles(dataFolder, "*.damaged", SearchOption.AllDirectories))
            faults.Add($"The game set {Path.GetFileName(damaged)} aside as damaged.");
        return anyNewer;
    }

    static int? RoundOfStore(string file, List<string> faults)
    {
        if (!File.Exists(file))
        {
            faults.Add($"{Path.GetFileName(file)} is missing.");
            return null;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var rounds = new[] { "goldCoin", "golds", "diamondNum" }.Select(key => document.RootElement.GetProperty(key).GetInt32()).Distinct().ToArray();
            if (rounds.Length == 1 && document.RootElement.TryGetProperty("DressUpData", out _)) return rounds[0];
            faults.Add($"{Path.GetFileName(file)} mixes rounds {string.Join(", ", rounds)}, or lacks the outfit.");
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            faults.Add($"{Path.GetFileName(file)} is not a whole store: {exception.Message}");
        }
        return null;
    }

    /// <summary>Every photo must be a whole picture; those the kill cut off are only unfinished files. Both are cleared, to keep the folder small.</summary>
    static (int Whole, int Cut) CheckPhotos(string dataFolder, List<string> faults)
    {
        var folder = Path.Combine(dataFolder, "Pictures");
        if (!Directory.Exists(folder)) return (0, 0);
        var (whole, cut) = (0, 0);
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (file.EndsWith(Unfinished, StringComparison.Ordinal)) cut++;
            else if (Bitmap.Decode(File.ReadAllBytes(file)) is null) faults.Add($"The photo {Path.GetFileName(file)} is not a whole picture.");
            else whole++;
            File.Delete(file);
        }
        return (whole, cut);
    }
}
