namespace Marigold.Game.DressUpSystem;

/// <summary>Two sets of categories that can't be worn together, such as a dress against a top and a skirt.</summary>
public sealed class MutuallyExclusiveDressUpItem
{
    public List<string> type1List = [], type2List = [];

    public bool Contain(string typeName) => type1List.Contains(typeName) || type2List.Contains(typeName);

    /// <summary>Fills the first list with the set that holds the type, the first set when both do, and the second with the other.</summary>
    public void GetList(string typeName, List<string> sameList, List<string> difList)
    {
        sameList.Clear();
        difList.Clear();
        var first = type1List.Contains(typeName) || !type2List.Contains(typeName);
        sameList.AddRange(first ? type1List : type2List);
        difList.AddRange(first ? type2List : type1List);
    }
}
