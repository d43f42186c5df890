namespace Marigold.Game.Frame;

/// <summary>Turning in the plane of the screen.</summary>
public static class Transform2D
{
    /// <summary>Points the node's x axis at the target.</summary>
    public static void LookAt(Node tran, Node lookAtTarget) => MyUGUI.LookAt(tran, lookAtTarget, Direction.Right);
}
