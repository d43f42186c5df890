namespace Marigold.Game.Levels;

/// <summary>What the face's two drop targets share: the tool settles into its place on the face, above everything.</summary>
public abstract class Lv1SlotAnim : ToolDropAnim
{
    /// <summary>Where on the face the tool goes.</summary>
    public Node slot;

    /// <summary>Ends the hints, keeps the tool from touches and moves it into its place.</summary>
    protected void Settle(Node tool)
    {
        Snap(tool, slot, turn: false, onTop: false);
        tool.GetOrAdd<DrawLayer>().SortsItself = true;
        tool.Depth = 0;
    }
}
