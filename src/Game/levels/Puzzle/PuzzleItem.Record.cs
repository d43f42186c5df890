using System.Text.Json;

namespace Marigold.Game.Levels;

public sealed partial class PuzzleItem
{
    /// <summary>Where the templates of stored pieces lie.</summary>
    public const string TemplateFolder = "Lv3/";

    static readonly JsonSerializerOptions Format =
        new() { IncludeFields = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Makes a stored piece under the parent, firm; null for a record that can't be read or names no such piece.</summary>
    public static Node? Load(string text, Node parent)
    {
        var record = Read(text);
        if (record is null || !IsKnown(record.key))
        {
            Log.Error($"A stored piece is skipped: {text}");
            return null;
        }
        var node = GameObjectTools.CreateEntity(TemplateFolder + record.key, parent);
        if (node is null) return null;
        node.LocalPosition = new(record.position.X, record.position.Y);
        node.Depth = record.position.Z;
        node.Angles = record.angle;
        node.Scale = new(record.scale.X, record.scale.Y);
        if (node.Get<PuzzleItem>() is { } piece)
        {
            // Tapped-in pieces touch nothing, and would not survive the next put-down; and the hand keeps the size.
            piece.ChangeDisplay(true);
            piece.scaleValue = piece.ScaleValueOf(record.scale.X);
        }
        return node;
    }

    /// <summary>The piece's stored record, also written to the log.</summary>
    public string Save()
    {
        var record = new PuzzleItemData
        {
            key = key,
            position = new(Node.LocalPosition, Node.Depth),
            angle = Node.Angles,
            scale = new(Node.Scale, 1),
        };
        var text = JsonSerializer.Serialize(record, Format);
        Log.Info(text);
        return text;
    }

    static PuzzleItemData? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<PuzzleItemData>(text, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A stored name is only ever one of the board's own templates, never a way to some other resource.
    static bool IsKnown(string? name) =>
        name is { Length: > 0 } && !name.Contains('/') && !name.Contains('\\') && !name.Contains("..", StringComparison.Ordinal)
        && GameContent.Current.Templates.ContainsKey(TemplateFolder + name);

    /// <summary>One piece as stored, local to the factory area.</summary>
    public sealed class PuzzleItemData
    {
        public string key = "";

        /// <summary>z is the depth.</summary>
        public Vector3 position;

        /// <summary>Degrees about x, y and z.</summary>
        public Vector3 angle;

        public Vector3 scale = Vector3.One;
    }
}
