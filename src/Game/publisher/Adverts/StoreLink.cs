using System.Text.RegularExpressions;

namespace Marigold.Game.Publisher;

/// <summary>Decides whether a link from a promotion list may go to the advert service to be opened.</summary>
/// <remarks>The lists come from a server, so their text must not choose a file, a program or a command.</remarks>
public static partial class StoreLink
{
    /// <summary>A web address, a store page ("market:") or a bare package id.</summary>
    public static bool IsSafe(string? link)
    {
        if (string.IsNullOrEmpty(link) || link.Any(each => char.IsWhiteSpace(each) || char.IsControl(each))) return false;
        if (PackageId().IsMatch(link)) return true;
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)) return false;
        return address.Scheme is "http" or "https" ? address.Host != "" : address.Scheme == "market";
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+$")]
    private static partial Regex PackageId();
}
