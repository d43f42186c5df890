namespace Marigold.Game.Views;

/// <summary>A cloud of smoke that hides whatever is behind it while something changes there.</summary>
public sealed class SmokeOcclude : Singleton<SmokeOcclude>
{
    public readonly SceneEvent finEvent = new();

    /// <summary>Shows the cloud at a size; its touch blocking stays as it is.</summary>
    public void Show(float scaleValue)
    {
        Node.Scale = new(scaleValue);
        MyUGUI.FadeImmediate(Node, 1);
    }

    /// <summary>The same, at a world point.</summary>
    public void Show(Vector2 position, float scaleValue)
    {
        Node.Position = position;
        Show(scaleValue);
    }

    public void ShowTest() => Show(1);

    public void Hide() => MyUGUI.FadeImmediate(Node, 0);

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun() => MyUGUI.FadeWithRay(Node, 0, 0);
}
