namespace Marigold.Scenes;

/// <summary>
/// While the closing story is told, the models step forward off the stage: they fade from their places as the story's
/// figures come in, dressed as they were, and are back in their places once it is over.
/// </summary>
public sealed class StepForward : Component
{
    const float FadeTime = 0.5f;

    public PlotDialogueDisplayCreater? story;

    /// <summary>The models on the stage.</summary>
    public Node[] models = [];

    /// <summary>The story's figures, which read the outfits back from the store, now that both are kept.</summary>
    public DressUpSystemCreate2[] figures = [];

    bool forward;

    // Back only once the story's figures have gone.
    protected override void OnFirstRun() => story.OrNull()?.finEvent.Listen(() => Fade(1));

    protected override void OnFrame()
    {
        if (forward || story.OrNull() is not { isPlaying: true }) return;
        forward = true;
        foreach (var figure in figures) figure.LoadData();
        Fade(0);
        // The story's end brings them back; there is nothing more to watch for.
        Enabled = false;
    }

    void Fade(float alpha)
    {
        foreach (var model in models.Where(Liveness.IsAlive)) MyUGUI.Fade(model, alpha, FadeTime);
    }
}
