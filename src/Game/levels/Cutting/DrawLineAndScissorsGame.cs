namespace Marigold.Game.Levels;

/// <summary>Scissors that the child takes from point to point along a dotted cut, and that then run along the whole cut snipping.</summary>
public sealed class DrawLineAndScissorsGame : FinishingComponent
{
    const float SnipInterval = 0.5f;
    const string SnipSound = "剪子";

    /// <summary>Its children are the points, each a drop target.</summary>
    public Node pointParent;

    /// <summary>The scissors.</summary>
    public DragItem? jianDaoDragItem;

    /// <summary>The first and last point.</summary>
    public Node startPos, endPos;

    /// <summary>The scissors picture of the final run.</summary>
    public Node jianDaoMoveSlot;

    /// <summary>The snip of the final run.</summary>
    public JianDaoCtrl jianDaoCtrl;

    /// <summary>Seconds of the final run; none at all when 0 or less.</summary>
    public float animTime = 2;

    DragItem? scissors;

    public void Play()
    {
        if (jianDaoDragItem is null) Log.Error("jianDao is null");
        else Play(jianDaoDragItem);
    }

    public void Play(DragItem scissors)
    {
        this.scissors = scissors;
        scissors.ChangeTarget([.. pointParent.Children]);
        scissors.Play();
        if (Node.Get<ViewItemDisplay>() is { isShowing: false } view) view.Show();
        (startPos.Get<UIScaleAnim>() ?? startPos.InChildren<UIScaleAnim>())?.Play();
    }

    /// <summary>The last point is cut: the scissors run along the whole cut.</summary>
    public void DragEnd()
    {
        if (animTime <= 0)
        {
            ParticleManager.SmallSuccess(Node);
            MyPlaySound.Play(SnipSound);
            if (scissors is not null) scissors.Node.Active = true;
            Finish();
            return;
        }
        MySuperInvoke.Run(Run());
    }

    protected override void OnCreated()
    {
        MyUGUI.FadeImmediate(jianDaoMoveSlot, 0);
        var points = pointParent.Children;
        if (points.Count < 2) Log.Info("节点数量太少");
        else (startPos, endPos) = (points[0], points[^1]);
        endPos.Get<DragItemAnimLauncher>()?.finEvent.ChangeListener(DragEnd);
    }

    IEnumerable<float> Run()
    {
        scissors?.Node.Active = false;
        MyUGUI.FadeImmediate(jianDaoMoveSlot, 1);
        jianDaoMoveSlot.Position = startPos.Position;
        jianDaoMoveSlot.MoveTo(endPos.Position, animTime).Eased(Ease.Linear).Then(() => MyUGUI.FadeImmediate(jianDaoMoveSlot, 0));
        var snips = Maths.Round(animTime * 2);
        for (var snip = 0; snip < snips; snip++)
        {
            jianDaoCtrl.AnimPlay();
            yield return SnipInterval;
        }
        yield return animTime - snips * SnipInterval;

        scissors?.Node.Active = true;
        Finish();
    }
}
