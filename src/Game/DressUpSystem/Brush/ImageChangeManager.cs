namespace Marigold.Game.DressUpSystem;

/// <summary>A brush stage: the start button's steps run, the child covers the picture, and both step runners move on.</summary>
public sealed class ImageChangeManager : Component
{
    /// <summary>The picture, carrying the coverage brush.</summary>
    public Node imageTran;

    /// <summary>The step runner that starts the stage and takes the next step at its end.</summary>
    public UIInteractiveManager? startUI;

    /// <summary>The brush tool's step runner, which takes the next step at the end.</summary>
    public UIInteractiveManager? dragTool;

    public readonly SceneEvent finEvent = new();

    public void Play() => startUI.OrNull()?.Play();

    public void Finish()
    {
        finEvent.Raise();
        Log.Info("ImageChangeManager.Finish");
        startUI.OrNull()?.PlayNext();
        dragTool.OrNull()?.PlayNext();
    }

    protected override void OnFirstRun()
    {
        if (imageTran.Get<ImageChange2>() is { } brush) brush.finishEvent.Listen(Finish);
        else Log.Error($"{imageTran} has no coverage brush.");
    }
}
