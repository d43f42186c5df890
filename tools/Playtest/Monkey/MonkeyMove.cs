namespace Marigold.Playtest;

/// <summary>The things the monkey does, each as likely as the others.</summary>
public enum MonkeyMove
{
    Tap,
    DoubleTap,
    Hold,
    Drag,
    Back,
}
