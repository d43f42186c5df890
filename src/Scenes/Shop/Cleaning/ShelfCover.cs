namespace Marigold.Scenes;

/// <summary>Hides the shelf's own goods while a chore stands its own copies in their places, so that none shows twice.</summary>
public sealed class ShelfCover : Component
{
    /// <summary>The shelf's goods that the chore's copies stand in for.</summary>
    public List<Node> goods = [];

    /// <summary>Answers the station driver's set-up call.</summary>
    public void Init()
    {
        foreach (var good in goods) good.Active = false;
    }
}
