namespace Marigold.Scenes;

/// <summary>Lets a scene's steps change a figure's mood by name, as the story moves on.</summary>
public sealed class MoodSwitch : Component
{
    public void Worried() => Cast.ShowMood(Node, Mood.Worried);

    public void Glad() => Cast.ShowMood(Node, Mood.Glad);

    public void Delighted() => Cast.ShowMood(Node, Mood.Delighted);
}
