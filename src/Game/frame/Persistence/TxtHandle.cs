namespace Marigold.Game.Frame;

/// <summary>Reads settings from a text shipped with the game: a line names a key and the line after it holds the value.</summary>
public sealed class TxtHandle : Component
{
    const string FileName = "configuration.txt";

    public string txtName = FileName;

    /// <summary>The lines of the text, read when first asked for.</summary>
    public static string[] configAry = [];

    /// <summary>The line after the first whose trimmed text is the key; null when there is none.</summary>
    public static string? TxtReadStr(string key)
    {
        if (configAry.Length == 0) configAry = ReadLines();
        var at = Array.FindIndex(configAry, line => line.Trim() == key);
        return at >= 0 && at + 1 < configAry.Length ? configAry[at + 1] : null;
    }

    static string[] ReadLines()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        if (!File.Exists(path)) return [];
        try
        {
            return File.ReadAllLines(path, System.Text.Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} can't be read: {exception.Message}");
            return [];
        }
    }
}
