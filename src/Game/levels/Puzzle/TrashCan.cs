namespace Marigold.Game.Levels;

/// <summary>The bin of the free-build board: what is let go over it is thrown away.</summary>
public sealed class TrashCan : Component, IContactHandler
{
    /// <summary>What lies over the bin now.</summary>
    public List<Node> collisionGOs = [];

    public bool isOpen;

    /// <summary>Throws away every piece over the bin, and the piece in the hand with them.</summary>
    public void DeleteItems()
    {
        // Each removal ends its contacts, which take it off the list meanwhile.
        foreach (var other in collisionGOs.AsEnumerable().Reverse().ToArray()) other.OrNull()?.Get<PuzzleItem>()?.DeleteSelf();
        collisionGOs.Clear();
        isOpen = false;
        PuzzleCtrl.Instance?.DestoryPickUpItem();
    }

    void IContactHandler.OnContactBegin(Collider other)
    {
        if (!collisionGOs.Contains(other.Node)) collisionGOs.Add(other.Node);
        Refresh();
    }

    void IContactHandler.OnContactEnd(Collider other)
    {
        collisionGOs.Remove(other.Node);
        Refresh();
    }

    protected override void OnFrame()
    {
        if (isOpen && Finger.WentUp) DeleteItems();
    }

    void Refresh()
    {
        isOpen = collisionGOs.Count > 0;
        Log.Info(isOpen ? "Open" : "Closed");
    }
}
