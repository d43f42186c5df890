/*
 * Checks the player's stored values: the static level, coin and name keys, the SaveDataManager
 * object with its currencies and characters, and the level counts of SaveData. The constructor
 * registers a template from which SaveDataManager.Instance can make its object when no scene has
 * brought one. The manager reads the preferences when it comes up, so tests with prepared values
 * store them first and then restart the host or show a new manager.
 */
namespace Marigold.Tests;

public class SaveTests : StageTest
{
    /// <summary>
    /// Indexes locked on a fresh install. Of the nine characters, 0, 2 and 8 start free.
    /// </summary>
    static readonly int[] LockedAtFirst = [1, 3, 4, 5, 6, 7];

    public SaveTests() => AddTemplate("SaveDataManager", () => Spot("SaveDataManager").With(new SaveDataManager()));

    [Fact]
    public void TheLevelAndCoinKeysReadBackByTheirRules()
    {
        PlayerSaveData.ClearPassedLevel();
        PlayerSaveData.SetPassedLevel(3);
        // A lower level after a higher one is ignored, so 3 stays the passed level.
        PlayerSaveData.SetPassedLevel(2);
        Assert.Equal(3, PlayerSaveData.GetPassedLevel());

        // Negative values have different floors: the level falls back to -1, coins and pet index
        // to 0.
        Preferences.Set("PassedLevel", -5);
        Preferences.Set("Coin", -5);
        Preferences.Set("PetIndexKey", -2);
        Assert.Equal((-1, 0, 0), (PlayerSaveData.GetPassedLevel(), PlayerSaveDataEx.GetCoin(), PlayerSaveDataEx.GetPetIndex()));

        PlayerSaveDataEx.CoinInit();
        PlayerSaveDataEx.SetCoin(120);
        // Called again over a stored 120, the initialiser must leave it alone.
        PlayerSaveDataEx.CoinInit();
        Assert.Equal(120, PlayerSaveDataEx.GetCoin());
    }

    /// <summary>
    /// Null stands for nothing stored. The match is case-sensitive, so "keji" reads as the first
    /// name.
    /// </summary>
    [Theory]
    [InlineData(null, "ZhanDouJi")]
    [InlineData("KeJi", "KeJi")]
    [InlineData("ZhiShengJi", "ZhiShengJi")]
    [InlineData("keji", "ZhanDouJi")]
    public void AnyOtherStoredGameNameReadsAsTheFirst(string? stored, string read)
    {
        if (stored is not null) PlayerSaveDataEx.SetGameName(stored);
        Assert.Equal(read, PlayerSaveDataEx.GetGameName());
    }

    [Fact]
    public void AFreshInstallStartsEmptyLockedAndUnstoredAndTheObjectOutlivesScenes()
    {
        var save = SaveDataManager.Instance;
        Assert.Equal((0, 0), (save.golds, save.diamondNum));
        Assert.All(save.renWuDatas, record => Assert.False(record.isOwn));
        Assert.Equal(LockedAtFirst, save.renWuDatas.Where(record => record.isLock).Select(record => record.index));
        // Making the object and reading it writes nothing; the keys appear only with a change or a
        // save.
        Assert.False(Preferences.Has("golds"));

        Stage.Open(EmptyScene);
        Host.Step();
        Assert.Same(save, SaveDataManager.Instance);
        Assert.False(save.IsDestroyed);
    }

    [Fact]
    public void EveryCurrencyChangeIsStoredAndAllValuesComeBackAfterARestart()
    {
        var save = SaveDataManager.Instance;
        save.GoldAdd(130);
        save.GoldReduce(30);
        save.DiamondAdd(7);
        save.item1Num = 3;
        save.item2Num = 4;
        save.renWuDatas[1].isOwn = true;
        save.SetShuiChuangGet(true);
        save.Save();
        // One flag per character in index order, with a comma after each. Only index 1 is owned.
        Assert.Equal("0,1,0,0,0,0,0,0,0,", Preferences.GetString("renWuDatas"));

        Host.Restart(EmptyScene);
        save = SaveDataManager.Instance;
        Assert.Equal((100, 7, 3, 4, true), (save.golds, save.diamondNum, save.item1Num, save.item2Num, save.shuiChuangGet));
        Assert.Equal([1], save.renWuDatas.Where(record => record.isOwn).Select(record => record.index));
        // Of the locked 1, 3, 4, 5, 6 and 7, owning 1 frees it and the flag set above frees 4 and
        // 5.
        Assert.Equal([3, 6, 7], save.renWuDatas.Where(record => record.isLock).Select(record => record.index));

        // No Save follows, so the value after the restart shows that the change stored itself.
        // There is no floor: 7 - 10 gives -3.
        save.DiamondReduce(10);
        Host.Restart(EmptyScene);
        Assert.Equal((100, -3), (SaveDataManager.Instance.golds, SaveDataManager.Instance.diamondNum));
    }

    /// <summary>
    /// There are nine characters. Two flags fill only 0 and 1; of eleven flags the last two are
    /// dropped, leaving 8; an empty text owns none, and is logged as well.
    /// </summary>
    [Theory]
    [InlineData("1,1,", new[] { 0, 1 })]
    [InlineData("0,0,0,0,0,0,0,0,1,1,1,", new[] { 8 })]
    [InlineData("", new int[0])]
    public void AStoredCharacterListOfAnotherLengthLoadsWhatItHasAndIsLogged(string stored, int[] owned)
    {
        Preferences.Set("golds", 40);
        Preferences.Set("renWuDatas", stored);
        Host.Restart(EmptyScene);
        var save = SaveDataManager.Instance;
        Assert.Equal(owned, save.renWuDatas.Where(record => record.isOwn).Select(record => record.index));
        Assert.Equal(40, save.golds);
        Assert.Contains(Host.Errors, line => line.Contains("renWuDatas"));
    }

    [Fact]
    public void ADamagedStoredValueReadsAsZeroAndIsLoggedWhileTheOthersLoad()
    {
        Preferences.Set("golds", 40);
        // Text where a number belongs reads as 0, and must not keep the gold and the flag beside
        // it from loading.
        Preferences.Set("diamondNum", "lots");
        Preferences.Set("huaTiGet", 1);
        Host.Restart(EmptyScene);
        var save = SaveDataManager.Instance;
        Assert.Equal((40, 0, true), (save.golds, save.diamondNum, save.huaTiGet));
        Assert.Single(Host.Errors, line => line.Contains("diamondNum"));
    }

    [Fact]
    public void StoredCoinsOfTheWrongKindReadAsNoneAreLoggedOnceAndStayStoredUntilWrittenOver()
    {
        Preferences.Set("Coin", "lots");
        Host.Restart(EmptyScene);
        // Two reads of the same bad value log a single error, and reading doesn't overwrite the
        // stored text.
        Assert.Equal((0, 0), (PlayerSaveDataEx.GetCoin(), PlayerSaveDataEx.GetCoin()));
        Assert.Equal("The stored \"Coin\" is not a whole number, and reads as 0.", Assert.Single(Host.Errors));
        Assert.Equal("lots", Preferences.GetString("Coin"));

        PlayerSaveDataEx.SetCoin(5);
        Assert.Equal(5, PlayerSaveDataEx.GetCoin());
        // A good write in between arms the error again, so a new bad value brings the count to 2.
        Preferences.Set("Coin", "lots again");
        PlayerSaveDataEx.GetCoin();
        Assert.Equal(2, Host.Errors.Count(line => line.Contains("\"Coin\"")));
    }

    [Fact]
    public void AScenesOwnSaveDataObjectIsFoundAndKeptAcrossScenes()
    {
        Preferences.Set("golds", 12);
        // Shown before anything asks for Instance, so the placed object is the one found, with no
        // second one made from the template.
        Show(Spot("Data").With(new SaveDataManager(), out var placed));
        Stage.Open(EmptyScene);
        Host.Step();
        Assert.Same(placed, SaveDataManager.Instance);
        Assert.Equal((12, false), (placed.golds, placed.IsDestroyed));
    }

    [Fact]
    public void ASecondSaveDataObjectRemovesItselfAndTheKeptOneStays()
    {
        var kept = SaveDataManager.Instance;
        kept.GoldAdd(5);
        // Arrives while one is already kept, so the newcomer goes and the 5 gold stay with the
        // first.
        Stage.Add(Spot("Another").With(new SaveDataManager(), out var second));
        Host.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(kept, SaveDataManager.Instance);
        Assert.Equal(5, SaveDataManager.Instance.golds);
    }

    [Fact]
    public void EnoughGoldMeansMoreThanThePriceAndTheUnlockFlagsFreeTheirCharacters()
    {
        var save = SaveDataManager.Instance;
        save.GoldAdd(100);
        // The price must be exceeded: 100 gold doesn't cover 100, 101 does.
        Assert.False(save.IsGoldCoinsEnough(100));
        save.GoldAdd(1);
        Assert.True(save.IsGoldCoinsEnough(100));

        save.SetHuaTiGet(true);
        save.SetXiuXiQuGet(true);
        // These two flags free 3, 6 and 7 of the characters locked at first.
        Assert.Equal([1, 4, 5], save.renWuDatas.Where(record => record.isLock).Select(record => record.index));
    }

    [Fact]
    public void ClearingTheStoreLeavesTheValuesInMemoryForTheNextSave()
    {
        var save = SaveDataManager.Instance;
        save.GoldAdd(9);
        Preferences.Set("LastLevel", 2);
        // Clears the other keys too, not just the manager's, but leaves its fields alone, so the
        // next save writes the 9 back.
        save.CLearData();
        Assert.False(Preferences.Has("LastLevel") || Preferences.Has("golds"));
        save.Save();
        Assert.Equal(9, Preferences.GetInt("golds"));
    }

    [Fact]
    public void ARandomNewLevelIsOneNotPlayedAndNoneLeftGivesZero()
    {
        // Level 4 alone has no count, so the random pick can only be 4. With it counted, none is
        // left and the pick is 0; a level past the seventh also counts as 0.
        var counts = new SaveData { lv1Count = 1, lv2Count = 2, lv3Count = 1, lv5Count = 1, lv6Count = 3, lv7Count = 1 };
        Assert.Equal(4, counts.GetRandomNewLevel());
        Assert.False(counts.AllLevelIsFinish());
        counts.lv4Count = 1;
        Assert.Equal((0, true, 0), (counts.GetRandomNewLevel(), counts.AllLevelIsFinish(), counts.GetCount(8)));
    }
}
