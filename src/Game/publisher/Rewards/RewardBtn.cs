namespace Marigold.Game.Publisher;

/// <summary>A watch-a-video cover over an item's button: the item is the child's once a video has been watched to its end.</summary>
/// <remarks>Released locks are remembered for the run only, so every lock comes back when the game starts again.</remarks>
public class RewardBtn : Component
{
    const string CoverPath = "RewardAdBtnPrefab";

    public bool alwaysActive = true, isActiveWhenGoogle = true, isActiveWhenTencent = true, isActiveWhenHonor = true;

    /// <summary>The cover's template; by default the shared one.</summary>
    public Node? btnPrefab;

    /// <summary>The cover while it is up.</summary>
    public Node? btnEntity;

    /// <summary>The cover goes up as soon as the lock is created.</summary>
    public bool AutoCreate = true;

    /// <summary>This lock's identity; by default made from the scene and the path to it.</summary>
    public string key = "";

    /// <summary>Locks of one type open together; by default the dress-up item's type.</summary>
    public string typeKey = "";

    /// <summary>Already released.</summary>
    public bool isUsed;

    public Vector2 btnScale = Vector2.One;

    /// <summary>Lets the lock switch the item's own button off.</summary>
    public bool isDisableBtn;

    bool isFinish;

    /// <summary>The keys of the locks released in this run; nothing about locks is stored.</summary>
    public static readonly List<string> usedKeyList = [];

    public static void RefreshAll() => RewardBtnEvent.Send(RewardBtnEvent.RefreshAllName);

    /// <summary>Takes every lock of a type off, without counting them as released; an empty type is that of locks without one.</summary>
    public static void UnlockType(string typeName)
    {
        foreach (var each in GetAllObjectsInScene().Where(each => each.typeKey == typeName)) each.Clear();
    }

    public static List<RewardBtn> GetAllObjectsInScene() => Stage.FindAll<RewardBtn>(includeInactive: true);

    public void Create()
    {
        Clear();
        var adverts = MyADManager.Live;
        if (isUsed || isFinish || adverts is { IsHideAllAD: true } || !IsActive() || (MyADManager.IsHideReward && adverts is { IsRewardStandBY: false })) return;
        if ((btnPrefab ??= Templates.Load(CoverPath)) is not { } template) return;
        var cover = btnEntity = template.Copy(Node);
        cover.LocalPosition = Vector2.Zero;
        cover.Size = Node.Size;
        cover.GetOrAdd<Button>().Clicked.Listen(RewardBtnClick);
        if (cover.Children is [var first, ..]) first.Scale = btnScale;
    }

    public void Clear()
    {
        btnEntity.OrNull()?.Destroy();
        btnEntity = null;
        BtnEnable();
    }

    public void Refresh()
    {
        if (MyADManager.Live is not { } adverts) return;
        if (adverts.IsRewardStandBY) Create();
        else Clear();
    }

    /// <summary>For cells of a list that are used again: the key follows the cell's numbers, and every second cell is locked.</summary>
    public void Init()
    {
        UpdateKey();
        isUsed = usedKeyList.Contains(key);
        if (isUsed) Clear();
        else
        {
            // A recycled cell must be able to lock again.
            isFinish = false;
            Check();
        }
    }

    public void UpdateKey()
    {
        key = PathKey();
        if (Node.InChildren<DataInt>(includeInactive: true) is { } numbers) key += $"_{numbers.intValue1}_{numbers.intValue2}";
    }

    public void Check()
    {
        var place = Node.Get<DataInt>()?.intValue1 ?? Node.Parent?.SiblingIndex ?? 0;
        if (place % 2 != 0) Create();
        else Clear();
    }

    public bool IsActive() => alwaysActive || MyADManager.Live?.aDType switch
    {
        MyADManager.ADType.Google => isActiveWhenGoogle,
        MyADManager.ADType.Tencent => isActiveWhenTencent,
        MyADManager.ADType.Honor => isActiveWhenHonor,
        _ => false,
    };

    public void RewardBtnClick()
    {
        MyADManager.StaticShowRewardVideo(FinishAction, CloseAction);
        if (MyADManager.IsHideReward) RefreshAll();
    }

    /// <summary>The video was watched: this lock is released for the run, and its type opens with it.</summary>
    public virtual void FinishAction()
    {
        if (!usedKeyList.Contains(key)) usedKeyList.Add(key);
        if (MyADManager.IsRewardUnlockSameType) UnlockType(typeKey);
        Clear();
        RewardBtnEvent.Send(RewardBtnEvent.FinishRewardName, key, Node);
        isFinish = true;
        if (MyADManager.IsHideReward) RefreshAll();
    }

    public void CloseAction()
    {
        if (isFinish) ParticleManager.SmallSuccess(Node);
        if (MyADManager.Live is { aDType: MyADManager.ADType.Honor }) RefreshAll();
    }

    public void BtnDisable()
    {
        if (isDisableBtn) SwitchOwnButton(false);
    }

    public void BtnEnable() => SwitchOwnButton(true);

    protected override void OnCreated()
    {
        if (key == "") key = PathKey();
        if (typeKey == "" && Node.Get<DressUpDataItem>() is { } item) typeKey = item.typeName;
        isUsed = isUsed || usedKeyList.Contains(key);
        if (AutoCreate) Create();
    }

    protected override void OnEnabled() => EventBus.Listen<RewardBtnEvent>(Hear);

    protected override void OnDisabled() => EventBus.Unlisten<RewardBtnEvent>(Hear);

    void Hear(RewardBtnEvent message)
    {
        if (message.EventName == RewardBtnEvent.RefreshAllName) Refresh();
    }

    void SwitchOwnButton(bool on)
    {
        if (Node.Get<Button>() is { } button) button.Enabled = on;
        if (Node.Get<PointerDown>() is { } press) press.Enabled = on;
    }

    string PathKey() => LockKey.Of(Node);
}
