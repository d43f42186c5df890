namespace Marigold.Engine;

/// <summary>Hands an address or a file to the rest of the system.</summary>
public interface IOpener
{
    void OpenAddress(string address);

    void ShareFile(string path, string subject, string text);
}
