namespace Marigold.Game.Views;

/// <summary>Lets a chain start or end the grouped view on its node by the messages "Play" and "End".</summary>
public sealed class ViewController : Component
{
    public void Play() => Node.Get<ViewDisplay>()?.Show();

    public void End() => Node.Get<ViewDisplay>()?.Hide();
}
