namespace Marigold.Game.Views;

/// <summary>Makes a button spring on every press.</summary>
public sealed class BtnClickEffect : Component
{
    const float Punch = 0.2f;

    /// <summary>What springs; the own node when unset.</summary>
    public Node? target;

    public void Click()
    {
        target ??= Node;
        MyUGUI.Spring(target, Punch);
    }

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(Click);
}
