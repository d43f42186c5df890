namespace Marigold.Tests;

/// <summary>A test with tools that the finger carries to drop targets, the way a level's tool bar works.</summary>
public abstract class ToolDropTest : StageTest
{
    protected static readonly Vector2 Middle = Screen.DesignSize / 2;

    /// <summary>The game time at which a tool last hit a target.</summary>
    protected double droppedAt;

    /// <summary>How many times tools have hit targets.</summary>
    protected int hits;

    /// <summary>A screen point, in UI units from the middle of the screen.</summary>
    protected static Vector2 At(float x, float y) => Middle + new Vector2(x, y);

    /// <summary>A tool on the shelf at the bottom left, armed, that is dropped on the targets in turn.</summary>
    protected DragItem Tool(string name, params Node[] targets)
    {
        var drag = new DragItem { AutoPlay = true };
        var trigger = new ItemActionTrigger { targetTrans = [.. targets] };
        trigger.triggerEvent.Listen(_ => (droppedAt, hits) = (Clock.Now, hits + 1));
        Box(name).Sized(80, 80).With(drag, trigger, new DragItemAnimReceiver());
        return drag;
    }

    /// <summary>Puts the tool on its shelf beside the rest of the fixture.</summary>
    protected void ShowWith(DragItem tool, params Node[] rest) => Show([Spot("Shelf", tool.Node).At(-600, -300), .. rest]);

    /// <summary>Picks the tool up and carries it onto the target, where the finger stays down.</summary>
    protected void Drop(DragItem tool, Node target)
    {
        var before = hits;
        Host.Press(tool.Node);
        Host.MoveTo(target, 0.3);
        Assert.True(hits > before, $"{tool.Node.Name} was not taken at {target.Name}.");
    }

    /// <summary>Plays until the drop has given the tool back; the seconds from the drop, or null if it keeps it.</summary>
    protected float? HandBackTime(DragItem tool, double within = 5) =>
        Host.RunUntil(() => !tool.isInAction, within) ? (float)(Clock.Now - droppedAt) : null;

    /// <summary>Plays until that many seconds have passed since the last drop.</summary>
    protected void RunTo(double sinceDrop) => Host.RunUntil(() => Clock.Now - droppedAt >= sinceDrop - 1e-4);

    protected static float Alpha(Node node) => node.Get<UIGroup>()?.Alpha ?? 1;

    protected static Node Look(string name, float x = 0, float y = 0) => Patch(name, Palette.Leaf).At(x, y).Sized(120, 120);
}
