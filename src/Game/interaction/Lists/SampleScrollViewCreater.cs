namespace Marigold.Game.Interaction;

/// <summary>Builds, while a scene is put together, an up-and-down list of drag-create buttons from the builder's children.</summary>
/// <remarks>Run on a tree that is not yet on the stage, so that no template comes alive before it is switched off.</remarks>
public sealed class SampleScrollViewCreater : Component
{
    const string ItemsParentName = "ItemsParent", TemplateName = "Prefab", ListName = "SampleScrollView";
    const string EmptyListPath = "SampleScrollViewEmpty";

    /// <summary>The list's share of the background's height.</summary>
    const float ListHeightShare = 0.85f;

    /// <summary>The background, copied under the builder when it lies elsewhere.</summary>
    public Node? BG;

    public Node? itemsParent;

    /// <summary>The buttons.</summary>
    public Node[] items = [];

    /// <summary>The size of a button, in UI units; below 0 until measured.</summary>
    public float itemWidth = -1, itemHeight = -1;

    public SampleScrollView? sampleScrollView;

    /// <summary>The layers that the copies' hit tests ask.</summary>
    public int castLayerMask;

    /// <summary>Handed to each button's copy maker.</summary>
    public bool isVerticalListener, isHorizontalListener = true;

    /// <summary>Components added by name to each button, and to each button's template.</summary>
    public string[] itemComponentNames = [], prefabComponentNames = [];

    public void EditorInit()
    {
        if (items.Length == 0) ItemParentInit();
        if (items.Length > 0)
        {
            itemWidth = items[0].Size.X;
            if (itemHeight <= 0) itemHeight = items[0].Size.Y;
        }
        if (BG is not null && BG.Parent != Node)
        {
            BG = BG.Copy(Node);
            BG.LocalPosition = Vector2.Zero;
            BG.SendToBack();
        }
        ItemInit();
        ScrollViewInit();
    }

    /// <summary>Gathers the buttons under "ItemsParent", moving the builder's children there the first time.</summary>
    public void ItemParentInit()
    {
        if (Node.Find(ItemsParentName) is { } parent) items = [.. parent.Children];
        else
        {
            items = [.. Node.Children];
            parent = Node.Create(ItemsParentName, Node);
            foreach (var item in items) item.SetParent(parent);
        }
        itemsParent = parent;
        parent.Active = false;
    }

    public void ItemInit()
    {
        foreach (var item in items)
        {
            item.Find(TemplateName)?.DestroyNow();
            var template = PrefabInit(item);
            var creater = item.GetOrAdd<DragBtnCreater>();
            (creater.prafeb, creater.isVerticalListener, creater.isHorizontalListener) = (template, isVerticalListener, isHorizontalListener);
            item.GetOrAdd<DragDirectionCheckBtn>();
            foreach (var name in itemComponentNames) item.GetOrAddComponentWithName(name);
        }
    }

    /// <summary>Puts a copy of the button under it as its template, holding a copy's parts and none of a button's.</summary>
    public Node PrefabInit(Node item)
    {
        var template = item.Copy(item);
        template.Active = false;
        template.Name = TemplateName;
        template.LocalPosition = Vector2.Zero;
        template.GetOrAdd<DragBtn>().myTriggerCheck = new() { castLayerMask = castLayerMask };
        template.RemoveComponentTry<DragBtnCreater>();
        template.RemoveComponentTry<DragDirectionCheckBtn>();
        foreach (var name in itemComponentNames) template.GetComponentWithName(name)?.DestroyNow();
        foreach (var name in prefabComponentNames) template.GetOrAddComponentWithName(name);
        return template;
    }

    /// <summary>Makes or finds the list, sizes its cells to fill it, and moves the buttons into it.</summary>
    public void ScrollViewInit()
    {
        sampleScrollView ??= Node.InChildren<SampleScrollView>(includeInactive: true) ?? EmptyList();
        if (sampleScrollView is null) return;
        var list = sampleScrollView.Node;
        if (BG is not null) list.Size = BG.Size * new Vector2(1, ListHeightShare);
        itemWidth = list.Size.X;
        if (items.Length > 0) itemHeight = Math.Max(itemHeight, list.Size.Y / items.Length);
        (sampleScrollView.btnWidth, sampleScrollView.btnHeight, sampleScrollView.dataParent) = (itemWidth, itemHeight, itemsParent);
        sampleScrollView.InitWithData(items);
        Node.Find(ItemsParentName)?.DestroyNow();
    }

    SampleScrollView? EmptyList()
    {
        if (Templates.Load(EmptyListPath) is not { } template) return null;
        var list = template.Copy(Node);
        list.Name = ListName;
        return list.InChildren<SampleScrollView>(includeInactive: true);
    }
}
