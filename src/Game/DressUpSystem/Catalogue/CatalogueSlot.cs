namespace Marigold.Game.DressUpSystem;

/// <summary>The "slot" under a catalogue cell that holds the copy of its icon.</summary>
public static class CatalogueSlot
{
    public const string SlotName = "slot";

    /// <summary>Empties the slot, made when missing, and puts a copy of the template in it; the copy, or none.</summary>
    public static Node? SetPrefab(Node? tran, Node? template)
    {
        if (tran is null) return null;
        var slot = tran.Children.FirstOrDefault(child => child.Name == SlotName);
        if (slot is null)
        {
            slot = Node.Create(SlotName, tran);
            slot.AnchoredPosition = Vector2.Zero;
            slot.Scale = Vector2.One;
        }
        for (var i = slot.Children.Count - 1; i >= 0; i--) slot.Children[i].DestroyNow();
        if (template is null) return null;
        var icon = template.Copy(slot);
        icon.AnchoredPosition = Vector2.Zero;
        icon.Scale = Vector2.One;
        return icon;
    }
}
