namespace Marigold.Game.Views;

/// <summary>The running tweens of one looping component: a new loop ends the old one, and an ended leg leads nowhere.</summary>
sealed class LoopLegs
{
    readonly List<Tween> running = [];
    int round;

    /// <summary>Ends every leg, where it stands or at its end, without letting it start the next.</summary>
    public void End(bool complete = false)
    {
        round++;
        foreach (var leg in running.ToArray()) leg.Kill(complete);
        running.Clear();
    }

    /// <summary>Keeps a fresh leg; its next step runs when it completes, unless an end came first.</summary>
    public Tween Add(Tween leg, Action? next = null)
    {
        var mine = round;
        running.RemoveAll(static each => !each.IsRunning);
        running.Add(leg);
        return leg.Then(() =>
        {
            if (mine == round) next?.Invoke();
        });
    }

    /// <summary>A duration drawn evenly from the range, both ends included.</summary>
    public static float Draw(float min, float max) => Dice.Between(min, max);
}
