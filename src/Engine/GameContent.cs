namespace Marigold.Engine;

/// <summary>Everything that a game hands the engine, each thing under the name by which components ask for it.</summary>
public sealed class GameContent
{
    public static GameContent Current { get; internal set; } = new();

    /// <summary>The scenes; the game begins with the first.</summary>
    public OrderedDictionary<string, Func<Node>> Scenes { get; } = [];

    public Dictionary<string, Func<Node>> Templates { get; } = [];

    /// <summary>Trees that come alive before the first scene and are kept across all scenes.</summary>
    public List<Func<Node>> Residents { get; } = [];

    /// <summary>The SVG text of each picture.</summary>
    public Dictionary<string, Func<string>> Pictures { get; } = [];

    public Dictionary<string, SoundClip> Sounds { get; } = [];
}
