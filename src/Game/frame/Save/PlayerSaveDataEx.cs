namespace Marigold.Game.Frame;

/// <summary>The pet, the drink level, the game last chosen and the coins of the shop's coin wallets.</summary>
public static class PlayerSaveDataEx
{
    const string PetKey = "PetIndexKey", YinLiaoLvKey = "YinLiaoLvKey", GameNameKey = "GameNameKey", GameIndexKey = "GameIndexKey";
    const string CoinKey = "Coin", CoinInitKey = "CoinInit";
    const string DefaultGameName = "ZhanDouJi";

    /// <summary>The one-time starting purse.</summary>
    const int StartingCoins = 500;

    /// <summary>The pets below this index are dogs.</summary>
    const int DogCount = 2;

    static readonly string[] GameNames = [DefaultGameName, "KeJi", "ZhiShengJi"];

    public static int GetPetIndex() => NotBelowZero(PetKey);

    public static void SetPetIndex(int value) => Preferences.Set(PetKey, value);

    public static bool PetHasKey() => Preferences.Has(PetKey);

    public static bool IsDog(int petIndex) => petIndex < DogCount;

    public static bool IsDog() => IsDog(GetPetIndex());

    public static int GetYinLiaoLv() => NotBelowZero(YinLiaoLvKey);

    public static void SetYinLiaoLv(int value) => Preferences.Set(YinLiaoLvKey, value);

    /// <summary>A name that isn't one of the three games reads as the first.</summary>
    public static string GetGameName() =>
        Preferences.GetString(GameNameKey, DefaultGameName) is var name && GameNames.Contains(name) ? name : DefaultGameName;

    public static void SetGameName(string value) => Preferences.Set(GameNameKey, value);

    public static int GetGameIndex() => NotBelowZero(GameIndexKey);

    public static void SetGameIndex(int value) => Preferences.Set(GameIndexKey, value);

    public static int GetCoin() => NotBelowZero(CoinKey);

    public static void SetCoin(int value) => Preferences.Set(CoinKey, value);

    public static void CoinInit()
    {
        if (Preferences.GetInt(CoinInitKey) > 0) return;
        Preferences.Set(CoinInitKey, 1);
        SetCoin(StartingCoins);
    }

    static int NotBelowZero(string key) => Math.Max(Preferences.GetInt(key), 0);
}
