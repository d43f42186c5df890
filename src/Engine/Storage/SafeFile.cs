namespace Marigold.Engine;

/// <summary>Files that are wholly old or wholly new, whenever the program dies, with the previous one to fall back on.</summary>
public static class SafeFile
{
    const string Fresh = ".new", Previous = ".old", Damaged = ".damaged";

    static bool hasComplained;

    /// <summary>A folder that another copy of the game is using, and that this one must only read.</summary>
    internal static string? ReadOnlyFolder { get; private set; }

    /// <summary>Writes beside the file, flushes, and replaces it in one step. The first failure of a run is logged.</summary>
    public static bool Write(string path, byte[] bytes) => Change(path, () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var file = File.Create(path + Fresh))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(path + Fresh, path, path + Previous);
        else File.Move(path + Fresh, path);
    });

    /// <summary>Reads the file, or the previous one if it is damaged, in which case it is set aside. Null when there is neither.</summary>
    /// <param name="parse">Gives null for damaged content.</param>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class => ReadOne(path, parse) ?? ReadOne(path + Previous, parse);

    public static bool Delete(string path) => Change(path, () =>
    {
        foreach (var file in new[] { path + Previous, path }.Where(File.Exists)) File.Delete(file);
    });

    internal static void Reset(string? readOnlyFolder) => (hasComplained, ReadOnlyFolder) = (false, readOnlyFolder);

    static T? ReadOne<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!File.Exists(path)) return null;
        try
        {
            if (parse(File.ReadAllBytes(path)) is { } content) return content;
            // A copy of the game that only reads the folder leaves the file where it is, and says so.
            Log.Error(Change(path, () => File.Move(path, path + Damaged, overwrite: true))
                ? $"{path} is damaged and is set aside as {Path.GetFileName(path + Damaged)}."
                : $"{path} is damaged and is skipped.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} can't be read: {exception.Message}");
        }
        return null;
    }

    static bool Change(string path, Action change)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) == ReadOnlyFolder) return false;
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!Interlocked.Exchange(ref hasComplained, true)) Log.Error($"{path} can't be written; play goes on: {exception.Message}");
            return false;
        }
    }
}
