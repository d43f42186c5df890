namespace Marigold.Game.Views;

/// <summary>A background that scrolls by as a chain of items, each travelling from one end to the other, evenly spaced in time.</summary>
public sealed class AnimBG : Component
{
    public Node[] items = [];
    public Node startPos, endPos;

    /// <summary>Seconds for an item to travel the way.</summary>
    public float moveTime = 5;

    /// <summary>Kept for the scenes that set it; nothing reads it.</summary>
    public Node? target;

    /// <summary>Puts an item at the start, where it waits out the delay before it sets off, and goes round for good.</summary>
    public void ItemPlay(int itemIndex, float delay)
    {
        var item = items[itemIndex];
        item.Active = true;
        item.Position = startPos.Position;
        item.MoveTo(endPos.Position, moveTime).After(delay).Eased(Ease.Linear).Then(() => ItemPlay(itemIndex, 0));
    }

    /// <summary>For a chain that binds it; the items set off by themselves.</summary>
    public void Play() { }

    protected override void OnFirstRun()
    {
        foreach (var item in items) item.Active = false;
        for (var i = 0; i < items.Length; i++) ItemPlay(i, moveTime / items.Length * i);
    }
}
