using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Marigold.Game.Publisher;

/// <summary>Turns a policy page from a server into plain lines for a text element.</summary>
public static partial class PolicyText
{
    const int MostCuts = 100000;
    const char NoBreakSpace = '\u00A0';

    /// <summary>The domestic form: a line for every break or paragraph, with spaces that never wrap.</summary>
    public static string Domestic(string html)
    {
        var pieces = html.Split(["<br>", "<br/>", "</p>"], StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(pieces.Select(piece =>
            WithoutTags(piece.Replace(" ", NoBreakSpace.ToString()).Replace("&nbsp;", NoBreakSpace.ToString())) + "\n"));
    }

    /// <summary>The overseas form: paragraphs, tags and entities go; a lone "&amp;" is the text's own and stays.</summary>
    public static string Overseas(string html)
    {
        var text = html.Replace("</p>", "").Replace("<p>", "").Replace("&nbsp;", "").Replace("&emsp;", "");
        return Entity().Replace(WithoutTags(text), "", MostCuts);
    }

    /// <summary>The text of <c>data.field</c> in a reply whose status is the one given; null for any other reply.</summary>
    public static string? Read(string reply, string status, string field)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            var top = document.RootElement;
            if (top.ValueKind != JsonValueKind.Object || !top.TryGetProperty("status", out var said)
                || said.ValueKind != JsonValueKind.String || said.GetString() != status) return null;
            return top.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Object
                && data.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A "<" with no ">" after it is part of the text. One pass, as the page is read on the frame's thread, where cutting
    // each tag out of the whole text in turn would hold a long page up for seconds.
    static string WithoutTags(string text)
    {
        var kept = new StringBuilder(text.Length);
        var from = 0;
        for (var cuts = 0; cuts < MostCuts; cuts++)
        {
            var start = text.IndexOf('<', from);
            var end = start < 0 ? -1 : text.IndexOf('>', start);
            if (end < 0) break;
            kept.Append(text, from, start - from);
            from = end + 1;
        }
        return kept.Append(text, from, text.Length - from).ToString();
    }

    [GeneratedRegex("&(?:[A-Za-z][A-Za-z0-9]*|#[0-9]+);")]
    private static partial Regex Entity();
}
