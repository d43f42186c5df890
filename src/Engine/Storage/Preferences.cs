using System.Globalization;
using System.Text.Json;

namespace Marigold.Engine;

/// <summary>Numbers and texts under keys. The store writes itself within a second of a change, and at exit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    const double WriteDelay = 0.5, RetryDelay = 5;

    static Dictionary<string, object> values = [];
    static string path = "";
    static FileStream? claim;
    static double? due;
    static Task<bool> writing = Task.FromResult(true);

    /// <summary>The keys already reported as holding the wrong kind, so that a value read every frame is said once.</summary>
    static readonly HashSet<string> misread = [];

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored number; the fallback when the key is absent or holds something else, which is logged.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number and >= int.MinValue and <= int.MaxValue ? (int)number : Misread(key, "a whole number", fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : Misread(key, "a number", fallback);

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? Misread(key, "a text", fallback);

    public static void Set(string key, double number) => Put(key, double.IsFinite(number) ? number : 0d);

    public static void Set(string key, string text) => Put(key, text);

    public static void Delete(string key)
    {
        if (values.Remove(key)) MarkChanged();
    }

    public static void DeleteAll()
    {
        values.Clear();
        MarkChanged();
    }

    /// <summary>Writes what has changed and waits until it is on the disk.</summary>
    public static void Flush()
    {
        if (!writing.Result || due is not null) StartWriting();
        writing.Wait();
    }

    internal static void Open(string folder)
    {
        folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        SafeFile.Reset(Claim(folder) ? null : folder);
        path = Path.Combine(folder, FileName);
        values = SafeFile.Read(path, Parse) ?? [];
        misread.Clear();
        (due, writing) = (null, Task.FromResult(true));
    }

    internal static void StoreIfDue()
    {
        if (!writing.IsCompleted) return;
        if (!writing.Result) due ??= Clock.RealNow + RetryDelay;
        if (Clock.RealNow >= due) StartWriting();
    }

    internal static void Close()
    {
        Flush();
        claim?.Dispose();
        claim = null;
    }

    static void Put(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        misread.Remove(key);
        MarkChanged();
    }

    static void MarkChanged() => due ??= Clock.RealNow + WriteDelay;

    // The value stays in the store until something is written over it.
    static T Misread<T>(string key, string kind, T fallback)
    {
        if (values.ContainsKey(key) && misread.Add(key)) Log.Error($"The stored \"{key}\" is not {kind}, and reads as {Shown(fallback)}.");
        return fallback;
    }

    static string Shown<T>(T value) => value is string text ? $"\"{text}\"" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    // Flushing to the disk can take longer than a frame.
    static void StartWriting()
    {
        due = null;
        using var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number) json.WriteNumber(key, number);
                else json.WriteString(key, (string)value);
            }
            json.WriteEndObject();
        }
        var (target, bytes) = (path, text.ToArray());
        writing = Task.Run(() => SafeFile.Write(target, bytes));
    }

    /// <summary>False when another copy of the game holds the folder.</summary>
    static bool Claim(string folder)
    {
        var marker = Path.Combine(folder, "in-use");
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(marker)) File.WriteAllBytes(marker, []);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true; // The first write will say what is wrong with the folder.
        }

        try
        {
            claim = new(marker, FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Another copy of the game is using {folder}; this one stores nothing.");
            return false;
        }
    }

    static Dictionary<string, object>? Parse(byte[] file)
    {
        try
        {
            using var document = JsonDocument.Parse(file);
            Dictionary<string, object> read = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String) read[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.GetDouble() is var number && double.IsFinite(number))
                    read[entry.Name] = number;
                else Log.Error($"The stored \"{entry.Name}\" is neither a number nor a text, and is left out.");
            }
            return read;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
