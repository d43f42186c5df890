/*
 * Renders a folder's SVG files into one PNG through a headless host. Write reads each file into a
 * picture or a null, registers a scene that lays them out in a grid, then runs the host and saves
 * a shot. Parsing failures and the host's drawing errors end up in the same broken list, so one
 * bad file doesn't stop the sheet.
 */
using static Marigold.Scenes.Build;

namespace Marigold.Playtest;

/// <summary>All the SVG pictures under a folder, each fitted onto a light tile with its file name under it.</summary>
public static class ContactSheet
{
    const int Columns = 8;
    const float Tile = 220, Margin = 14, Caption = 34, CaptionSize = 20;
    const string SceneName = "Sheet";

    /// <summary>Draws the sheet into a PNG file; the result names the pictures that couldn't be read or drawn.</summary>
    public static (int Drawn, List<string> Broken) Write(string folder, string file)
    {
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
        List<string> broken = [];
        // ToArray reads every file here, once, so the scene's builder only lays out pictures
        // already loaded.
        var pictures = files.Select(path => Read(folder, path, broken)).ToArray();

        // Rounds up, so 9 pictures take (9 + 7) / 8 = 2 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        var size = new Vector2(Tile * Math.Min(pictures.Length, Columns), (Tile + Caption) * rows);
        var content = new GameContent();
        content.Scenes[SceneName] = () => Canvas(SceneName, pictures.Select((picture, i) => TileFor(picture, i, size)));

        using var host = new HeadlessHost(content);
        Screen.Size = size;
        host.Begin();
        host.SaveShot(file, (int)size.X, (int)size.Y);
        // Drawing errors are collected only after the shot, once the pictures have been drawn.
        broken.AddRange(host.Errors.Where(line => line.StartsWith("The picture", StringComparison.Ordinal)));
        return (pictures.Length, broken);
    }

    static (string Name, VectorArt? Art) Read(string folder, string path, List<string> broken)
    {
        var name = Path.GetRelativePath(folder, path).Replace('\\', '/');
        try
        {
            return (name, new VectorArt(File.ReadAllText(path)) { Name = name });
        }
        catch (Exception exception) when (exception is FormatException or IOException)
        {
            broken.Add($"{name}: {exception.Message}");
            return (name, null);
        }
    }

    static Node TileFor((string Name, VectorArt? Art) picture, int index, Vector2 sheet)
    {
        var (column, row) = (index % Columns, index / Columns);
        // The origin is the sheet's middle and y points up: on a full row 1760 wide, the first
        // tile's x is -880 + 110 = -770.
        var middle = new Vector2(-sheet.X / 2 + (column + 0.5f) * Tile, sheet.Y / 2 - row * (Tile + Caption) - (Tile + Caption) / 2);
        var room = Tile - 2 * Margin;
        var tile = Patch(picture.Name, Palette.Paper).At(middle).Sized(room + Margin, room + Caption);
        if (picture.Art is { } art)
        {
            // The smaller ratio keeps the proportions: a 100 by 100 picture fits 192 by 158 at
            // 1.58.
            var fitted = art.Size * Math.Min(room / art.Size.X, (room - Caption) / art.Size.Y);
            Picture(art).At(0, Caption / 2).Sized(fitted.X, fitted.Y).SetParent(tile, keepWorldPose: false);
        }
        else Words("?", 80, room, room - Caption, Palette.Coral).At(0, Caption / 2).SetParent(tile, keepWorldPose: false);
        Words(Path.GetFileName(picture.Name), CaptionSize, room, Caption).At(0, -(room + Caption) / 2 + Caption / 2)
            .SetParent(tile, keepWorldPose: false);
        return tile;
    }
}
