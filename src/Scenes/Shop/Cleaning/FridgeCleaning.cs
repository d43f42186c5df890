namespace Marigold.Scenes;

/// <summary>The drinks fridge's chore: one rubbing pass over the smudged glass, and back to the shop.</summary>
public sealed class FridgeCleaning : Component
{
    public required MaBuGame pass;

    public void Play()
    {
        pass.finEvent.Listen(Finish);
        pass.Play();
    }

    public void Finish() => StationEnd.Now(this);
}
