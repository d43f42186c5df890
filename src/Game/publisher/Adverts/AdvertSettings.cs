namespace Marigold.Game.Publisher;

/// <summary>The publisher settings for this machine: the build variant and brand, whether adverts show, the servers, what the stand-in service answers, and the developer's keys.</summary>
/// <remarks>Out of the box no advert shows and no server address is set, so nothing leaves the machine.</remarks>
/// <param name="Variant">The store build that the game behaves as.</param>
/// <param name="Brand">The publishing brand.</param>
/// <param name="Ads">Banners, interstitials and native adverts show (the house adverts of the stand-in service).</param>
/// <param name="MoreGames">The overseas more-games pages may show.</param>
/// <param name="AppListAddress">Base web address of the app-list server (domestic lists and texts); "" for none.</param>
/// <param name="PromotionAddress">Base web address of the promotion API (overseas lists and telemetry); "" for none.</param>
/// <param name="PolicyAddress">Base web address of the policy pages; "" for none.</param>
/// <param name="Country">The two-letter country that the service reports.</param>
/// <param name="AppCode">The store's code for this app, the first half of the app parameters.</param>
/// <param name="PackageId">The app's own package id.</param>
/// <param name="DeveloperKeys">W speeds game time up tenfold and S brings it back; off, those keys are the game's.</param>
public sealed record AdvertSettings(
    MyADManager.ADType Variant = MyADManager.ADType.Google,
    CompanyType Brand = CompanyType.Morvane,
    bool Ads = false,
    bool MoreGames = false,
    string AppListAddress = "",
    string PromotionAddress = "",
    string PolicyAddress = "",
    string Country = "US",
    string AppCode = "Y4705291",
    string PackageId = "com.morvane.CopperKiteAcademy.huawei",
    bool DeveloperKeys = false)
{
    public static AdvertSettings Current { get; set; } = new();

    /// <summary>The app parameters in the overseas form, the code and the package id.</summary>
    public string Para => $"{AppCode}|{PackageId}";
}
