namespace Marigold.Game.Levels;

/// <summary>A pour that sits on a tray's tool: the tray brings it in, sends it "Play", and waits as long as the pour lasts.</summary>
public abstract class TrayPour : Component
{
    /// <summary>Seconds that the tray keeps the tool at work, so that it leaves when the pour is done.</summary>
    protected abstract float PourLength { get; }

    public abstract void Play();

    /// <summary>Puts the looks at rest.</summary>
    protected virtual void Rest() { }

    // Without a tray above it, a drop animation plays the pour, and the timing is the drop's.
    protected override void OnFirstRun()
    {
        Node.InParents<ItemFlyInOut>()?.PlayingTime = PourLength;
        Rest();
    }
}
