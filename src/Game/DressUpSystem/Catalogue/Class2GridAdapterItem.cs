namespace Marigold.Game.DressUpSystem;

/// <summary>An item cell of the item list: shows the item's icon and, when it was the last tapped, a light behind it.</summary>
public sealed class Class2GridAdapterItem : Component
{
    // The effect sits this many parents up, above the list's mask, so the scroll view does not clip it.
    const int EffectAncestor = 4;

    public int itemId;

    public float minHeight = 50, minWidth = 50;

    /// <summary>Added to the cell's height and width; the names are swapped, and the scenes are tuned with them so.</summary>
    public float marginX, marginY;

    /// <summary>The copy of the item's icon in the cell's slot.</summary>
    public Node? iconEntity;

    public Node? selectedLightGO;

    public Node? effectPrefab;

    public void SetData(DressDataItem item)
    {
        itemId = item.id;
        SetPrefab(Node, item.iconPrefab);
        UpdateBtnSize();
    }

    public void SetData(DressDataItem item, bool isSelected, Action call)
    {
        SetData(item);
        selectedLightGO?.Active = isSelected;
        Node.Get<Button>()?.Clicked.ChangeListener(call);
    }

    public void UpdateBtnSize()
    {
        var icon = iconEntity?.Size ?? Vector2.Zero;
        Node.Size = new Vector2(Math.Max(minWidth, icon.X) + marginY, Math.Max(minHeight, icon.Y) + marginX);
    }

    public void BtnClick()
    {
        DressUpEvent.ChangeItem(itemId);
        if (effectPrefab is not null)
        {
            var holder = Node;
            for (var i = 0; i < EffectAncestor && holder.Parent is not null; i++) holder = holder.Parent;
            var effect = effectPrefab.Copy(holder);
            effect.Active = false;
            effect.Position = Node.Position;
            effect.Active = true;
        }
        MyPlaySound.PlayDef(SoundName.Btn);
    }

    public void SetPrefab(Node? tran, Node? template)
    {
        if (tran is null) return;
        iconEntity = CatalogueSlot.SetPrefab(tran, template);
    }
}
