namespace Marigold.Game.DressUpSystem;

/// <summary>The dressed figure: the chosen item's parts appear under the parents of the category last chosen.</summary>
public sealed class DressModelManager : DressUpManagerBase
{
    /// <summary>The up to three parents that hold the worn parts of one category.</summary>
    public sealed class EntityPath
    {
        public DressType dressType;

        public Node? transform1, transform2, transform3;
    }

    public DressData? dressData;

    /// <summary>The category the next item id belongs to.</summary>
    public DressType dressType = DressType.Error;

    public List<EntityPath> entityPaths = [];

    public string slotName = "";

    public bool ShowParticle = true;

    public Node? dressUpEffectPos;

    public Node? particlePrefab;

    protected override void OnFirstRun() => dressUpEffectPos ??= Node;

    public override void OnEvent(DressUpEvent eventType)
    {
        base.OnEvent(eventType);
        if (eventType.EventName == DressUpEvent.ChangeItemName)
        {
            ChangeDressUpItem(dressType, eventType.itemId, false);
            MyPlaySound.PlayDef(SoundName.ChangeItem);
        }
        else if (eventType.EventName == DressUpEvent.ChangeTypeName) dressType = eventType.dressType;
    }

    public void ChangeDressUpItem(DressType type, int itemId, bool showParticle)
    {
        _ = showParticle;
        if (entityPaths.FirstOrDefault(path => path.dressType == type) is not { } entity) return;
        EntitySetDisplay(entity.transform1, itemId);
        EntitySetDisplay(entity.transform2, itemId);
        EntitySetDisplay(entity.transform3, itemId);
    }

    /// <summary>Shows the child with the item's id; a partly painted part that was worn turns to its eraser and stays, so its paint can be wiped.</summary>
    public static void EntitySetDisplay(Node? tran, int itemId)
    {
        if (tran is null) return;
        foreach (var child in tran.Children.ToList())
        {
            if (child.Get<DataInt>() is not { } marker) continue;
            var brush = child.Get<ImageChange>();
            if (marker.TypeId == itemId)
            {
                if (brush is not null)
                {
                    brush.Hide2Display = true;
                    brush.Init();
                }
                child.Active = true;
            }
            else if (child.Active)
            {
                if (brush is { Hide2Display: true, completion: > 0 })
                {
                    brush.Hide2Display = false;
                    brush.Init();
                }
                else if (brush is null || (!brush.Hide2Display && brush.completion > 0)) child.Active = false;
            }
        }
    }

    public void SaveTest() { }

    public void LoadTest() { }
}
