namespace Marigold.Game.Publisher;

/// <summary>The advert service's settings for this machine: what the stand-in service answers, and the developer's keys.</summary>
/// <param name="Country">The two-letter country that the service reports.</param>
/// <param name="AppCode">The store's code for this app, the first half of the app parameters.</param>
/// <param name="PackageId">The app's own package id.</param>
/// <param name="DeveloperKeys">W speeds game time up tenfold and S brings it back; off, those keys are the game's.</param>
public sealed record AdvertSettings(
    string Country = "US",
    string AppCode = "Y4705291",
    string PackageId = "com.morvane.CopperKiteAcademy.huawei",
    bool DeveloperKeys = false)
{
    public static AdvertSettings Current { get; set; } = new();

    /// <summary>The app parameters in the overseas form, the code and the package id.</summary>
    public string Para => $"{AppCode}|{PackageId}";
}
