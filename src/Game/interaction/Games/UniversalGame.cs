namespace Marigold.Game.Interaction;

/// <summary>What every small game offers its level: a start, a way to hide it, and an event for when it is done.</summary>
public class UniversalGame : Component
{
    public SceneEvent finEvent = new();

    public virtual SceneEvent GetFinEvent() => finEvent;

    public virtual void SetFinEvent(SceneEvent value) => finEvent = value;

    public virtual void Play() { }

    /// <summary>Hides the game's grouped view, or its panel while that shows.</summary>
    public virtual void Hide()
    {
        Node.Get<ViewDisplay>()?.Hide();
        if (Node.Get<ViewItemDisplay>() is { isShowing: true } panel) panel.Hide();
    }
}
