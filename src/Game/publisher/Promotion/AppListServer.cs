using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marigold.Game.Publisher;

/// <summary>The maker's domestic app-list server: which lists it serves, and how its replies are read.</summary>
/// <remarks>Its base address is a setting; without one nothing is asked and every list fails at once.</remarks>
public static class AppListServer
{
    /// <summary>The list of the exit and promotion dialogs, the top row of the more-games view, and its scrolling part.</summary>
    public const int DialogList = 1, TopList = 2, SubList = 5;

    /// <summary>The path and query of a list, naming the store for the two stores that have their own lists.</summary>
    public static string ListPath(int type)
    {
        var source = MyADManager.Live?.aDType switch
        {
            MyADManager.ADType.Oppo => "&source_id=3",
            MyADManager.ADType.Vivo => "&source_id=4",
            _ => "",
        };
        var list = type switch
        {
            DialogList => "/port/api/appList?type=1",
            TopList => "/port/api/appList?type=2",
            SubList => "/port/api/appList?type=5",
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        return list + source;
    }

    /// <summary>Asks for a list; the reply fills in over the next frames.</summary>
    public static HttpReply Ask(int type) => HttpPostAndGet.HttpGet(AdvertSettings.Current.AppListAddress + ListPath(type), "");

    /// <summary>Reads a list reply. Null when the status isn't "success"; a broken or incomplete reply throws.</summary>
    /// <param name="readNum">The list's "num" must then be an integer.</param>
    public static JsonArray? Apps(string reply, bool readNum)
    {
        var top = JsonNode.Parse(reply) as JsonObject ?? throw new JsonException("The reply is not an object.");
        if (PromotionRecord.Text(top, "status") != "success") return null;
        var data = top["data"] as JsonObject ?? throw new JsonException("The reply has no data.");
        if (readNum) _ = data["num"] is JsonValue num && num.TryGetValue<int>(out var count) ? count : throw new JsonException("The reply has no number of apps.");
        return data["apps"] as JsonArray ?? throw new JsonException("The reply has no apps.");
    }

    /// <summary>The app's id in its store link: the text after the first "=", or the whole link.</summary>
    public static string AppId(JsonObject record)
    {
        var link = PromotionRecord.Text(record, "app_link") ?? "";
        var cut = link.IndexOf('=', StringComparison.Ordinal);
        return cut < 0 ? link : link[(cut + 1)..];
    }
}
