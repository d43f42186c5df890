namespace Marigold.Game.Publisher;

/// <summary>Opens the brand's privacy policy page in the browser; with no page to go to, the button isn't shown.</summary>
public sealed class PrivacyPolicyBtn : Component
{
    /// <summary>The brand's page, or "" where there is no web page to open.</summary>
    public static string Address()
    {
        var path = MyADManager.Live?.companyType switch
        {
            CompanyType.quillory => "/view/quilloryprivacypolicy ",
            CompanyType.Morvane => "/view/gamesprivacypolicy ",
            CompanyType.dorrinwick => "/view/dorrinwickprivacypolicy ",
            _ => null,
        };
        if (path is null) return "";
        // The paths end in a space that a browser would send as part of the address.
        var address = (PolicyServers.PagesAddress.TrimEnd('/') + path).Trim();
        return Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? address : "";
    }

    protected override void OnFirstRun()
    {
        if (Address() == "") Node.Active = false;
        else Node.Get<Button>()?.Clicked.Listen(Open);
    }

    static void Open()
    {
        if (Address() is not "" and var address) Machine.Current.Opener.OpenAddress(address);
    }
}
