/*
 * Describes when a routine may go on: a game time, a real time and a condition must all be met.
 * Each factory sets one and leaves the others at zero or null.
 */
namespace Marigold.Engine;

/// <summary>What a routine waits for. It always waits at least until the next frame.</summary>
public readonly struct Wait
{
    readonly double gameTime, realTime;
    readonly Func<bool>? condition;

    Wait(double gameTime, double realTime, Func<bool>? condition) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    /// <summary>
    /// Holds nothing back itself; the routine's lastFrame check makes it last a frame.
    /// </summary>
    public static Wait Frame => default;

    internal bool IsOver => Clock.Now >= gameTime && Clock.RealNow >= realTime && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(Clock.Now + seconds * Clock.Slack, 0, null);

    public static Wait RealSeconds(float seconds) => new(0, Clock.RealNow + seconds * Clock.Slack, null);

    public static Wait Until(Func<bool> condition) => new(0, 0, condition);
}
