namespace Marigold.Playtest;

/// <summary>
/// Where the monkey began, with which seed, what it did for how long, what the frame loop caught and what was missing
/// meanwhile, and, when asked for, what it found afterwards.
/// </summary>
public sealed record MonkeyReport(
    string Scene, int Seed, int Events, IReadOnlyDictionary<MonkeyMove, int> Moves, int Restarts, double Seconds, string LastScene,
    IReadOnlyList<string> Faults, MonkeyChecks? After = null)
{
    public bool Passed => Faults.Count == 0 && After?.Passed != false;

    public override string ToString() =>
        $"{Scene} (seed {Seed}): {Events} events ({string.Join(", ", Moves.OrderBy(move => move.Key).Select(move => $"{move.Value} {move.Key}"))}) " +
        $"in {Seconds:0.0} s of play, ending in {LastScene}" + (Restarts > 0 ? $" after {Restarts} restarts" : "") +
        $"; {Faults.Count} faults" + (After is null ? "" : $"; {After}");
}
