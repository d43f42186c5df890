/*
 * Declares the publisher options and merges them with the settings file and the built-in defaults
 * into one checked settings record. The caller adds the options to its root command, reads the
 * file's text with ReadFile, then gives that text and the parse result to Settle. Settle refuses
 * unknown names first, picks a value for each setting, and only then checks the values, so a bad
 * default or file entry is caught like a bad option. Failures come back as null with a one-line
 * error, and the first one found ends the work.
 */
using System.CommandLine;
using System.Text.Json;

namespace Marigold.Desktop;

/// <summary>
/// The publisher settings, as options and from settings.json in the data folder; an option given wins over the file.
/// The file's names are the options' names without the dashes, e.g. <c>{ "variant": "Oppo", "ads": true }</c>.
/// </summary>
public static class PublisherOptions
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Must stay above the options: static fields are set in the order they are written, and the
    /// variant's description joins these names. Since All is left out here, it is also refused as a
    /// value.
    /// </summary>
    static readonly string[] Variants = [.. Enum.GetNames<MyADManager.ADType>().Where(name => name != nameof(MyADManager.ADType.All))];

    public static readonly Option<string?> Variant = Text("--variant", "The store build to behave as: " + string.Join(", ", Variants) + ".", "NAME");
    public static readonly Option<string?> Brand = Text("--brand", "The publishing brand: " + string.Join(", ", Enum.GetNames<CompanyType>()) + ".", "NAME");
    public static readonly Option<bool?> Ads = Flag("--ads", "Show the game's own house adverts (off: no advert at all).");
    public static readonly Option<bool?> MoreGames = Flag("--more-games", "Let the more-games pages show.");
    public static readonly Option<string?> AppListServer = Text("--app-list-server", "Base web address of the app-list server; none by default.", "URL");
    public static readonly Option<string?> PromotionServer = Text("--promotion-server", "Base web address of the promotion server; none by default.", "URL");
    public static readonly Option<string?> PolicyPages = Text("--policy-pages", "Base web address of the privacy policy pages; none by default.", "URL");
    public static readonly Option<string?> Country = Text("--country", "The two-letter country that the stand-in advert service reports.", "CC");
    public static readonly Option<string?> AppCode = Text("--app-code", "The store's code for this app, as the stand-in reports it.", "CODE");
    public static readonly Option<string?> PackageId = Text("--package-id", "The app's package id, as the stand-in reports it.", "ID");
    public static readonly Option<bool?> DeveloperKeys = Flag("--developer-keys", "W speeds game time up tenfold and S brings it back.");

    /// <summary>
    /// This list decides both which options the command line gets and which names the file may
    /// hold. An option left out of it would be unknown in both places.
    /// </summary>
    public static IEnumerable<Option> All => [Variant, Brand, Ads, MoreGames, AppListServer, PromotionServer, PolicyPages, Country, AppCode, PackageId, DeveloperKeys];

    /// <summary>The settings that the options and the file's text (null: no file) make, or a one-line error naming the setting.</summary>
    public static AdvertSettings? Settle(ParseResult parsed, string? fileText, out string error)
    {
        error = "";
        var file = new Dictionary<string, JsonElement>();
        if (fileText is not null)
        {
            try
            {
                using var document = JsonDocument.Parse(fileText, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
                if (document.RootElement.ValueKind != JsonValueKind.Object) return Fail(out error, $"{FileName} must hold one object of settings.");
                // The clone outlives the document, which is disposed at the end of the try block
                // while the values are read further down. When a name appears twice, the later
                // value replaces the earlier one.
                foreach (var setting in document.RootElement.EnumerateObject()) file[setting.Name] = setting.Value.Clone();
            }
            catch (JsonException broken)
            {
                return Fail(out error, $"{FileName} is not readable JSON (line {broken.LineNumber + 1}).");
            }
        }
        // Cutting two characters turns "--ads" into "ads". The comparison minds case, so "Ads" in
        // the file is refused.
        var known = All.Select(option => option.Name[2..]).ToHashSet();
        if (file.Keys.FirstOrDefault(name => !known.Contains(name)) is { } stranger)
            return Fail(out error, $"{FileName}: there is no setting \"{stranger}\"; the settings are {string.Join(", ", known)}.");

        var defaults = new AdvertSettings();
        // Holds the first complaint of the two local functions below. Once it is set they only
        // hand back fallbacks, so the record can be built in one expression and the complaint
        // checked once afterwards.
        var why = "";
        string Take(Option<string?> option, string fallback)
        {
            if (why != "") return fallback;
            // A given option returns before the file's entry is looked at, so a stored value of
            // the wrong kind goes unreported then. An empty text still counts as given and can
            // blank out a stored address.
            if (parsed.GetValue(option) is { } given) return given;
            if (!file.TryGetValue(option.Name[2..], out var stored)) return fallback;
            // A JSON null is not a string, so it is refused rather than taken as "not set";
            // leaving the name out is the way to get the default.
            if (stored.ValueKind == JsonValueKind.String) return stored.GetString()!;
            why = $"{FileName}: \"{option.Name[2..]}\" must be a text.";
            return fallback;
        }
        bool Switch(Option<bool?> option, bool fallback)
        {
            if (why != "") return fallback;
            // Null means the option was not given, so an explicit false is still an answer and
            // overrides a true in the file.
            if (parsed.GetValue(option) is { } given) return given;
            if (!file.TryGetValue(option.Name[2..], out var stored)) return fallback;
            if (stored.ValueKind is JsonValueKind.True or JsonValueKind.False) return stored.GetBoolean();
            why = $"{FileName}: \"{option.Name[2..]}\" must be true or false.";
            return fallback;
        }

        // Both names stay text until the complaint has been checked; they become enum values
        // further down.
        var variant = Take(Variant, defaults.Variant.ToString());
        var brand = Take(Brand, defaults.Brand.ToString());
        var settings = defaults with
        {
            Ads = Switch(Ads, defaults.Ads),
            MoreGames = Switch(MoreGames, defaults.MoreGames),
            AppListAddress = Take(AppListServer, defaults.AppListAddress).Trim(),
            PromotionAddress = Take(PromotionServer, defaults.PromotionAddress).Trim(),
            PolicyAddress = Take(PolicyPages, defaults.PolicyAddress).Trim(),
            Country = Take(Country, defaults.Country).Trim(),
            AppCode = Take(AppCode, defaults.AppCode).Trim(),
            PackageId = Take(PackageId, defaults.PackageId).Trim(),
            DeveloperKeys = Switch(DeveloperKeys, defaults.DeveloperKeys),
        };
        // Must come before the checks of the values, or a fallback could be judged in place of the
        // entry that was wrong.
        if (why != "") return Fail(out error, why);

        // Finds the declared spelling, so " oppo " gives "Oppo" and the parse below can't fail.
        // Matching against the names also refuses numbers, which Enum.Parse alone would accept.
        var variantName = Variants.FirstOrDefault(name => name.Equals(variant.Trim(), StringComparison.OrdinalIgnoreCase));
        if (variantName is null) return Fail(out error, $"The variant \"{variant}\" is unknown; it is one of {string.Join(", ", Variants)}.");
        var brandName = Enum.GetNames<CompanyType>().FirstOrDefault(name => name.Equals(brand.Trim(), StringComparison.OrdinalIgnoreCase));
        if (brandName is null) return Fail(out error, $"The brand \"{brand}\" is unknown; it is one of {string.Join(", ", Enum.GetNames<CompanyType>())}.");
        settings = settings with { Variant = Enum.Parse<MyADManager.ADType>(variantName), Brand = Enum.Parse<CompanyType>(brandName) };

        // An empty address passes and leaves that server unset; the texts were trimmed above, so
        // one of blanks only counts as empty.
        foreach (var (name, address) in new[] { ("app-list-server", settings.AppListAddress), ("promotion-server", settings.PromotionAddress), ("policy-pages", settings.PolicyAddress) })
            if (address != "" && !HttpPostAndGet.IsWebAddress(address))
                return Fail(out error, $"The {name} \"{address}\" is not a web address (http:// or https:// and a host).");
        // Letters outside ASCII are refused, and the case is kept as it was typed.
        if (settings.Country.Length != 2 || !settings.Country.All(char.IsAsciiLetter))
            return Fail(out error, $"The country \"{settings.Country}\" is not a two-letter code.");
        // The two are sent joined by "|", so neither may hold one.
        foreach (var (name, text) in new[] { ("app-code", settings.AppCode), ("package-id", settings.PackageId) })
            if (text == "" || text.Any(letter => letter == '|' || char.IsControl(letter) || char.IsWhiteSpace(letter)))
                return Fail(out error, $"The {name} \"{text}\" must be one word without \"|\".");
        return settings;
    }

    /// <summary>Reads settings.json in the data folder; null when there is none.</summary>
    public static string? ReadFile(string dataFolder, out string error)
    {
        error = "";
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // Null here comes with an empty error, while null from the catch comes with a text, so
            // callers must test the error and not the result. The catch also covers a file that
            // disappears between the check and the read.
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error = $"{FileName} can't be read: {failure.Message}";
            return null;
        }
    }

    /// <summary>
    /// Sets the error and gives null in one expression, so that each check can fail in a single
    /// return.
    /// </summary>
    static AdvertSettings? Fail(out string error, string why)
    {
        error = why;
        return null;
    }

    static Option<string?> Text(string name, string description, string helpName) => new(name) { Description = description, HelpName = helpName };

    /// <summary>
    /// The value may be left out: a bare "--ads" means true, and "--ads false" turns it off. The
    /// nullable type keeps "not given" apart from false, which Switch relies on.
    /// </summary>
    static Option<bool?> Flag(string name, string description) => new(name) { Description = description, Arity = ArgumentArity.ZeroOrOne };
}
