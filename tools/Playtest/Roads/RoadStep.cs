namespace Marigold.Playtest;

/// <summary>One step of a road: it does its part and says what went wrong, or null.</summary>
sealed record RoadStep(string Description, Func<RoadRun, string?> Take);
