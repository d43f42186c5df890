namespace Marigold.Game.Views;

/// <summary>A button that plays the scene again from the start.</summary>
public sealed class ReStartView : Component
{
    public Button reStartBtn;

    /// <summary>Off, the button only tells its listeners.</summary>
    public bool reStartScene = true;

    public readonly SceneEvent clickEvent = new(), finEvent = new();

    public void Play() { }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        reStartBtn.Clicked.ChangeListener(() =>
        {
            if (reStartScene) MySceneLoader.ReStart();
        });
        reStartBtn.Clicked.Listen(clickEvent.Raise);
    }
}
