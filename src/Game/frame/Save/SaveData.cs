namespace Marigold.Game.Frame;

/// <summary>How often each of the seven story levels has been played.</summary>
public sealed class SaveData
{
    const int LevelCount = 7;

    public int lv1Count, lv2Count, lv3Count, lv4Count, lv5Count, lv6Count, lv7Count;

    /// <summary>The count of level 1 to 7; 0 for any other number.</summary>
    public int GetCount(int levelIndex) => levelIndex switch
    {
        1 => lv1Count,
        2 => lv2Count,
        3 => lv3Count,
        4 => lv4Count,
        5 => lv5Count,
        6 => lv6Count,
        7 => lv7Count,
        _ => 0,
    };

    public bool IsNewLevel(int levelIndex) => GetCount(levelIndex) <= 0;

    /// <summary>Any level not played yet; 0 when every one has been.</summary>
    public int GetRandomNewLevel() => ArrayTools.GetRandomItem(Levels().Where(IsNewLevel).ToArray());

    public bool AllLevelIsFinish() => Levels().All(level => !IsNewLevel(level));

    static IEnumerable<int> Levels() => Enumerable.Range(1, LevelCount);
}
