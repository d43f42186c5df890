namespace Marigold.Game.Interaction;

/// <summary>Cutting along points with any tool: its animation is played four times over while the carrier travels a segment.</summary>
public sealed class DragDrawLineManager3 : CutAlongPointsBase
{
    const float CarryTime = 1.5f, AnimGap = 0.5f, ResultTime = 2, ToolHoldTime = 2;
    const int AnimCount = 4;

    /// <summary>The tool animation; it answers the by-name message "AnimPlay".</summary>
    public Node dragItemAnimCtrl;

    protected override float PointTime => ToolHoldTime;

    protected override IEnumerable<float> Cut(Node from, Node to, Node result)
    {
        MyUGUI.FadeImmediate(dragItem.Node, 0);
        Carry(from, to, CarryTime);
        PlayTool();
        Band.Active = false;
        for (var played = 1; played < AnimCount; played++)
        {
            yield return AnimGap;
            PlayTool();
        }
        yield return ResultTime - AnimGap * (AnimCount - 1);
        ShowResult(result);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        dragItem.finEvent.Listen(End);
    }

    void PlayTool() => MyMessage.SendMessageOneTime(dragItemAnimCtrl, "AnimPlay");
}
