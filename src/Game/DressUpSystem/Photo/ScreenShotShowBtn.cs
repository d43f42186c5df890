namespace Marigold.Game.DressUpSystem;

/// <summary>Brings photo mode's screen forward and takes a photo into the preview, with the shutter's click.</summary>
public sealed class ScreenShotShowBtn : Component
{
    public void ShowScreenShot()
    {
        if (ScreenShotManager.Instance is not { } photoMode)
        {
            Log.Error("This scene has no photo mode.");
            return;
        }
        var group = photoMode.Node.GetOrAdd<UIGroup>();
        (group.Alpha, group.BlocksTouches) = (1, true);
        photoMode.ShowPreview();
        MyPlaySound.Play("拍照");
    }
}
