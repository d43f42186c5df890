/*
 * The first run binds the node's button to send targetGO a "Hide" message; a press doesn't raise
 * finEvent, only Finish does.
 */
namespace Marigold.Game.Views;

/// <summary>A button that asks another object to hide.</summary>
public sealed class CloseBtn : Component
{
    public Node? targetGO;

    public readonly SceneEvent finEvent = new();

    public void Click() => MyMessage.SendMessageOneTime(targetGO, "Hide", "", null);

    public void Play() { }

    public void Finish() => finEvent.Raise();

    /// <summary>
    /// A node without a button is passed over silently.
    /// </summary>
    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(Click);
}
