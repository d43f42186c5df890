namespace Marigold.Game.Views;

/// <summary>Keeps the path on its node walking for ever, one pass after another.</summary>
public sealed class UIMovePathAutoLoop : Component
{
    public void Restart() => Node.Need<UIMovePath>().Move();

    protected override void OnFirstRun()
    {
        Node.Need<UIMovePath>().finMsg = new MyMessage(Node, nameof(Restart));
        Restart();
    }
}
