namespace Marigold.Game.Interaction;

/// <summary>The dropped item slides in at the mouth of a box, on down to its resting place, and stays in the box.</summary>
public sealed class Item2BoxAnim : DragItemAnimLauncher
{
    const float EntryTime = 0.2f, SettleTime = 0.5f;

    /// <summary>The mouth of the box, where the item goes in.</summary>
    public Node startPos;

    /// <summary>Where the item comes to rest.</summary>
    public Node endPos;

    /// <summary>What the box holds: the item's new home.</summary>
    public Node content;

    public string soundName = "";

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Slide(item));

    IEnumerable<float> Slide(Node item)
    {
        TakeItem(item);
        StopSorting(item);
        item.SetParent(content);
        item.MoveTo(startPos.Position, EntryTime);
        yield return EntryTime;

        if (!item.IsAlive()) yield break;
        item.MoveTo(endPos.Position, SettleTime);
        yield return SettleTime;

        MyPlaySound.Play(soundName);
        KeepAndHandBack(item, content);
    }
}
