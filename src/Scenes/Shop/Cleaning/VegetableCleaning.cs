namespace Marigold.Scenes;

/// <summary>The vegetables' chore: every dusty good into the bin, then the basket emptied onto the shelf, and back to the shop.</summary>
public sealed class VegetableCleaning : Component
{
    public required OldGoodsMoveOutGame moveOut;

    public required NewGoodsMoveInGame moveIn;

    public void Play()
    {
        moveOut.finEvent.Listen(moveIn.Play);
        moveIn.finEvent.Listen(Finish);
        moveOut.Play();
    }

    public void Finish() => StationEnd.Now(this);
}
