namespace Marigold.Game.Frame;

/// <summary>The stored choice of language, taken from the device's language the first time it is asked for.</summary>
public sealed class MyAppLanguage : Singleton<MyAppLanguage>
{
    public const string StoreKey = "MyAppLanguage";

    static readonly string[] ChineseNames = ["ChineseSimplified", "ChineseTraditional", "Chinese"];

    /// <summary>The value last read.</summary>
    public MyAppLanguageType myAppLanguageType = MyAppLanguageType.Null;

    public bool IsChinese => Get() == MyAppLanguageType.Chinese;

    public MyAppLanguageType Get()
    {
        if (HasKey()) return myAppLanguageType = (MyAppLanguageType)Preferences.GetInt(StoreKey);

        var system = Machine.Current.Language;
        Log.Info($"MyLanguage system langu{system}");
        var detected = ChineseNames.Contains(system) || system.ToLowerInvariant().StartsWith("chi", StringComparison.Ordinal)
            ? MyAppLanguageType.Chinese
            : MyAppLanguageType.English;
        Set(detected);
        return myAppLanguageType = detected;
    }

    /// <summary>Stores the choice; the callers tell the items.</summary>
    public void Set(MyAppLanguageType value) => Preferences.Set(StoreKey, (int)value);

    public bool HasKey() => Preferences.Has(StoreKey);
}
