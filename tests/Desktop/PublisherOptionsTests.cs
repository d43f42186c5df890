/*
 * Checks how the command line and the text of settings.json are settled into one AdvertSettings.
 * Each test goes through Settle, which parses the arguments with the real option list and passes
 * the file's text along, so nothing is read from disk. A good input gives settings and an empty
 * error; a bad one gives null and a one-line error.
 */
using System.CommandLine;

namespace Marigold.Tests;

public class PublisherOptionsTests
{
    /// <summary>
    /// A null file stands for no settings file at all, which is different from a file with broken
    /// text.
    /// </summary>
    static AdvertSettings? Settle(string args, string? file, out string error)
    {
        var root = new RootCommand();
        foreach (var option in PublisherOptions.All) root.Options.Add(option);
        return PublisherOptions.Settle(root.Parse(args), file, out error);
    }

    [Fact]
    public void OutOfTheBoxNoAdvertShowsAndNoServerIsSet()
    {
        var settings = Settle("", null, out var error)!;
        Assert.Equal("", error);
        Assert.Equal((MyADManager.ADType.Google, CompanyType.Morvane, false, false), (settings.Variant, settings.Brand, settings.Ads, settings.DeveloperKeys));
        Assert.Equal(["", "", ""], [settings.AppListAddress, settings.PromotionAddress, settings.PolicyAddress]);
    }

    [Fact]
    public void TheFileSetsWhatTheOptionsLeaveAndAGivenOptionWins()
    {
        // The comma before the closing brace is deliberate: the file's reader must accept it.
        const string file = """
            { "variant": "Oppo", "brand": "dorrinwick", "ads": true, "more-games": true,
              "app-list-server": "http://127.0.0.1:9/", "promotion-server": "https://promo.example", "policy-pages": "https://pages.example",
              "country": "DE", "app-code": "C1", "package-id": "org.example.shop", "developer-keys": true, }
            """;
        // Variant, ads and country come from the options and the rest from the file. An explicit
        // false must beat the file's true, so a given option counts even when it equals the
        // default.
        Assert.Equal(
            new AdvertSettings(MyADManager.ADType.Vivo, CompanyType.dorrinwick, false, true, "http://127.0.0.1:9/", "https://promo.example",
                "https://pages.example", "FR", "C1", "org.example.shop", true),
            Settle("--variant vivo --ads false --country FR", file, out _));
        // A bare --ads means true, and names match in any letter case, so ALL finds
        // CompanyType.all.
        Assert.Equal(new AdvertSettings(Ads: true, Brand: CompanyType.all), Settle("--ads --brand ALL", null, out _));
    }

    /// <summary>
    /// The last column is only a part of the expected message. A number such as 2 is refused as a
    /// variant, although .NET's own enum parsing would take it.
    /// </summary>
    [Theory]
    [InlineData("", "{ \"variant\": ", "settings.json is not readable JSON")]
    [InlineData("", "[ \"Oppo\" ]", "settings.json must hold one object")]
    [InlineData("", """{ "varient": "Oppo" }""", "no setting \"varient\"")]
    [InlineData("", """{ "ads": "yes" }""", "\"ads\" must be true or false")]
    [InlineData("", """{ "country": 49 }""", "\"country\" must be a text")]
    [InlineData("--variant Nokia", null, "variant \"Nokia\" is unknown")]
    [InlineData("--variant All", null, "variant \"All\" is unknown")]
    [InlineData("--variant 2", null, "variant \"2\" is unknown")]
    [InlineData("", """{ "brand": "Acme" }""", "brand \"Acme\" is unknown")]
    [InlineData("--app-list-server shop.example", null, "app-list-server \"shop.example\" is not a web address")]
    [InlineData("--promotion-server file:///etc/passwd", null, "promotion-server \"file:///etc/passwd\"")]
    [InlineData("", """{ "policy-pages": "javascript:alert(1)" }""", "policy-pages \"javascript:alert(1)\"")]
    [InlineData("--country USA", null, "country \"USA\"")]
    [InlineData("", """{ "app-code": "A|B" }""", "app-code \"A|B\"")]
    [InlineData("", """{ "package-id": "" }""", "package-id \"\"")]
    public void AMalformedSettingIsNamedInOneLine(string args, string? file, string named)
    {
        Assert.Null(Settle(args, file, out var error));
        Assert.Contains(named, error);
        Assert.DoesNotContain('\n', error);
    }
}
