namespace Marigold.Game.Levels;

/// <summary>A target where a dropped tool goes to work: it snaps into a holder, the work is shown, and the tool is given back.</summary>
/// <remarks>Each drop plays its own timed sequence with its own tool, so the same target can work again for a later drop.</remarks>
public abstract class ToolDropAnim : DragItemAnimLauncher
{
    /// <summary>Seconds of the snap into the holder; the work starts as it ends.</summary>
    protected const float SnapTime = 0.2f;

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Sequence(item));

    /// <summary>The drop's timeline: each yield is the seconds until the next stretch.</summary>
    protected abstract IEnumerable<float> Sequence(Node tool);

    /// <summary>The common opening: hints end, the tool stops taking touches, is drawn above the scene and snaps into the holder.</summary>
    protected static void Snap(Node tool, Node slot, bool turn, bool onTop = true)
    {
        TakeItem(tool);
        if (onTop) MyUGUI.ToTop(tool);
        Hold(tool, slot, turn);
    }

    /// <summary>Puts the tool in the holder, where it glides to the holder's origin, and with the turn to its angle too.</summary>
    protected static void Hold(Node tool, Node slot, bool turn)
    {
        tool.SetParent(slot);
        tool.MoveLocalTo(Vector2.Zero, SnapTime);
        if (turn) tool.TurnTo(Vector3.Zero, SnapTime);
    }

    /// <summary>Gives the tool back to its drag without touching its touches, which the drag gives back itself.</summary>
    protected static void Continue(Node tool) => tool.OrNull()?.Get<DragItem>()?.ContinueCtrl();

    protected static void FadeAll(IEnumerable<Node> pictures, float alpha, float duration)
    {
        foreach (var picture in pictures) MyUGUI.Fade(picture, alpha, duration);
    }

    protected static void SetAll(IEnumerable<Node> pictures, float alpha)
    {
        foreach (var picture in pictures) MyUGUI.FadeImmediate(picture, alpha);
    }

    /// <summary>Calls a method by name on the first of the nodes that has it; later steps of the levels answer such calls.</summary>
    protected static void Tell(IEnumerable<Node> nodes, string method)
    {
        var answering = nodes.FirstOrDefault(node => node.Components.Any(component => ByName.Answers(component, method)));
        if (answering is null) Log.Error($"Nothing here answers \"{method}\".");
        else answering.Send(method);
    }

    /// <summary>The node and those above it, nearest first.</summary>
    protected static IEnumerable<Node> UpFrom(Node node)
    {
        for (var at = node; at is not null; at = at.Parent) yield return at;
    }
}
