namespace Marigold.Game.Frame;

/// <summary>Keeps a picture that the child painted in a file of its own, and shows it again when the scene returns.</summary>
public sealed class Texture2DSL : FinishingComponent
{
    /// <summary>The file's name, without ".png".</summary>
    public string picName = "Test";

    /// <summary>The size in pixels of the stored picture; 0 takes the brush's size, or else the picture's own.</summary>
    public int width, height;

    public bool autoLoad = true;

    /// <summary>Saved from and shown in; the node's own picture when unset.</summary>
    public Picture? image;

    string FileBase => Machine.Current.DataFolder + "/" + picName;

    /// <summary>Copies the picture now and writes it in the background, beside the old file and replacing it in one step,
    /// so a cut-off write leaves the old picture whole.</summary>
    public void SaveTexture()
    {
        image ??= Node.Get<Picture>();
        if (image?.Artwork is not { } artwork)
        {
            Log.Error($"{Node} has no picture to store as \"{picName}\".");
            return;
        }
        if ((width == 0 || height == 0) && Node.Get<ImageChange>() is { } brush) (width, height) = (brush.width, brush.height);

        var source = artwork as Bitmap ?? artwork.ToBitmap();
        var (wide, high) = (width > 0 ? width : source.Width, height > 0 ? height : source.Height);
        Log.Info(FileBase);
        QueuedFiles.Write(FileBase + ".png", source.Copy(0, 0, wide, high), static copy => copy.ToPng());
    }

    /// <summary>Without a file, or with one that holds no picture, nothing changes. A picture still on its way to the file
    /// is shown as a copy of its own, since the brush paints on what it is given.</summary>
    public void LoadTexture()
    {
        image ??= Node.Get<Picture>();
        if (image is null) return;
        var path = FileBase + ".png";
        var picture = QueuedFiles.Coming<Bitmap>(path) is { } coming
            ? coming.Crop(0, 0, coming.Width, coming.Height)
            : SafeFile.Read(path, Bitmap.Decode);
        if (picture is not null) image.Artwork = picture;
    }

    protected override void OnFirstRun()
    {
        if (autoLoad) LoadTexture();
    }
}
