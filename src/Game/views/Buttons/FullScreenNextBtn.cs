namespace Marigold.Game.Views;

/// <summary>A tap anywhere on the screen: what waits for it hears it once; what the scene bound hears every one.</summary>
public sealed class FullScreenNextBtn : Singleton<FullScreenNextBtn>
{
    public readonly SceneEvent clickEvent = new();

    public void Play() { }

    protected override void OnFrame()
    {
        if (!Finger.WentDown) return;
        clickEvent.Raise();
        clickEvent.ClearListeners();
    }
}
