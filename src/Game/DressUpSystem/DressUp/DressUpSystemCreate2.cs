namespace Marigold.Game.DressUpSystem;

/// <summary>The dress-up of a character made of scene objects: categories, their items, the worn outfit and its saving.</summary>
/// <remarks>Each category is a type name; the wearables of a type are told apart by their item names.</remarks>
public sealed partial class DressUpSystemCreate2 : Component
{
    const float ShowAllDelay = 0.8f;

    /// <summary><see cref="Play"/> also walks the category pages back to the first, a little later.</summary>
    public bool ShowAllClass1;

    /// <summary>The category panel, whose paged table turns their pages.</summary>
    public ViewItemDisplay? Class1View;

    /// <summary>The list of items of the chosen category.</summary>
    public SampleScrollView2? class2View;

    /// <summary>A press on it hides both panels.</summary>
    public Node? classAllHideBtn;

    /// <summary>The panel of the button that brings the category panel back.</summary>
    public ViewItemDisplay? class1ShowBtnView;

    public Button? class1ShowBtn;

    /// <summary>The zoom for the types of <see cref="scale1TypeNames"/>, and the way back to normal for all others.</summary>
    public ScaleController? scaleController1;

    public List<string> scale1TypeNames = [];

    public ScaleController? scaleController2;

    public List<string> scale2TypeNames = [];

    /// <summary>Sets of types that can't be worn together.</summary>
    public List<MutuallyExclusiveDressUpItem> MEList = [];

    /// <summary>The default outfit.</summary>
    public List<DressUpDataItem?> DefItemList = [];

    /// <summary>Faded out when the default outfit goes on.</summary>
    public List<Node?> DefTypeList = [];

    /// <summary>The change effect; without it the shared effect registry's.</summary>
    public Node? liZiPrefab;

    public string huanZhuangSoundName = "换装小件";

    /// <summary>The finish button, with its panel.</summary>
    public Node? finishBtn;

    /// <summary>Raised by every <see cref="ChangeItem"/>; the default outfit, loading and clearing stay quiet.</summary>
    public readonly DressUpChangeEvent dressUpChangeEvent = new();

    /// <summary>A copy of the character that is only shown: no controls.</summary>
    public bool isDisplayModel;

    public MyMessage finMsg = new();

    public readonly SceneEvent finEvent = new();

    /// <summary>Play the change effect and sound.</summary>
    public bool isShowParticle = true;

    /// <summary>The stored outfit's key, written by <see cref="SaveData"/> and read by <see cref="LoadData"/>.</summary>
    public string DataKey = "DressUpData", LoadDataKey = "DressUpData";

    /// <summary>When not empty, only these types are saved, or loaded.</summary>
    public List<string> saveTypes = [], loadTypes = [];

    /// <summary>Loads the stored outfit when the controller first runs.</summary>
    public bool autoLoad;

    /// <summary>The types of the painted wearables, taken from the tool markers at the start.</summary>
    public List<string> specialTypeNames = [];

    /// <summary>Where the brush tools are.</summary>
    public Node? dragItemParent;

    /// <summary>A marker for each painted type, named by a prefix, "_" and the type, carrying the tool's hop.</summary>
    public Node?[] dragImageChangeTypes = [];

    /// <summary>Kept for the scenes' set-up; the controller reads none of them.</summary>
    public string[] clearTypes = [];

    public DressUpDataItem?[] clearDressUpItem = [];

    public List<DressUpDataItem?> class1DataList = [];

    /// <summary>Every item button.</summary>
    public List<DressUpDataItem?> class2DataList = [];

    /// <summary>Every wearable.</summary>
    public List<DressUpDataItem?> entityDataList = [];

    /// <summary>The groups of wearables, named by a prefix, "_" and the type.</summary>
    public List<Node?> entityParentList = [];

    /// <summary>Kept for the scenes' set-up; not read.</summary>
    public bool AddDefaultFinishCheck = true;

    /// <summary>The game time of the last hide-all press that counted.</summary>
    public float lastClickTime;

    /// <summary>The type of the open item list.</summary>
    public string currentTypeName = "";

    /// <summary>The last item worn.</summary>
    public DressUpDataItem currentItemName = new();

    /// <summary>Kept for the scenes' set-up; not read.</summary>
    public Dictionary<string, string> lastItemDic = [];

    public DressUpDataItem? currentSelectItem;

    public bool isfinishBtnShow;

    /// <summary>The finish of this dress-up has been told; the finish button and its own counter may both ask for it.</summary>
    bool finished;

    /// <summary>Starts a dress-up: the panels come, and the brush tools are aimed at their painted wearables.</summary>
    public void Play()
    {
        finished = false;
        classAllHideBtn.OrNull()?.GetOrAdd<ViewItemDisplay>().Show();
        ShowClass1();
        if (Table is { } table) table.ShowAllItemStandBy();
        if (ShowAllClass1) StartRoutine(ShowAllCategories());
        if (dragItemParent.IsAlive()) AimTools(dragItemParent);
    }

    /// <summary>Every wearable that is on shows at once, painted ones fully painted in.</summary>
    public void ShowDisplay()
    {
        foreach (var wearable in Node.AllInChildren<DressUpEntityCtrl>()) wearable.ShowImmediate();
    }

    public void DressUpItemActive(Node childTran, bool value) => childTran.Get<DressUpEntityCtrl>()?.Show(value);

    /// <summary>A scene hook for the end of a category; nothing waits on it.</summary>
    public void FinishLastType(string lastTypeName) => _ = lastTypeName;

    protected override void OnFirstRun()
    {
        if (isDisplayModel) Node.GetOrAdd<UIGroup>().BlocksTouches = false;
        else
        {
            WireControls();
            StartRoutine(ShowDisplayNextFrame());
            specialTypeNames.Clear();
            foreach (var marker in dragImageChangeTypes.Where(Liveness.IsAlive)) specialTypeNames.Add(AfterPrefix(marker!.Name));
        }
        if (autoLoad) LoadData();
        if (Table is { } table) table.changeIndexMsg = new(Node, nameof(HideClass2));
    }

    ScrollRectTable? Table => Class1View.OrNull()?.Node.InChildren<ScrollRectTable>(includeInactive: true);

    /// <summary>The part of a name after its first "_", or the whole name without one.</summary>
    static string AfterPrefix(string name) => name.IndexOf('_', StringComparison.Ordinal) is >= 0 and var at ? name[(at + 1)..] : name;

    IEnumerable<Wait> ShowDisplayNextFrame()
    {
        yield return Wait.Frame;
        ShowDisplay();
    }

    IEnumerable<Wait> ShowAllCategories()
    {
        yield return Wait.Seconds(ShowAllDelay);
        Table?.ShowAllItem();
    }

    /// <summary>Each brush tool reports only to the wearables of its own painted type.</summary>
    void AimTools(Node tools)
    {
        foreach (var marker in dragImageChangeTypes.Where(Liveness.IsAlive))
        {
            if (marker!.Name.Split('_') is not [_, var type, ..]) continue;
            Node?[] targets = [.. Wearables(type).Select(wearable => wearable.Node)];
            var tool = tools.Children.FirstOrDefault(child => child.Name.StartsWith(marker.Name, StringComparison.Ordinal));
            tool?.InChildren<FollowMouse>(includeInactive: true)?.targetTriggers = targets;
        }
    }
}
