namespace Marigold.Game.Levels;

/// <summary>What the face's two drop targets share: the tool settles into its place on the face, above everything.</summary>
public abstract class Lv1SlotAnim : DragItemAnimLauncher
{
    protected const float SettleTime = 0.2f;

    /// <summary>Where on the face the tool goes.</summary>
    public Node slot;

    /// <summary>Ends the hints, keeps the tool from touches and moves it into its place.</summary>
    protected void Settle(Node tool)
    {
        TakeItem(tool);
        tool.GetOrAdd<DrawLayer>().SortsItself = true;
        tool.SetParent(slot);
        tool.Depth = 0;
        tool.MoveLocalTo(Vector2.Zero, SettleTime);
    }
}
