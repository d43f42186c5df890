namespace Marigold.Game.DressUpSystem;

/// <summary>Turns a figure named by the wardrobe's convention into a catalogue dress-up: its lists, buttons and model are wired to the figure's parts.</summary>
/// <remarks>An author's tool, run while a scene is put together rather than during play.</remarks>
public sealed partial class DressUpSystemCreate : DressUpScanner
{
    public const string List1Path = "Prefab/List/List1OSA", List2Path = "Prefab/List/List2OSA";
    public const string Class1BtnPath = "Prefab/Button/Class1Btn", Class2BtnPath = "Prefab/Button/Class2Btn";

    /// <summary>The folder under which the templates are kept.</summary>
    public string path = "Assets/DressUpSystem/TempPath/Resources/DressUpData";

    /// <summary>Whether a category list is added.</summary>
    public bool CreateList1;

    /// <summary>Whether each category button of the figure opens its category.</summary>
    public bool CreateAllButton1 = true;

    public DressData? dressData;

    public DressClass1Data? dressClass1Data;

    public DressClass2Data? dressClass2Data;

    public Node? spriteToParticlesPrefab;

    protected override void OnFirstRun() => Log.Info("DressUpSystemCreate on " + Node.Name);

    public void AddUI()
    {
        CreateModelManager(dressData);
        AddList(dressData, dressClass2Data);
    }

    /// <summary>Gives the model on this object, added when missing, the worn parts' parents of every scanned category.</summary>
    public void CreateModelManager(DressData? data)
    {
        var model = Node.GetOrAdd<DressModelManager>();
        model.entityPaths = [.. (PackageList ?? []).Select(package => new DressModelManager.EntityPath
        {
            dressType = package.dressType,
            transform1 = package.prefab1Package,
            transform2 = package.prefab2Package,
            transform3 = package.prefab3Package,
        })];
        model.dressData = data;
    }

    public void AddList(DressData? data, DressClass2Data? class2Data)
    {
        if (CreateList1 && GameObjectTools.CreateEntity(List1Path, Node)?.InChildren<DressClass1Manager>(includeInactive: true) is { } categories)
        {
            categories.dressClass1Data = dressClass1Data;
            categories.btnPrefab = Templates.Load(Class1BtnPath);
        }
        if (CreateAllButton1)
            foreach (var package in typePackageList ?? [])
                package.spriteTran?.GetOrAdd<Class1Btn>().data = new DressClass1 { type = package.dressType };
        if (GameObjectTools.CreateEntity(List2Path, Node)?.InChildren<DressClass2Manager>(includeInactive: true) is { } items)
        {
            items.dressData = data;
            items.dressClass2Data = class2Data;
            items.btnPrefab = Templates.Load(Class2BtnPath);
        }
    }

    /// <summary>Dresses the model in the first item of every category that has one.</summary>
    public void SetDefaultModel()
    {
        if (Node.Get<DressModelManager>() is not { } model) return;
        foreach (var list in dressData?.dataList ?? [])
            if (list.dressItems.Count > 0) model.ChangeDressUpItem(list.type, 0, false);
    }

    /// <summary>A scene hook with nothing to do: the figure starts in its first items.</summary>
    public void SetRandomModel() { }

    public void DisableGameObject(Node go) => go.Active = false;
}
