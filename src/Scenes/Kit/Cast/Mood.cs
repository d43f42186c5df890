namespace Marigold.Scenes;

/// <summary>What a face of the cast shows.</summary>
public enum Mood
{
    Glad,
    Worried,
    Delighted,
}
