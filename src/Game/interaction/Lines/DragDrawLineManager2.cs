namespace Marigold.Game.Interaction;

/// <summary>Cutting along points with the scissors: every segment traced is snipped along by the scissors on their carrier.</summary>
public sealed class DragDrawLineManager2 : CutAlongPointsBase
{
    const float CarryTime = 0.7f, SecondSnip = 0.5f, ResultTime = 0.8f;

    /// <summary>The scissors on the carrier.</summary>
    public JianDaoCtrl? jianDaoCtrl;

    /// <summary>How long the tool stays out of touch at every point but the first.</summary>
    public float animTime = 0.75f;

    protected override float PointTime => animTime;

    /// <summary>Starts; the tool's end is heard by <see cref="CutAlongPointsBase.End"/> alone among the listeners of code.</summary>
    public override void Play()
    {
        dragItem.finEvent.ChangeListener(End);
        base.Play();
    }

    protected override IEnumerable<float> Cut(Node from, Node to, Node result)
    {
        dragItem.Node.Active = false;
        MyUGUI.FadeImmediate(dragItem.Node, 0);
        Band.Active = false;
        Carry(from, to, CarryTime);
        jianDaoCtrl?.AnimPlay();
        yield return SecondSnip;
        jianDaoCtrl?.AnimPlay();
        yield return ResultTime - SecondSnip;
        ShowResult(result);
    }
}
