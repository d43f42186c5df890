namespace Marigold.Game.Views;

/// <summary>Wiggles its node now and then, with a pause of a few seconds between wiggles.</summary>
public sealed class UIPunchRotationAnim : Component
{
    const float PauseMin = 3, PauseMax = 5;

    readonly LoopLegs legs = new();

    public Tween? tweener;
    public bool autoStart = true;

    public void Punch(float delay)
    {
        legs.End(complete: true);
        if (MyUGUI.PunchRotation(Node) is { } punch)
            tweener = legs.Add(punch.After(delay), () => Punch(Dice.Between(PauseMin, PauseMax)));
    }

    public void Stop() => legs.End(complete: true);

    protected override void OnFirstRun()
    {
        if (autoStart) Punch(0);
    }
}
