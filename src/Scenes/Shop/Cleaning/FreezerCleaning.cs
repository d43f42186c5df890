namespace Marigold.Scenes;

/// <summary>The freezer's chore: the rag goes to each frost patch in turn, and when it is home again the visit ends.</summary>
public sealed class FreezerCleaning : Component
{
    public required DragItem rag;

    public void Play()
    {
        rag.finEvent.Listen(Finish);
        rag.Play();
    }

    public void Finish() => StationEnd.Now(this);
}
