namespace Marigold.Game.Interaction;

/// <summary>Notes, for whoever builds the scene, which item goes to which targets and what bursts when it arrives.</summary>
public sealed class DragItemToTarget : Component
{
    public Node? DragItemGO;
    public Node? TargetGO;
    public Node[] TargetGOs = [];
    public Node? particlePrefab;
}
