using System.Diagnostics;

namespace Marigold.Playtest;

/// <summary>A list of times in milliseconds, with the figures that the bench reports of it.</summary>
public sealed class Timings
{
    readonly List<double> times = [];

    public int Count => times.Count;

    public double Mean => times.Count == 0 ? 0 : times.Average();

    public double Worst => times.Count == 0 ? 0 : times.Max();

    public void Add(double milliseconds) => times.Add(milliseconds);

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    /// <summary>The time under which that share of the times lie (0.99 for the 99th percentile).</summary>
    public double Percentile(double share)
    {
        if (times.Count == 0) return 0;
        var sorted = times.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>The share of the times under a limit.</summary>
    public double ShareUnder(double milliseconds) => times.Count == 0 ? 1 : (double)times.Count(time => time < milliseconds) / times.Count;

    /// <summary>Times an action, in milliseconds.</summary>
    public static double Of(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
