namespace Marigold.Game.Interaction;

/// <summary>What a scene needs to build a rubbed target from: the item, the places it touches and how near counts.</summary>
/// <remarks>Play takes none of it: the data is the scene's to read, and only the finish is reported.</remarks>
public sealed class DragItemContinuousAnimCreater : Component
{
    public float value;
    public float durationTime = 3;
    public Node? dragItemGO;
    public TouchPack[] touchPacks = [];

    /// <summary>In UI units.</summary>
    public float rangeWidth = 50;

    public readonly SceneEvent finEvent = new();

    /// <summary>Here for the scenes that send or bind it; the building is theirs.</summary>
    public void Play() { }

    public void Finish() => finEvent.Raise();
}
