namespace Marigold.Game.DressUpSystem;

// The writers keep what they make in memory: each template is an inert copy, registered under its path as a template.
public sealed partial class DressUpSystemCreate
{
    const string IconFolder = "/IconPrefab/", EntityFolder = "/EntityPrefab/";

    /// <summary>Makes an empty category asset and an empty item-list asset and keeps both.</summary>
    public void CreateData()
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Info("Path is empty");
            return;
        }
        dressClass1Data = CreateDressClass1Data();
        dressClass2Data = CreateDressClass2Data();
        Log.Info("Finish");
    }

    public static DressClass1Data CreateDressClass1Data()
    {
        Log.Info("Start CreateDressClass1Data");
        return new Node(nameof(DressClass1Data)).Add(new DressClass1Data { dataList = [] });
    }

    public static DressClass2Data CreateDressClass2Data()
    {
        Log.Info("Start CreateDressClass2Data");
        return new Node(nameof(DressClass2Data)).Add(new DressClass2Data { dataList = [] });
    }

    /// <summary>The catalogue; when the scene gives none, it is made from the scanned categories, one list each.</summary>
    public DressData CreateMainData()
    {
        if (dressData is not null) return dressData;
        dressData = new Node(nameof(DressData)).Add(new DressData { dataList = [] });
        foreach (var package in PackageList ?? [])
            if (package.iconPackage is { } icons)
                dressData.AddItem(CreateDataList(package.dressType, icons, package.prefab1Package, package.prefab2Package, package.prefab3Package));
        return dressData;
    }

    /// <summary>One item for each icon under the icons' parent, its id the icon's place, with templates of its icon and worn parts.</summary>
    public DressDataList CreateDataList(DressType type, Node iconPackage, Node? prefabPackage1, Node? prefabPackage2, Node? prefabPackage3)
    {
        var list = new DressDataList { type = type };
        for (var id = 0; id < iconPackage.Children.Count; id++)
            list.dressItems.Add(new DressDataItem
            {
                id = id,
                iconPrefab = CreateClass1IconPrefab(iconPackage.Children[id], $"{path}{IconFolder}{iconPackage.Name}/{id}"),
                prefab = CreateEntityPrefab(PartOf(prefabPackage1, id), $"{path}{EntityFolder}{prefabPackage1?.Name}/{id}"),
                prefab2 = CreateEntityPrefab(PartOf(prefabPackage2, id), $"{path}{EntityFolder}{prefabPackage2?.Name}/{id}"),
                prefab3 = CreateEntityPrefab(PartOf(prefabPackage3, id), $"{path}{EntityFolder}{prefabPackage3?.Name}/{id}"),
            });
        return list;
    }

    public static Node? CreateClass1IconPrefab(Node? icon, string prefabPath) => CreatePrefab(icon, prefabPath);

    public static Node? CreateEntityPrefab(Node? part, string prefabPath) => CreatePrefab(part, prefabPath);

    /// <summary>An inert copy of the source, found afterwards under that path; none without a source.</summary>
    public static Node? CreatePrefab(Node? source, string prefabPath)
    {
        if (source is null) return null;
        // Copied under a holder that is not on the stage, so the template never comes alive.
        var template = source.Copy(new Node(prefabPath));
        template.SetParent(null, keepWorldPose: false);
        template.Name = source.Name;
        GameContent.Current.Templates[prefabPath] = () => template;
        return template;
    }

    // The model finds a worn part by the id it is marked with, so marked parts answer by their marker alone: an item
    // without a part of its own, such as one that takes the category off, gets no template rather than its neighbour's.
    static Node? PartOf(Node? parent, int id)
    {
        if (parent is null) return null;
        var marked = parent.Children.Where(part => part.Get<DataInt>() is not null).ToList();
        return marked.Count > 0 ? marked.FirstOrDefault(part => part.Get<DataInt>()!.TypeId == id) : parent.Children.ElementAtOrDefault(id);
    }
}
