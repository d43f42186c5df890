namespace Marigold.Game.Views;

/// <summary>A button that sends a message when pressed.</summary>
public sealed class ButtonWithEvent : Component
{
    /// <summary>Read at each press, so that a list may point it elsewhere later.</summary>
    public MyMessage clickMsg;

    protected override void OnFirstRun() => Node.GetOrAddComponent<Button>().Clicked.Listen(() => clickMsg.SendMessage());
}
