namespace Marigold.Engine;

/// <summary>What the host tells the engine about the machine, and the services that it lends.</summary>
public sealed record Machine(string DataFolder, IOpener Opener)
{
    static Machine? current;

    public static Machine Current
    {
        get => current ?? throw new InvalidOperationException("No game is running.");
        internal set => current = value;
    }

    /// <summary>For files that needn't outlast the run.</summary>
    public string CacheFolder { get; init; } = Path.Combine(DataFolder, "cache");

    /// <summary>The user's pictures folder, or a stand-in for it.</summary>
    public string PicturesFolder { get; init; } = DataFolder;

    /// <summary>The system's language by its English name, such as "English" or "ChineseSimplified".</summary>
    public string Language { get; init; } = "English";

    /// <summary>The name by which the system knows the program.</summary>
    public string AppId { get; init; } = "";

    public IMicrophone? Microphone { get; init; }

    /// <summary>The game has asked its host to close.</summary>
    public bool WantsToQuit { get; private set; }

    public void Quit() => WantsToQuit = true;
}
