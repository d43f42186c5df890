/*
 * Queues the host's key reports and applies all that are waiting when Advance runs, which also
 * rebuilds the pressed and released sets.
 */
namespace Marigold.Engine;

/// <summary>The state of the keys, stable through a frame.</summary>
public static class Keyboard
{
    static readonly Queue<(Key Key, bool Down)> reports = [];
    static readonly HashSet<Key> held = [], pressed = [], released = [];

    /// <summary>
    /// A key pressed and released within one frame has already left held, yet still counts as down
    /// for that frame.
    /// </summary>
    public static bool IsDown(Key key) => held.Contains(key) || pressed.Contains(key);

    public static bool WentDown(Key key) => pressed.Contains(key);

    public static bool WentUp(Key key) => released.Contains(key);

    /// <summary>For the host: a key went down or up.</summary>
    public static void Report(Key key, bool down) => reports.Enqueue((key, down));

    internal static void Advance()
    {
        pressed.Clear();
        released.Clear();
        while (reports.TryDequeue(out var report))
        {
            if (report.Down && held.Add(report.Key)) pressed.Add(report.Key);
            if (!report.Down && held.Remove(report.Key)) released.Add(report.Key);
        }
    }

    internal static void Reset()
    {
        reports.Clear();
        held.Clear();
        // With the queue emptied first, this only clears pressed and released.
        Advance();
    }
}
