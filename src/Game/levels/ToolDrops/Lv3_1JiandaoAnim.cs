namespace Marigold.Game.Levels;

/// <summary>The scissors cut at once: the target disappears, reports, and the scissors are given back.</summary>
public sealed class Lv3_1JiandaoAnim : DragItemAnimLauncher
{
    public override void AnimPlay(Node item)
    {
        TakeItem(item);
        Node.Active = false;
        finEvent.Raise();
        HandBack(item);
    }
}
