namespace Marigold.Engine;

/// <summary>The one pointer, whether a finger or the mouse. It ignores what blocks touches, and is stable through a frame.</summary>
public static class Finger
{
    static readonly Queue<(Vector2 At, bool? Down)> reports = [];

    /// <summary>In screen pixels, from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    public static Vector2 WorldPosition => Screen.ToWorld(Position);

    /// <summary>Screen pixels moved since the last frame.</summary>
    public static Vector2 Movement { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    public static int TouchCount => IsDown ? 1 : 0;

    /// <summary>For the host: the pointer went down at a screen point.</summary>
    public static void ReportDown(Vector2 at) => reports.Enqueue((at, true));

    public static void ReportMove(Vector2 at) => reports.Enqueue((at, null));

    public static void ReportUp(Vector2 at) => reports.Enqueue((at, false));

    // A frame takes one press or one release, so the game sees every click however quick; and a release waits
    // for the frame after the last move, so that whatever is being dragged arrives first.
    internal static void Advance()
    {
        var before = Position;
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && reports.TryPeek(out var report))
        {
            Position = report.At;
            if (report.Down == false && IsDown && Position != before) break;
            reports.Dequeue();
            WentDown = report.Down == true && !IsDown;
            WentUp = report.Down == false && IsDown;
            IsDown = report.Down ?? IsDown;
        }
        Movement = WentDown ? Vector2.Zero : Position - before;
    }

    internal static void Reset()
    {
        reports.Clear();
        Position = Movement = Vector2.Zero;
        IsDown = WentDown = WentUp = false;
    }
}
