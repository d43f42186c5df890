namespace Marigold.Game.Levels;

/// <summary>The cream is spread with one stroke: the target's own cream shows, and the spreader is given back a moment later.</summary>
public sealed class Lv4TuNaiYouItemAnim : DragItemAnimLauncher
{
    const float HandBackTime = 0.01f;

    public override void AnimPlay(Node item)
    {
        TakeItem(item);
        Node.Get<ViewItemDisplay>()?.Show();
        MyPlaySound.Play("shua");
        finEvent.Raise();
        MySuperInvoke.Run(HandBackTime, () => HandBack(item));
    }
}
