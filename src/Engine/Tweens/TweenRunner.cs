namespace Marigold.Engine;

/// <summary>Advances all tweens in the order they were made, so that the later one writes last.</summary>
static class TweenRunner
{
    static readonly List<Tween> tweens = [];

    public static void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Only for a tween made in this very call chain, which no running pass has reached.</summary>
    public static void Remove(Tween tween) => tweens.Remove(tween);

    public static void KillAllOf(SceneObject target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].Target == target) tweens[i].Kill(complete);
    }

    public static void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].IsRunning) tweens[i].Advance();
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public static void Reset() => tweens.Clear();
}
