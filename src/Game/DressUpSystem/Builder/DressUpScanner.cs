namespace Marigold.Game.DressUpSystem;

/// <summary>Finds, by their names, a dressed figure's category buttons, item icons and worn parts, and groups them by category.</summary>
/// <remarks>A name starts with its role ("Class1_" a category button, "Class2_" the icons' parent, "Entity1_" to "Entity3_" the
/// parents of the worn parts) and holds a word of the name table that says its category.</remarks>
public abstract class DressUpScanner : Component
{
    public const string Class1Prefix = "Class1_", Class2Prefix = "Class2_";

    static readonly string[] EntityPrefixes = ["Entity1_", "Entity2_", "Entity3_"];

    /// <summary>A category button of the figure.</summary>
    public sealed class DressUpTypePackage
    {
        public DressType dressType;

        public Node? spriteTran;
    }

    /// <summary>A category's item icons and the parents of its up to three worn parts.</summary>
    public sealed class DressUpResourcePackage
    {
        public DressType dressType;

        public Node? iconPackage, prefab1Package, prefab2Package, prefab3Package;
    }

    public List<DressUpTypePackage>? typePackageList;

    public List<DressUpResourcePackage>? PackageList;

    /// <summary>The name table; the game's own when the scene sets none.</summary>
    public DressTypeCorrespondence? correspondence;

    /// <summary>Scans this object and everything below it afresh.</summary>
    public void SetFilePath()
    {
        correspondence ??= DressTypeCorrespondence.Load();
        if (correspondence is null)
        {
            Log.Error("找不到参照关系数据,请手动设置 \n correspondence can't find,please manual setting");
            return;
        }
        (typePackageList ??= []).Clear();
        (PackageList ??= []).Clear();
        var table = correspondence.GetAllRelationship();

        foreach (var (button, type) in Matches(Class1Prefix, table)) typePackageList.Add(new() { dressType = type, spriteTran = button });
        foreach (var (icons, type) in Matches(Class2Prefix, table)) PackageList.Add(new() { dressType = type, iconPackage = icons });
        for (var part = 0; part < EntityPrefixes.Length; part++)
            foreach (var (parent, type) in Matches(EntityPrefixes[part], table))
            {
                if (GetDressUpResourcePackage(type) is not { } package)
                {
                    Log.Info("dressUpResourcePackage is null:" + type);
                    continue;
                }
                if (part == 0) package.prefab1Package = parent;
                else if (part == 1) package.prefab2Package = parent;
                else package.prefab3Package = parent;
            }
    }

    /// <summary>Adds the node when its name starts so, then does the same for each child's subtree in order, inactive ones too.</summary>
    public static void FindAllChildTransform(Node parentTran, string startName, List<Node> resultList)
    {
        if (parentTran.Name.StartsWith(startName, StringComparison.Ordinal)) resultList.Add(parentTran);
        foreach (var child in parentTran.Children) FindAllChildTransform(child, startName, resultList);
    }

    public DressUpResourcePackage? GetDressUpResourcePackage(DressType dressType) =>
        PackageList?.FirstOrDefault(package => package.dressType == dressType);

    // The table's first word found anywhere in a name decides, so a name with two words goes by the table's order.
    IEnumerable<(Node Node, DressType Type)> Matches(string prefix, Dictionary<string, DressType> table)
    {
        List<Node> found = [];
        FindAllChildTransform(Node, prefix, found);
        foreach (var node in found)
            foreach (var (word, type) in table)
                if (node.Name.Contains(word, StringComparison.Ordinal))
                {
                    yield return (node, type);
                    break;
                }
    }
}
