namespace Marigold.Playtest;

/// <summary>What the monkey did, for how long, and the exceptions that the frame loop caught meanwhile.</summary>
public sealed record MonkeyReport(
    int Events, IReadOnlyDictionary<MonkeyMove, int> Moves, int Restarts, double Seconds, string LastScene, IReadOnlyList<string> Faults)
{
    public override string ToString() =>
        $"{Events} events ({string.Join(", ", Moves.OrderBy(move => move.Key).Select(move => $"{move.Value} {move.Key}"))}) " +
        $"in {Seconds:0.0} s of play, ending in {LastScene}" + (Restarts > 0 ? $" after {Restarts} restarts" : "") +
        $"; {Faults.Count} faults";
}
