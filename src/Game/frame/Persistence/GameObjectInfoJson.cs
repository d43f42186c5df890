using System.Text.Json;

namespace Marigold.Game.Frame;

/// <summary>Where one placed object stands, as a stored record.</summary>
public sealed class GameObjectInfoJson
{
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public string name = "";

    /// <summary>The local position; z is the node's depth.</summary>
    public Vector3 localPos;

    /// <summary>Local angles about x, y and z, in degrees.</summary>
    public Vector3 localAngle;

    public Vector3 localScale = Vector3.One;

    public static GameObjectInfoJson FromGameObject(Node go) => new()
    {
        name = go.Name,
        localPos = new(go.LocalPosition, go.Depth),
        localAngle = go.Angles,
        localScale = new(go.Scale, 1),
    };

    /// <summary>Null for a text that holds no such record.</summary>
    public static GameObjectInfoJson? FromJson(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<GameObjectInfoJson>(text, Format) is { name: not null } record ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string ToJson(Node go) => FromGameObject(go).ToJson();

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>Scale, then position, then angles.</summary>
    public void ApplyTo(Node go)
    {
        go.Scale = localScale.ToV2();
        go.LocalPosition = localPos.ToV2();
        go.Depth = localPos.Z;
        go.Angles = localAngle;
    }
}
