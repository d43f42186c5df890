namespace Marigold.Scenes;

/// <summary>When the closing story starts, the models step forward off the stage: they fade from their places as the story's figures come in, dressed as they were.</summary>
public sealed class StepForward : Component
{
    const float FadeTime = 0.5f;

    public PlotDialogueDisplayCreater? story;

    /// <summary>The models on the stage.</summary>
    public Node[] models = [];

    /// <summary>The story's figures, which read the outfits back from the store, now that both are kept.</summary>
    public DressUpSystemCreate2[] figures = [];

    bool stepped;

    protected override void OnFrame()
    {
        if (stepped || story.OrNull() is not { isPlaying: true }) return;
        stepped = true;
        foreach (var figure in figures) figure.LoadData();
        foreach (var model in models) MyUGUI.Fade(model, 0, FadeTime);
    }
}
