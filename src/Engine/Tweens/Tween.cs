namespace Marigold.Engine;

/// <summary>A change over game time. It starts at the next update, reads its start value after its delay, and ends with its target.</summary>
public sealed class Tween
{
    public const int Endless = -1;

    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? started, completed, killed;
    Func<float, float>? curve;
    Ease ease = Ease.OutQuad;
    LoopKind loopKind;
    float speed = 1;
    bool inRealTime, over;
    double elapsed;

    /// <param name="begin">Reads the start values and returns what to do with each eased share from 0 to 1.</param>
    public Tween(SceneObject target, float duration, Func<Action<float>> begin)
    {
        (Target, Duration, this.begin) = (target, duration > 0 ? duration : 0, begin);
        TweenRunner.Add(this);
    }

    public SceneObject Target { get; }

    /// <summary>The length of one round.</summary>
    public float Duration { get; }

    public float Delay { get; private set; }

    public int Rounds { get; private set; } = 1;

    /// <summary>The delay and all rounds.</summary>
    public float TotalTime => Rounds < 0 ? float.PositiveInfinity : Delay + Duration * Rounds;

    public bool IsRunning => !over && !Target.IsDestroyed;

    /// <summary>A tween that changes nothing, to hang a completion on.</summary>
    public static Tween Pause(SceneObject target, float duration) => new(target, duration, static () => static _ => { });

    public static Tween Of(SceneObject target, Func<float> read, Action<float> write, float end, float duration) =>
        new(target, duration, () =>
        {
            var start = read();
            return share => write(float.Lerp(start, end, share));
        });

    public static Tween Of(SceneObject target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        new(target, duration, () =>
        {
            var start = read();
            return share => write(Vector2.Lerp(start, end, share));
        });

    /// <summary>Takes over freshly made tweens and plays them one after another, as one tween.</summary>
    public static Tween Sequence(SceneObject target, params Tween[] parts)
    {
        foreach (var part in parts) TweenRunner.Remove(part);
        var length = parts.Sum(part => part.TotalTime);
        var lastShare = 0f;
        return new Tween(target, length, () => share =>
        {
            if (share < lastShare) StartNextRound();
            PlayUpTo(lastShare = share);
        }).Eased(Ease.Linear);

        void StartNextRound()
        {
            PlayUpTo(1);
            foreach (var part in parts) part.over = false;
        }

        void PlayUpTo(float share)
        {
            var time = share >= 1 ? double.PositiveInfinity : share * length;
            foreach (var part in parts)
            {
                if (time >= 0 && part.IsRunning) part.Seek(time);
                time -= part.TotalTime;
            }
        }
    }

    public Tween Eased(Ease shape) => Changed(ease = shape);

    public Tween Eased(Func<float, float> shape) => Changed(curve = shape);

    /// <summary>Sets the delay.</summary>
    public Tween After(float delay) => Changed(Delay = Math.Max(delay, 0));

    public Tween Looped(int rounds = Endless, LoopKind kind = LoopKind.Restart) =>
        Changed((Rounds, loopKind) = (rounds == 0 ? 1 : rounds, kind));

    /// <summary>Sets the tween's own time scale, on top of the game's.</summary>
    public Tween AtSpeed(float factor) => Changed(speed = factor);

    public Tween InRealTime() => Changed(inRealTime = true);

    /// <summary>Adds a call for when the delay is over.</summary>
    public Tween WhenStarted(Action action) => Changed(started += action);

    /// <summary>Adds a call for the completion.</summary>
    public Tween Then(Action action) => Changed(completed += action);

    /// <summary>Adds a call for when the tween is killed without completing.</summary>
    public Tween WhenKilled(Action action) => Changed(killed += action);

    /// <summary>Stops in place, or jumps to the end and runs the completion inside this call. An endless tween just stops.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsRunning) return;
        if (complete && Rounds > 0)
        {
            Seek(double.PositiveInfinity);
            return;
        }
        over = true;
        Log.Guard(killed);
    }

    internal void Advance() => Seek(elapsed += (inRealTime ? Clock.ExactRealDelta : Clock.ExactDelta) * speed);

    Tween Changed<T>(T _) => this;

    void Seek(double time)
    {
        if (time < Delay * Clock.Slack) return;
        var done = time >= TotalTime * Clock.Slack;
        if (done) over = true;
        try
        {
            if (apply is null)
            {
                apply = begin();
                Log.Guard(started);
                if (over && !done) return;
            }
            apply(ShareAt(time - Delay, done));
        }
        catch (Exception exception)
        {
            over = true;
            Log.Fault(exception);
        }
        if (done) Log.Guard(completed);
    }

    float ShareAt(double time, bool done)
    {
        if (!done && Duration == 0) return 1;
        var rounds = Math.Max(time, 0) / Duration;
        var round = done ? Rounds - 1 : (int)rounds;
        var t = done ? 1 : (float)(rounds - round);
        if (loopKind == LoopKind.BackAndForth && round % 2 == 1) t = 1 - t;
        var eased = curve?.Invoke(t) ?? ease.At(t);
        return loopKind == LoopKind.Incremental ? round + eased : eased;
    }
}
