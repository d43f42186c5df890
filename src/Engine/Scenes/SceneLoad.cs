namespace Marigold.Engine;

/// <summary>A scene on its way: built on one frame, its pictures prepared in the background, then put on the stage.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene only waits to be let on.</summary>
    public const float Ready = 0.9f;

    readonly string name;
    Node? tree;
    Task pictures = Task.CompletedTask;

    internal SceneLoad(string name) => this.name = name;

    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene is live, or it could not be built and the old one stays.</summary>
    public bool IsDone => Progress >= 1;

    internal void Abandon() => Progress = 1;

    internal void Advance()
    {
        if (tree is null)
        {
            tree = Stage.Build(name);
            Progress = tree is null ? 1 : Ready / 2;
            if (tree is not null) pictures = Art.Prepare(tree);
        }
        else if (Progress < Ready)
        {
            if (pictures.IsCompleted) Progress = Ready;
        }
        else if (AllowActivation)
        {
            Progress = 1;
            Stage.Show(name, tree);
        }
    }
}
