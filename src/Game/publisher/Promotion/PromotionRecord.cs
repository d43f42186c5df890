using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>Reads the fields of one app record from a promotion list.</summary>
public static class PromotionRecord
{
    /// <summary>The field as text: a string as it stands, a number or a truth value as written; null when missing, null or a list.</summary>
    public static string? Text(JsonObject? record, string key)
    {
        if (record is null || !record.TryGetPropertyValue(key, out var value) || value is not JsonValue scalar) return null;
        return scalar.GetValueKind() switch
        {
            JsonValueKind.String => scalar.GetValue<string>(),
            JsonValueKind.Number => scalar.ToJsonString(),
            JsonValueKind.True => "True",
            JsonValueKind.False => "False",
            _ => null,
        };
    }

    /// <summary>The records of a JSON list, skipping anything that isn't an object.</summary>
    public static List<JsonObject> Objects(JsonNode? list) =>
        list is JsonArray array ? [.. array.OfType<JsonObject>()] : [];

    /// <summary>Parses a reply; null for anything that isn't a JSON object.</summary>
    public static JsonObject? Parse(string reply)
    {
        if (string.IsNullOrWhiteSpace(reply)) return null;
        try
        {
            return JsonNode.Parse(reply) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
