namespace Marigold.Game.Publisher;

/// <summary>The locale text that the promotion API expects for a two-letter country.</summary>
/// <remarks>The server's own spellings are kept as they are: "fa_AF", "div-MV", and bare codes for some countries.</remarks>
public static class CountryLocale
{
    public const string Other = "other";

    static readonly Dictionary<string, string> table = Build();

    /// <summary>The locale for a code; the comparison is exact, so "cn" is "other".</summary>
    public static string Of(string? country) => country is not null && table.TryGetValue(country, out var locale) ? locale : Other;

    static Dictionary<string, string> Build()
    {
        var locales = new Dictionary<string, string>(StringComparer.Ordinal);
        void Speak(string language, params string[] codes)
        {
            foreach (var code in codes) locales[code] = $"{language}-{code}";
        }
        void Pair(string languages, string codes)
        {
            foreach (var (language, code) in languages.Split(' ').Zip(codes.Split(' '))) Speak(language, code);
        }

        Speak("zh", "CN", "TW", "HK", "MO");
        Speak("sq", "AL");
        Speak("ar", "DZ", "BH", "EG", "IQ", "JO", "KW", "LB", "LY", "MA", "OM", "QA", "SA", "TN", "AE", "YE");
        Pair("hy be bg bn hr cs da", "AM BY BG BD HR CZ DK");
        Speak("div", "MV");
        Speak("nl", "NL");
        Speak("en", "AU", "BZ", "CB", "IE", "JM", "NZ", "PH", "TT", "GB", "US", "ZW");
        Pair("et fo fa", "EE FO IR");
        Speak("fr", "FR", "MC");
        Speak("ka", "GE");
        Speak("de", "AT", "DE", "LI");
        Pair("el he hu is id it ja ko lv lt mk", "GR IL HU IS ID IT JP KR LV LT MK");
        Speak("ms", "BN", "MY");
        Pair("mn pl", "MN PL");
        Speak("pt", "BR", "PT");
        Pair("ro sk sl", "RO SK SI");
        Speak("es", "AR", "BO", "CL", "CO", "CR", "DO", "EC", "SV", "GT", "HN", "MX", "NI", "PA", "PY", "PE", "PR", "ES", "UY", "VE");
        Pair("sw sv th tr uk ur uz vi", "KE SE TH TR UA PK UZ VN");
        locales["AF"] = "fa_AF";
        foreach (var code in "SG IN ZA SY BE CA FI LU CH KZ NO RU".Split(' ')) locales[code] = code;
        return locales;
    }
}
