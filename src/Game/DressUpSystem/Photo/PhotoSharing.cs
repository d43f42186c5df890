namespace Marigold.Game.DressUpSystem;

/// <summary>Hands a photo to the system's share sheet, through a file in the cache folder.</summary>
static class PhotoSharing
{
    public const string FileName = "shared img.png", Subject = "Thanks for playing", Text = "Enjoy Game!";

    /// <summary>A routine: the picture is read on the next frame, once the present one is wholly drawn.</summary>
    public static IEnumerable<Wait> Share(Func<Bitmap?> picture)
    {
        yield return Wait.Frame;
        if (picture() is not { } photo)
        {
            Log.Error("There is no photo to share.");
            yield break;
        }
        var path = Path.Combine(Machine.Current.CacheFolder, FileName);
        // A file that failed to be written would hand on an older photo.
        if (SafeFile.Write(path, photo.ToPng())) Machine.Current.Opener.ShareFile(path, Subject, Text);
        else Log.Error($"The photo to share can't be written to {path}.");
    }
}
