namespace Marigold.Playtest;

/// <summary>A road that could not be played to its end, with the step at which it stopped.</summary>
public sealed class RoadFailure(string road, int step, string description, string why)
    : Exception($"Road \"{road}\" stopped at step {step} ({description}): {why}.")
{
    public string Road => road;

    /// <summary>Counted from 1.</summary>
    public int Step => step;

    public string Why => why;
}
