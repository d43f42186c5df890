using System.Globalization;

namespace Marigold.Engine;

/// <summary>Takes pictures of the stage at its sizes, and writes them as new PNG files among the user's pictures.</summary>
public sealed class Snapshots : Component
{
    /// <summary>After all sizes of a capture have been taken.</summary>
    public static event Action? Taken;

    /// <summary>Just before a size is drawn: what shouldn't be in the picture can step aside.</summary>
    public static event Action<SnapshotSize>? SizeStarting;

    /// <summary>Just after a size is drawn, while its picture can still be read or replaced.</summary>
    public static event Action<SnapshotSize>? SizeTaken;

    public List<SnapshotSize> Sizes { get; set; } = [new()];

    /// <summary>The folder, within the user's pictures, that the files go to.</summary>
    public string Folder { get; set; } = "";

    /// <summary>The first active size.</summary>
    public SnapshotSize? First => Sizes.Find(static size => size.Active);

    /// <summary>The picture of the first active size from the last capture, as the handlers left it.</summary>
    public Bitmap? Last { get; private set; }

    /// <summary>Draws the stage at every active size now.</summary>
    public void Take()
    {
        foreach (var size in Sizes.Where(static size => size.Active).ToArray())
        {
            Tell(SizeStarting, size);
            size.Picture = Renderer.Capture(size.Width, size.Height);
            Tell(SizeTaken, size);
        }
        Last = First?.Picture;
        Log.Guard(Taken);
    }

    /// <summary>Writes each size's picture under a new dated name, never over another file; false when any is missing or unwritten.</summary>
    public bool Export()
    {
        var pictures = Machine.Current.PicturesFolder;
        var folder = Path.GetFullPath(Path.Combine(pictures, Folder));
        if (!IsWithin(folder, pictures))
        {
            Log.Error($"The snapshot folder \"{Folder}\" lies outside the pictures folder.");
            return false;
        }

        var written = true;
        foreach (var size in Sizes.Where(static size => size.Active))
            written &= size.Picture is { } picture && SafeFile.Write(NewFile(folder, size.Name), picture.ToPng());
        return written;
    }

    /// <summary>Writes the whole screen, as it is now, as a PNG file.</summary>
    public static bool SaveScreen(string path) => SafeFile.Write(path, Renderer.Capture(Screen.Width, Screen.Height).ToPng());

    internal static void Reset() => (Taken, SizeStarting, SizeTaken) = (null, null, null);

    static void Tell(Action<SnapshotSize>? handlers, SnapshotSize size)
    {
        if (handlers is not null) Log.Guard(handlers, size);
    }

    static string NewFile(string folder, string name)
    {
        var plain = string.Concat(name.Select(static c => Path.GetInvalidFileNameChars().Contains(c) ? '_' : c)).Trim('.', ' ');
        var stem = $"{(plain == "" ? "Photo" : plain)} {DateTime.Now.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture)}";
        var path = Path.Combine(folder, stem + ".png");
        for (var copy = 2; File.Exists(path); copy++) path = Path.Combine(folder, $"{stem} {copy}.png");
        return path;
    }

    static bool IsWithin(string path, string folder)
    {
        var relative = Path.GetRelativePath(Path.GetFullPath(folder), path);
        return !(relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.IsPathRooted(relative));
    }
}
