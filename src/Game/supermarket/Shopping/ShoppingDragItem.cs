namespace Marigold.Game.Supermarket;

/// <summary>One good on a shelf: the child carries it to the basket, and when sold out it is gone until restocked.</summary>
/// <remarks>
/// Its node also carries the good's <see cref="DragItem"/> and is named after the good, so goods of a kind share the
/// name. While restocking, the slot is itself the target of the copies in the price list.
/// </remarks>
public sealed class ShoppingDragItem : DragItemAnimLauncher
{
    const float RearmDelay = 0.1f;

    /// <summary>The slot's own key, unique on the shelf, stored when the good is sold.</summary>
    public string saveKey = "";

    /// <summary>Sold out: the good is unseen and can't be touched.</summary>
    public bool isUsed;

    /// <summary>Where the good sits on the shelf; kept for the scenes' own use.</summary>
    public Node? slot;

    /// <summary>Turns every outline on the good, or below it, on or off.</summary>
    public static void SetOutLines(Node good, bool on)
    {
        foreach (var outline in good.AllInChildren<Outline>(includeInactive: true)) outline.Enabled = on;
    }

    public void ShowOutLine() => SetOutLines(Node, true);

    public void SetUsed(bool value)
    {
        isUsed = value;
        MyUGUI.FadeWithRay(Node, value ? 0 : 1, 0);
    }

    /// <summary>A copy from the price list lands here: a sold-out slot of the same good is bought back.</summary>
    public override void AnimPlay(Node item)
    {
        TakeItem(item);
        var game = ReplenishmentGame.Existing;
        if (game is not null && isUsed && item.Name == Node.Name) game.ShowItems(item.Name);
        else MyPlaySound.PlayDef(SoundName.Error);
        MySuperInvoke.Run(RearmDelay, () => game.OrNull()?.Rearm(item));
    }

    public void Finish() => finEvent.Raise();

    protected override void OnCreated() => SetOutLines(Node, false);
}
