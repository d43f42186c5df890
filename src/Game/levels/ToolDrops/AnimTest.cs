namespace Marigold.Game.Levels;

/// <summary>A trial drop: the tool glides to a marked place and angle, waits, straightens and goes home finished.</summary>
public sealed class AnimTest : DragItemAnimLauncher
{
    const float MoveTime = 0.5f, WaitTime = 2.5f;

    public Node? target;

    /// <summary>The place and angle the tool takes.</summary>
    public Node pos1;

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Trial(item));

    IEnumerable<float> Trial(Node tool)
    {
        tool.MoveTo(pos1.Position, MoveTime);
        tool.TurnWorldTo(pos1.WorldAngle, MoveTime);
        yield return WaitTime;

        tool.TurnTo(0, MoveTime);
        yield return MoveTime;

        var drag = tool.OrNull()?.Get<DragItem>();
        drag?.BackHome();
        drag?.PlayNext();
    }
}
