namespace Marigold.Playtest;

/// <summary>What the kills left: how many there were, how often the files were the older or the newer round, and each fault.</summary>
public sealed record KillReport(int Kills, int Rounds, int Older, int Newer, int Photos, int CutPhotos, List<string> Faults)
{
    public override string ToString() =>
        $"{Kills} kills over {Rounds} stored rounds: {Older} times every file held the last finished round, {Newer} times some held " +
        $"the round being written; {Photos} photos whole, {CutPhotos} cut off unseen; {Faults.Count} faults";
}
