using System.Security.Cryptography;
using System.Text;

namespace Marigold.Game.Publisher;

/// <summary>The promotion icons on disk: each is downloaded once and read back while this cache lives.</summary>
/// <remarks>The folder is emptied whenever a cache comes to life, so an icon lasts only as long as the cache that stored it.</remarks>
public sealed class DownloadCachesMgr : Singleton<DownloadCachesMgr>
{
    const string Kept = ".meta";

    public readonly SceneEvent finEvent = new();

    public static string AssetCachesDir => Machine.Current.DataFolder + "/Download/";

    /// <summary>The icons.</summary>
    public static string ImagePathName => AssetCachesDir + "Image/";

    /// <summary>Set aside for texts; nothing is stored there.</summary>
    public static string TextPathName => AssetCachesDir + "Config/";

    /// <summary>The cache name of a text: the MD5 of its UTF-32 code units, in lower-case hexadecimal.</summary>
    public static string StrToMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF32.GetBytes(str)));

    /// <summary>Hands the icon to the callback, from the cache at once or after a download; null when there is none to be had.</summary>
    public void LoadImage(string url, Action<Bitmap?> callBack)
    {
        var name = GetFileName(url);
        if (Cached(name) is { } cached)
        {
            callBack(cached);
            return;
        }
        DownloadImage(url, picture =>
        {
            if (picture is not null) Store(name, picture);
            callBack(picture);
        });
    }

    /// <summary>Fetches one picture over the next frames; a missing, failed or undecodable one calls back with null.</summary>
    /// <remarks>Nothing calls back once this cache is gone.</remarks>
    public void DownloadImage(string imageUrl, Action<Bitmap?> callBack) => StartRoutine(Downloading(imageUrl, callBack));

    public string GetFileName(string url) => StrToMD5(url);

    /// <summary>Makes the folder when it is missing, then tells whether the file is there.</summary>
    public bool CheckFileExists(string path, string name)
    {
        Directory.CreateDirectory(path);
        return File.Exists(Path.Combine(path, name));
    }

    /// <summary>Writes the file afresh, making its folder when missing.</summary>
    public void CreateFile(string path, string name, byte[] bytes)
    {
        Directory.CreateDirectory(path);
        File.WriteAllBytes(Path.Combine(path, name), bytes);
    }

    /// <summary>Deletes every file under the folder but the ".meta" ones; false when there is no folder.</summary>
    public bool DeleteAllFile(string fullPath)
    {
        if (!Directory.Exists(fullPath)) return false;
        var files = Directory.GetFiles(fullPath, "*", SearchOption.AllDirectories);
        Log.Info($"{files.Length}");
        foreach (var file in files.Where(file => !file.EndsWith(Kept, StringComparison.Ordinal)))
        {
            Log.Info(file);
            File.Delete(file);
        }
        return true;
    }

    public void Finish() => finEvent.Raise();

    protected override void OnCreated() => Guarded("not emptied", () => DeleteAllFile(ImagePathName));

    // A cache that can't be read or written only costs a download; the icon still shows.
    Bitmap? Cached(string name)
    {
        Bitmap? cached = null;
        Guarded("not read", () =>
        {
            if (CheckFileExists(ImagePathName, name)) cached = Bitmap.Decode(File.ReadAllBytes(Path.Combine(ImagePathName, name)));
        });
        return cached;
    }

    void Store(string name, Bitmap picture) => Guarded("not cached", () => CreateFile(ImagePathName, name, picture.ToPng()));

    static void Guarded(string what, Action use)
    {
        try
        {
            use();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Info($"Brenlow插页 {what}: {failure.Message}");
        }
    }

    static IEnumerable<Wait> Downloading(string imageUrl, Action<Bitmap?> callBack)
    {
        Log.Info("Brenlow插页:" + imageUrl);
        var reply = HttpPostAndGet.Download(imageUrl);
        yield return reply.Done;
        var picture = reply.Error == "" ? Bitmap.Decode(reply.Bytes) : null;
        if (picture is null) Log.Info($"Brenlow插页 no picture: {reply.Error}");
        callBack(picture);
    }
}
