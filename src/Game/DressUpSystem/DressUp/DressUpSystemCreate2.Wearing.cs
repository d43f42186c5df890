namespace Marigold.Game.DressUpSystem;

// Choosing a category, wearing and clearing items, and the effect that greets each change.
public sealed partial class DressUpSystemCreate2
{
    const string ClearName = "Clear";
    const float ParticleSpacing = 0.25f, BigTarget = 200;

    readonly List<string> sameTypes = [], otherTypes = [];

    /// <summary>An item is being put on; the wearables that it shows must not put it on again.</summary>
    bool changing;

    /// <summary>A category was tapped: its item list opens, and a painted category puts on its first item.</summary>
    public void ChangeClass1(DressUpDataItem dataItem)
    {
        class2View.OrNull()?.Show();
        var type = dataItem.typeName;
        if (type == currentTypeName) return;
        currentTypeName = type;
        if (scale1TypeNames.Contains(type)) scaleController1.OrNull()?.ToZoom();
        else if (scale2TypeNames.Contains(type)) scaleController2.OrNull()?.ToZoom();
        else scaleController1.OrNull()?.ToNormal();

        foreach (var button in class2DataList.Where(Liveness.IsAlive)) button!.Node.Active = button.typeName == type;
        class2View.OrNull()?.ToTop();

        // A painted category shows nothing until something of it is worn, so one is chosen for the child.
        if (!specialTypeNames.Contains(type) || (currentItemName.typeName == type && currentItemName.itemName != ClearName)) return;
        if (class2DataList.FirstOrDefault(button => button.IsAlive() && button.typeName == type && button.itemName != ClearName) is { } first)
            ChangeItem(first, false);
    }

    /// <summary>Puts on the item and takes off the rest of its type; with the animation, its brush tool hops.</summary>
    public void ChangeItem(DressUpDataItem dataItem, bool displayAnim)
    {
        currentItemName = currentSelectItem = dataItem;
        if (dataItem.IsAlive()) ItemSelectEffectBG.Instance?.Show(dataItem.Node);
        var outer = !changing;
        changing = true;
        try
        {
            foreach (var wearable in Wearables(dataItem.typeName).ToList())
            {
                var wear = wearable.itemName == dataItem.itemName;
                if (wear) Log.Info("Display :" + wearable.itemName);
                EntityOf(wearable).Show(wear);
            }
        }
        finally
        {
            changing = !outer;
        }
        dressUpChangeEvent.Raise(dataItem.typeName, dataItem.itemName);
        MutuallyExclusiveCheck(dataItem);
        if (!displayAnim) return;

        foreach (var marker in dragImageChangeTypes.Where(marker => marker.IsAlive() && marker.Name.EndsWith(dataItem.typeName, StringComparison.Ordinal)))
        {
            if (marker!.Get<DressUpUseToolAnim>() is { } hop) hop.Play();
            else Log.Error("DressUpUseToolAnim 不存在:" + marker.Name);
        }
    }

    /// <summary>The clear item of a type was tapped: its wearables come off, their paint wiped.</summary>
    public void ClearType(DressUpDataItem? dataItem)
    {
        if (!dataItem.IsAlive()) return;
        var wearables = Wearables(dataItem.typeName).ToList();
        if (dataItem.Node.Get<ImageChange>() is not null)
            foreach (var wearable in wearables.Where(wearable => wearable.itemName != dataItem.itemName))
            {
                if (wearable.Node.Get<ImageChange>() is { } brush)
                {
                    brush.Hide2Display = true;
                    brush.Init();
                }
                wearable.Node.Active = false;
            }
        foreach (var wearable in wearables) EntityOf(wearable).Clear();
    }

    /// <summary>A wearable was shown or painted in: the others of a painted type come off, and the change is greeted.</summary>
    public void ShowParticle(Node targetTran)
    {
        var tag = targetTran.Get<DressUpDataItem>();
        if (tag is not null && targetTran.Get<ImageChange>() is not null)
            foreach (var other in Wearables(tag.typeName).Where(other => other.itemName != tag.itemName)) other.Node.Active = false;

        // While an item goes on it is the selection already; an item of a painted and a plain wearable would come back here for ever.
        if (currentSelectItem.IsAlive() && !changing && IsPainted(currentSelectItem)) ChangeItem(currentSelectItem, false);

        if (!LimitExec.Instance.IsUsable("ShowParticle", ParticleSpacing, this) || !isShowParticle) return;
        if (liZiPrefab.IsAlive()) GameObjectTools.CreateEntity(liZiPrefab, Node).Position = targetTran.Position;
        else if (targetTran.Area.Width > BigTarget || targetTran.Area.Height > BigTarget) ParticleManager.Success(targetTran);
        else ParticleManager.SmallSuccess(targetTran);
        MyPlaySound.Play(huanZhuangSoundName);
    }

    /// <summary>Fades in the groups of the types that go with this one and fades out those that exclude it, for every set that holds it.</summary>
    public void MutuallyExclusiveCheck(DressUpDataItem dataItem)
    {
        foreach (var set in MEList.Where(set => set.Contain(dataItem.typeName)))
        {
            set.GetList(dataItem.typeName, sameTypes, otherTypes);
            foreach (var group in entityParentList.Where(Liveness.IsAlive))
            {
                var type = AfterPrefix(group!.Name);
                if (sameTypes.Contains(type)) MyUGUI.FadeImmediate(group, 1);
                else if (otherTypes.Contains(type)) MyUGUI.FadeImmediate(group, 0);
            }
        }
    }

    /// <summary>Wears the item at once, without effect or sound; a painted one fully painted in.</summary>
    public void ShowItemImmediate(DressUpDataItem dataItem)
    {
        foreach (var wearable in entityDataList)
        {
            if (!wearable.IsAlive())
            {
                Log.Error($"{Node} lists a wearable that is missing.");
                return;
            }
            if (wearable.typeName != dataItem.typeName) continue;
            var wear = wearable.itemName == dataItem.itemName;
            wearable.Node.Active = wear;
            if (wear) wearable.Node.Get<ImageChange>()?.DisplayOriginColor();
        }
        MutuallyExclusiveCheck(dataItem);
    }

    /// <summary>The default outfit, or else the first item of each category.</summary>
    public void SetDefModel()
    {
        if (DefItemList.Count == 0)
        {
            var worn = new HashSet<string>();
            foreach (var button in class2DataList.Where(Liveness.IsAlive))
                if (worn.Add(button!.typeName)) ShowItemImmediate(button);
            return;
        }

        foreach (var wearable in entityDataList)
        {
            if (wearable.IsAlive()) wearable.Node.Active = false;
            else Log.Error("item is null");
        }
        foreach (var item in DefItemList)
        {
            if (item.IsAlive()) ShowItemImmediate(item);
            else Log.Error("dataItem is null");
        }
        foreach (var faded in DefTypeList) MyUGUI.FadeImmediate(faded.OrNull(), 0);
    }

    /// <summary>The wearables of a type, in list order; missing entries are passed over.</summary>
    IEnumerable<DressUpDataItem> Wearables(string type) =>
        entityDataList.Where(wearable => wearable.IsAlive() && wearable.typeName == type)!;

    bool IsPainted(DressUpDataItem item) =>
        Wearables(item.typeName).FirstOrDefault(wearable => wearable.itemName == item.itemName)?.Node.Get<ImageChange>() is not null;

    DressUpEntityCtrl EntityOf(DressUpDataItem wearable) =>
        wearable.Node.Get<DressUpEntityCtrl>() ?? wearable.Node.Add(new DressUpEntityCtrl { modelManager = this });
}
