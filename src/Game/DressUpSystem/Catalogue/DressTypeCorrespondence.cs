namespace Marigold.Game.DressUpSystem;

/// <summary>Maps the words in object names to catalogue categories, for building a wardrobe from a figure.</summary>
public sealed class DressTypeCorrespondence : Component
{
    /// <summary>The names that stand for one category.</summary>
    public sealed class DressTypeCorrespondenceItem
    {
        public DressType dressType;

        public List<string> customNameList = [];
    }

    static readonly (DressType Type, string Name)[] Defaults =
    [
        (DressType.Coat, "衣服"), (DressType.Earring, "耳环"), (DressType.Eyebrow, "眉毛"), (DressType.Eyelash, "睫毛"),
        (DressType.EyeShadow, "眼影"), (DressType.Hair, "头发"), (DressType.Necklace, "项链"), (DressType.Pants, "裤子"),
        (DressType.Pupil, "美瞳"), (DressType.Shoe, "鞋"),
    ];

    public const string ResourcePath = "BaseData/DressTypeCorrespondenceBase";

    public List<DressTypeCorrespondenceItem>? dataList;

    /// <summary>Every name and its category, built by <see cref="GetAllRelationship"/>.</summary>
    public Dictionary<string, DressType>? result;

    /// <summary>The game's name table, copied from its template; none when the game has no table.</summary>
    public static DressTypeCorrespondence? Load() => Templates.Load(ResourcePath)?.Copy().Get<DressTypeCorrespondence>();

    protected override void OnEnabled() => FillDefaults();

    /// <summary>Gives an empty table the game's own names; a scene that builds its wardrobe before it is on the stage calls it itself.</summary>
    public void FillDefaults()
    {
        if (dataList is { Count: > 0 }) return;
        dataList = [.. Defaults.Select(row => new DressTypeCorrespondenceItem { dressType = row.Type, customNameList = [row.Name] })];
    }

    public DressType GetDress(string customName) =>
        dataList?.FirstOrDefault(item => item.customNameList.Contains(customName))?.dressType ?? DressType.Error;

    public Dictionary<string, DressType> GetAllRelationship()
    {
        result ??= [];
        result.Clear();
        foreach (var item in dataList ?? [])
            foreach (var name in item.customNameList)
                if (!result.TryAdd(name, item.dressType))
                    Log.Error("定义错误，有重复的customName:" + name + ",dressType1:" + result[name] + ",dressType2:" + item.dressType);
        return result;
    }
}
