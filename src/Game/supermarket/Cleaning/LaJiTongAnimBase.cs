namespace Marigold.Game.Supermarket;

/// <summary>The rubbish bin: an old good drops through its mouth and down inside, and stays there.</summary>
public abstract class LaJiTongAnimBase : DragItemAnimLauncher
{
    const float EntryTime = 0.2f, FallTime = 1;

    /// <summary>What the bin holds: binned goods move into it.</summary>
    public Node slot;

    /// <summary>The mouth of the bin, and where a binned good comes to rest.</summary>
    public Node startPos, endPos;

    public override void AnimPlay(Node item)
    {
        TakeItem(item);
        item.SetParent(slot);
        StopSorting(item);
        MySuperInvoke.Run(Binning(item));
    }

    public void Finish() => finEvent.Raise();

    /// <summary>The sound, if any, when the good comes to rest.</summary>
    protected abstract string RestSound { get; }

    /// <summary>The good has fallen in: a point for the game.</summary>
    protected abstract void Binned();

    IEnumerable<float> Binning(Node item)
    {
        item.MoveTo(startPos.Position, EntryTime);
        yield return EntryTime;

        if (!this.IsAlive() || !item.IsAlive()) yield break;
        item.MoveTo(endPos.Position, FallTime);
        yield return FallTime;

        if (!this.IsAlive()) yield break;
        MyPlaySound.Play(RestSound);
        Binned();
    }
}
