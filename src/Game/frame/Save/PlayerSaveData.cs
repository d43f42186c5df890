namespace Marigold.Game.Frame;

/// <summary>The level map's progress: the level last opened and the highest one passed.</summary>
public static class PlayerSaveData
{
    const string LastLevelKey = "LastLevel", PassedLevelKey = "PassedLevel";

    /// <summary>What "PassedLevel" holds after a clear.</summary>
    const int Cleared = -1;

    public static int GetLastLevel() => Preferences.GetInt(LastLevelKey);

    public static void SetLastLevel(int value) => Preferences.Set(LastLevelKey, value);

    /// <summary>The highest level passed; -1 after a clear.</summary>
    public static int GetPassedLevel() => Math.Max(Preferences.GetInt(PassedLevelKey), Cleared);

    /// <summary>Only ever raises it.</summary>
    public static void SetPassedLevel(int value)
    {
        if (value > GetPassedLevel()) Preferences.Set(PassedLevelKey, value);
    }

    public static void ClearPassedLevel() => Preferences.Set(PassedLevelKey, Cleared);

    public static bool GetBool(string key) => Preferences.GetInt(key) > 0;

    public static void SetBool(string key, bool value) => Preferences.Set(key, value ? 1 : 0);
}
