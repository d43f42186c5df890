namespace Marigold.Game.DressUpSystem;

/// <summary>The shutter's click, for an animation to call.</summary>
public sealed class ScreenshotSound : Component
{
    public void Sound()
    {
        Log.Info("ScreenShot Sound");
        MyPlaySound.Play("拍照");
    }
}
