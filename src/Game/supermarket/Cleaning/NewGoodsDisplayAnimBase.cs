namespace Marigold.Game.Supermarket;

/// <summary>A shelf place that takes a fresh good: the good glides onto it and stays, drawn on top, with a sparkle.</summary>
public abstract class NewGoodsDisplayAnimBase : DragItemAnimLauncher
{
    const float MoveTime = 0.2f, ScoreDelay = 1;

    public override void AnimPlay(Node item)
    {
        TakeItem(item);
        item.SetParent(Node.Parent);
        item.MoveTo(Node.Position, MoveTime);
        MySuperInvoke.Run(Placing());
    }

    public void Finish() => finEvent.Raise();

    /// <summary>The good has settled a second after its sparkle.</summary>
    protected abstract void Placed();

    IEnumerable<float> Placing()
    {
        yield return MoveTime;
        if (!this.IsAlive()) yield break;
        ParticleManager.SmallSuccess(Node);
        MyPlaySound.SmallSuccess();
        yield return ScoreDelay;

        if (this.IsAlive()) Placed();
    }
}
