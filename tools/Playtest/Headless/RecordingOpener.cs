namespace Marigold.Playtest;

/// <summary>Notes what the game would have handed to the system, and opens nothing.</summary>
public sealed class RecordingOpener : IOpener
{
    public List<string> Addresses { get; } = [];

    public List<(string Path, string Subject, string Text)> Shares { get; } = [];

    public void OpenAddress(string address) => Addresses.Add(address);

    public void ShareFile(string path, string subject, string text) => Shares.Add((path, subject, text));
}
