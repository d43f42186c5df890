/*
 * Checks how DownloadCachesMgr fetches icons, names them on disk, reads them back and clears its
 * folder, using a LoopbackServer in place of the web. Load starts a request and steps the host
 * until the callback fires, because a download takes real time while callbacks need frames. Cached
 * then counts what landed in the folder. The server's request count tells a download from a cache
 * hit, so the tests assert on it together with the picture and the stored files.
 */
using System.Text;

namespace Marigold.Tests;

public class IconCacheTests : StageTest
{
    static readonly byte[] Png = Dot();

    /// <summary>
    /// Width and height differ and one pixel is red, so the asserts would notice swapped sides or a
    /// blank picture.
    /// </summary>
    static byte[] Dot()
    {
        var dot = new Bitmap(3, 2);
        dot[1, 1] = new Pixel(255, 0, 0, 255);
        dot.Apply();
        return dot.ToPng();
    }

    /// <summary>
    /// The slow icon is a valid picture held back five seconds, so a null icon for it can come from
    /// the wait alone, not from the bytes.
    /// </summary>
    static LoopbackServer.Answer Icons(LoopbackServer.Request request) => request.Target switch
    {
        "/icons/duck.png" => new(Body: Png),
        "/icons/text.png" => LoopbackServer.Answer.Text("<html>not a picture</html>"),
        "/icons/slow.png" => new(Body: Png, Pause: 5),
        _ => LoopbackServer.Answer.Text("gone", 404),
    };

    /// <summary>Plays frames until the icon has come, letting real time pass for the download.</summary>
    (bool Called, Bitmap? Icon) Load(string url, DownloadCachesMgr? cache = null, double seconds = 6)
    {
        (bool Called, Bitmap? Icon) result = default;
        (cache ?? Singleton<DownloadCachesMgr>.Instance).LoadImage(url, icon => result = (true, icon));
        // A timeout isn't reported here: Called just stays false and Icon null, and the caller's
        // assert fails on that.
        SpinWait.SpinUntil(() =>
        {
            Host.Step();
            return result.Called;
        }, TimeSpan.FromSeconds(seconds));
        return result;
    }

    /// <summary>
    /// GetFiles throws on a missing folder, so a folder that was never made counts as empty.
    /// Subfolders aren't searched.
    /// </summary>
    static string[] Cached() => Directory.Exists(DownloadCachesMgr.ImagePathName) ? Directory.GetFiles(DownloadCachesMgr.ImagePathName) : [];

    [Fact]
    public void TheCacheNameIsTheDigestOfTheAddressInFourByteUnits()
    {
        const string url = "http://127.0.0.1/icons/鸭.png";
        Assert.Equal("8a10a8a3e76f0ec422a08890eecfc029", DownloadCachesMgr.StrToMD5(url));
        // A plain MD5 over the UTF-8 bytes must differ, so a change of encoding, which would
        // orphan stored icons, fails here.
        Assert.NotEqual(Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(url))), DownloadCachesMgr.StrToMD5(url));
    }

    [Fact]
    public void AnIconIsDownloadedOnceAndThenReadFromTheCacheAtOnce()
    {
        using var server = new LoopbackServer(Icons);
        var url = server.Address + "/icons/duck.png";
        var first = Load(url);
        var stored = Path.Combine(DownloadCachesMgr.ImagePathName, DownloadCachesMgr.StrToMD5(url));
        Bitmap? again = null;
        // No frame is stepped after this call, so the icon can be there for the asserts only if
        // the callback runs inside LoadImage.
        Singleton<DownloadCachesMgr>.Instance.LoadImage(url, icon => again = icon);
        Assert.Equal((3, 2, 255), (first.Icon!.Width, first.Icon.Height, first.Icon[1, 1].R));
        // One request after two loads proves the second came from the cache.
        Assert.Equal((3, 255, 1), (again!.Width, again[1, 1].R, server.Requests.Count));
        Assert.Equal(3, Bitmap.Decode(File.ReadAllBytes(stored))?.Width);
    }

    [Theory]
    [InlineData("/icons/missing.png")]
    [InlineData("/icons/text.png")]
    [InlineData("/icons/slow.png")]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    [InlineData("C:\\Windows\\notepad.exe")]
    public void AnIconThatCantBeHadCallsBackWithNothingAndIsntCached(string where)
    {
        using var server = new LoopbackServer(Icons);
        // Paths starting with a slash go to the test server and must cost one request. The others
        // are passed on as they stand and must cost none.
        var url = where.StartsWith('/') ? server.Address + where : where;
        var result = Load(url);
        Assert.Equal((true, null, 0), (result.Called, result.Icon, Cached().Length));
        Assert.Equal(where.StartsWith('/') ? 1 : 0, server.Requests.Count);
    }

    [Fact]
    public void ACacheThatComesToLifeEmptiesTheFolderButKeepsMetaFiles()
    {
        var folder = DownloadCachesMgr.ImagePathName;
        // Asked before the test makes the folder, DeleteAllFile must return false rather than
        // throw.
        Assert.False(Show(Spot("Bare")).Add<DownloadCachesMgr>().DeleteAllFile(folder));
        Directory.CreateDirectory(Path.Combine(folder, "old"));
        foreach (var name in new[] { "a", "b.png", "keep.meta", "old/c", "old/d.meta" }) File.WriteAllText(Path.Combine(folder, name), name);
        // Adding the component is the trigger; nothing here calls DeleteAllFile again. Of the five
        // files, a, b.png and old/c must go, so the sweep reaches into subfolders too.
        Show(Spot("Cache")).Add<DownloadCachesMgr>();
        var left = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file)).Order(StringComparer.Ordinal);
        Assert.Equal(["keep.meta", Path.Combine("old", "d.meta")], left);
    }

    [Fact]
    public void AnIconStillComesWhenTheCacheFolderCantBeMade()
    {
        using var server = new LoopbackServer(Icons);
        // A file where the folder belongs: every attempt to make it fails.
        File.WriteAllText(DownloadCachesMgr.AssetCachesDir.TrimEnd('/'), "in the way");
        var result = Load(server.Address + "/icons/duck.png");
        Assert.Equal(3, result.Icon?.Width);
        // With nowhere to store the icon, the second load has to ask the server again, hence two
        // requests below.
        Assert.Equal(2, Load(server.Address + "/icons/duck.png").Icon?.Height);
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void ACacheThatGoesAwayBeforeTheIconArrivesCallsNothing()
    {
        using var server = new LoopbackServer(Icons);
        var cache = Show(Spot("Cache")).Add<DownloadCachesMgr>();
        var called = false;
        cache.LoadImage(server.Address + "/icons/slow.png", _ => called = true);
        // The node goes while the reply is still held back, so the pending load has to notice that
        // its owner is gone.
        cache.Node.Destroy();
        // The wait ends early only if the callback wrongly fires, so a passing run takes the full
        // four seconds.
        SpinWait.SpinUntil(() =>
        {
            Host.Step();
            return called;
        }, TimeSpan.FromSeconds(4));
        Assert.Equal((false, 0), (called, Cached().Length));
    }
}
