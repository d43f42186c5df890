namespace Marigold.Game.Views;

/// <summary>Turns its node smoothly towards a new random angle every second or so.</summary>
public sealed class PL_RandomRotate : Component
{
    /// <summary>The angle it turns towards.</summary>
    public float rotTarget;

    public float rotateEverySecond = 1;

    public void randomRot() => rotTarget = Dice.Between(0, 360);

    protected override void OnFirstRun() => StartRoutine(Repeat());

    protected override void OnFrame() =>
        Node.Angle += Maths.AngleBetween(Node.Angle, rotTarget) * Maths.Clamp01(Clock.Delta);

    IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            randomRot();
            yield return Wait.Seconds(rotateEverySecond);
        }
    }
}
