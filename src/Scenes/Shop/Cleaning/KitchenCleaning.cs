namespace Marigold.Scenes;

/// <summary>The kitchen's chore: the dusty goods into the bin, then fresh goods onto the places the shelf picks, and back to the shop.</summary>
public sealed class KitchenCleaning : Component
{
    /// <summary>The bin, which counts what falls in; this game leaves the counting to its scene.</summary>
    public required LaJiTongAnim2 bin;

    public required OldGoodsMoveOutGame2 moveOut;

    public required NewGoodsMoveInGame2 moveIn;

    /// <summary>The goods that go into the bin.</summary>
    public int toBin;

    int binned;

    public void Play()
    {
        bin.AddScoreEvent.Listen(Binned);
        moveOut.finEvent.Listen(moveIn.Play);
        moveIn.finEvent.Listen(Finish);
        moveOut.Play();
    }

    public void Binned()
    {
        if (++binned == toBin) moveOut.Finish();
    }

    public void Finish() => StationEnd.Now(this);
}
