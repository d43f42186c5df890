namespace Marigold.Game.DressUpSystem;

/// <summary>A brush stage: the start button's steps run, the child covers the picture, and both step runners move on.</summary>
public sealed class ImageChangeManager : Component
{
    /// <summary>The picture, carrying the coverage brush.</summary>
    public Node imageTran;

    /// <summary>The node whose step runner starts the stage and takes the next step at its end.</summary>
    public Node? startUI;

    /// <summary>The node of the brush tool, whose step runner takes the next step at the end.</summary>
    public Node? dragTool;

    public readonly SceneEvent finEvent = new();

    public void Play() => BrushPeers.PlayRunner(startUI);

    public void Finish()
    {
        finEvent.Raise();
        Log.Info("ImageChangeManager.Finish");
        BrushPeers.PlayNextRunner(startUI);
        BrushPeers.PlayNextRunner(dragTool);
    }

    protected override void OnFirstRun()
    {
        if (imageTran.Get<ImageChange2>() is { } brush) brush.finishEvent.Listen(Finish);
        else Log.Error($"{imageTran} has no coverage brush.");
    }
}
