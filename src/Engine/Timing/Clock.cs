namespace Marigold.Engine;

/// <summary>Seconds since the run began: game time, which follows <see cref="Scale"/>, and real time.</summary>
public static class Clock
{
    /// <summary>A stall counts as no more than this, so that a suspended laptop skips nothing.</summary>
    const double LongestFrame = 0.1;

    /// <summary>Lets a wait of 0.1f end after six frames of 1/60 s, although the float is a hair longer.</summary>
    internal const double Slack = 1 - 1e-6;

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    /// <summary>The game time that this frame took.</summary>
    public static float Delta => (float)ExactDelta;

    public static float RealDelta => (float)ExactRealDelta;

    public static float Scale { get; set => field = Math.Max(value, 0); } = 1;

    public static long Frame { get; private set; }

    internal static double ExactDelta { get; private set; }

    internal static double ExactRealDelta { get; private set; }

    internal static void Advance(double realSeconds)
    {
        ExactRealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        ExactDelta = ExactRealDelta * Scale;
        RealNow += ExactRealDelta;
        Now += ExactDelta;
        Frame++;
    }

    internal static void Reset()
    {
        Now = RealNow = ExactDelta = ExactRealDelta = Frame = 0;
        Scale = 1;
    }
}
