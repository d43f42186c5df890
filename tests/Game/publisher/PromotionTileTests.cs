/*
 * Tests how promotion tiles take their data from JSON records, pass taps on, and load and reveal
 * their icons. Taps end in recording coordinators or, for the plain tile, in the logged service
 * calls. Icon tests fetch over real HTTP from a loopback server, so they wait with RealUntil,
 * whereas animations are advanced with Host.Run. NewTile only builds a tile; the test chooses when
 * to fill it, show it and start its icon, and that order matters to the badge.
 */
using System.Text.Json.Nodes;

namespace Marigold.Tests;

public class PromotionTileTests : StageTest
{
    static readonly byte[] Png = Icon();

    /// <summary>
    /// Draws a 4 by 4 picture with one green pixel; the width of 4 is what later identifies the
    /// downloaded icon on the tile.
    /// </summary>
    static byte[] Icon()
    {
        var dot = new Bitmap(4, 4);
        dot[2, 2] = new Pixel(0, 200, 0, 255);
        dot.Apply();
        return dot.ToPng();
    }

    /// <summary>Records where the tiles' taps went.</summary>
    sealed class Coordinator : Component, IPromotionCoordinator
    {
        public bool overseas;
        public readonly List<string> calls = [];

        public bool IsOverseas => overseas;
        /// <summary>
        /// The word in front records which of the two routes the tap took, since both receive the
        /// same kind of link.
        /// </summary>
        public void DownloadGame(string link) => calls.Add("download " + link);
        public void ClickNewGameIcon(string link) => calls.Add("open " + link);
    }

    static JsonObject Record(string json) => (JsonObject)JsonNode.Parse(json)!;

    /// <summary>
    /// Builds a complete tile that is not yet on the stage. The name matters only when a test
    /// places a second tile beside the first.
    /// </summary>
    static RecommendedGameDisplayItem NewTile(string name = "Tile")
    {
        var icon = Spot("Icon").Sized(100, 100).With(new Picture());
        var frame = Spot("Frame").Sized(100, 100).With(new Picture());
        var tile = new RecommendedGameDisplayItem
        {
            image = icon.Need<Picture>(), yuanJiao = frame.Need<Picture>(), imagePack = Spot("Pack", icon, frame, Spot("New")),
            txt = Words("", 30, 200, 40).Need<Label>(), waitImage = Spot("Wait"),
        };
        // The badge sits inside imagePack and is also listed in finMarkArray, so its own Active
        // flag can be true while the hidden pack keeps it out of sight.
        tile.finMarkArray.Add(tile.imagePack.Find("New")!);
        Box(name).Sized(200, 200).Holding([tile.imagePack, tile.txt.Node, tile.waitImage]).With(tile, new Button());
        return tile;
    }

    /// <summary>Plays frames until the condition holds, letting real time pass for the downloads.</summary>
    void RealUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // Each poll plays one frame before it looks, because the game's side of a download moves
        // on only when frames are played. Six seconds without success fail the test.
        Host.Step();
        return condition();
    }, TimeSpan.FromSeconds(6)), "It never happened.");

    List<Coordinator> Coordinators(params bool[] overseas)
    {
        // ToList is needed because Select is lazy: without it, showing the coordinators and
        // returning them would create two different sets, and the test would inspect objects that
        // are not on the stage.
        var all = overseas.Select(each => new Coordinator { overseas = each }).ToList();
        Show(all.Select((each, i) => Spot("Coordinator" + i).With(each)));
        return all;
    }

    /// <summary>
    /// Domestic records download when is_recommend is 1, as text or as a number, and open on "0".
    /// Overseas records download when tag_name is "2" and open on "1".
    /// </summary>
    [Theory]
    [InlineData("domestic", """{"app_name":"Duck","app_image":"","app_link":"com.duck.pond","is_recommend":"1"}""", "download com.duck.pond")]
    [InlineData("domestic", """{"app_name":"Duck","app_image":"","app_link":"com.duck.pond","is_recommend":1}""", "download com.duck.pond")]
    [InlineData("domestic", """{"app_name":"Duck","app_image":"","app_link":"com.duck.pond","is_recommend":"0"}""", "open com.duck.pond")]
    [InlineData("overseas", """{"app_name":"Duck","app_image":"","app_url":"market://details?id=d","tag_name":"2"}""", "download market://details?id=d")]
    [InlineData("overseas", """{"app_name":"Duck","app_image":"","app_url":"market://details?id=d","tag_name":"1"}""", "open market://details?id=d")]
    [InlineData("both", """{"app_name":"Duck","app_image":"","app_link":"com.duck.pond","is_recommend":"1"}""", "download com.duck.pond")]
    public void ATapGoesToTheBuildsCoordinatorByTheRecordsClickMode(string build, string json, string expected)
    {
        var coordinators = Coordinators(build switch { "domestic" => [false], "overseas" => [true], _ => [true, false] });
        var tile = NewTile();
        // The key that holds the link tells the two record shapes apart: app_link goes to SetData2
        // and app_url to SetData.
        if (json.Contains("app_link")) tile.SetData2(Record(json));
        else tile.SetData(Record(json));
        Show(tile.Node);
        tile.Click();
        // Two Single calls demand one coordinator with calls and one call in it, so with both
        // builds on the stage a tap delivered twice would fail.
        Assert.Equal(expected, coordinators.Single(each => each.calls.Count > 0).calls.Single());
        // The name is already written into the label while its node is still hidden; showing it is
        // left to the reveal.
        Assert.Equal(("Duck", false), (tile.txt.Text, tile.txt.Node.Active));
    }

    [Fact]
    public void ATileWithoutALinkOrWithoutACoordinatorDoesNothing()
    {
        var coordinator = Coordinators(false).Single();
        var unfilled = NewTile();
        Show(unfilled.Node);
        Host.Tap(unfilled.Node);
        // This record has a name and a click mode but no app_link, so a filled tile still has
        // nowhere to go.
        unfilled.SetData2(Record("""{"app_name":"Duck","app_image":"","is_recommend":"1"}"""));
        unfilled.Click();
        Assert.Empty(coordinator.calls);

        coordinator.Node.Destroy();
        // A frame is played after Destroy so that the coordinator is gone before the next tap.
        Host.Step();
        // With a link in place, the missing coordinator is the only thing left that can stop the
        // click.
        unfilled.link = "com.duck.pond";
        unfilled.Click();
        Assert.Empty(coordinator.calls);
    }

    [Fact]
    public void AnOverseasRecordWithoutACodeKeepsTheTilesCode()
    {
        var tile = NewTile();
        tile.SetData(Record("""{"app_name":"A","app_image":"","app_url":"com.a.b","app_code":"c1","tag_name":"2"}"""));
        tile.SetData(Record("""{"app_name":"B","app_image":"","app_url":"com.b.c","tag_name":"0"}"""));
        // A null record must leave the tile as it was. What remains is "c1" from the first record,
        // which the second did not replace, and the link, tag and name from the second.
        tile.SetData(null);
        Assert.Equal(("c1", "com.b.c", "0", "B"), (tile.app_code, tile.link, tile.ios_id, tile.txt.Text));
    }

    [Fact]
    public void TheIconComesInThenTheTileIsRevealedAndTakesTaps()
    {
        // The pause of 0.3 seconds delays the picture, so the waiting state can be checked before
        // it arrives.
        using var server = new LoopbackServer(request => request.Target == "/icon.png" ? new(Body: Png, Pause: 0.3) : LoopbackServer.Answer.Text("no", 404));
        var tile = NewTile();
        Show(tile.Node);
        var revealed = 0;
        tile.SetData2(Record($$"""{"app_name":"Duck","app_image":"{{server.Address}}/icon.png","app_link":"com.duck.pond","is_recommend":"0"}"""));
        // The two callbacks add different amounts to show which of them ran. The expected total is
        // 1, so the second call replaces the first one's callback; 101 would mean that both ran.
        tile.ShowImageWithAnim(() => revealed += 100);
        tile.ShowImageWithAnim(() => revealed++);
        Assert.Equal((true, false, false, false), (tile.waitImage.Active, tile.imagePack.Active, tile.txt.Node.Active, tile.finMarkArray[0].Active));
        RealUntil(() => revealed > 0);
        Assert.Equal((1, false, true, true, true), (revealed, tile.waitImage.Active, tile.imagePack.Active, tile.txt.Node.Active, tile.finMarkArray[0].Active));
        Assert.Equal(4, ((Bitmap)tile.image.Artwork!).Width);
        Assert.True(tile.Node.Get<UIGroup>()!.BlocksTouches);
        // The icon has only begun to fade in when the callback runs, so its alpha is at most 0.5
        // here and reaches 1 within the next 0.8 seconds.
        Assert.InRange(tile.image.Node.Get<UIGroup>()!.Alpha, 0, 0.5f);
        Host.Run(0.8);
        Assert.Equal(1f, tile.image.Node.Get<UIGroup>()!.Alpha);
    }

    /// <summary>
    /// The three ways to fail are a 404 reply, a good reply whose body is not a picture, and no
    /// address at all.
    /// </summary>
    [Theory]
    [InlineData("/gone.png")]
    [InlineData("/text.png")]
    [InlineData("")]
    public void AnIconThatCantBeHadStillRevealsTheTileWithItsName(string path)
    {
        using var server = new LoopbackServer(request => request.Target == "/text.png" ? LoopbackServer.Answer.Text("<html/>") : LoopbackServer.Answer.Text("no", 404));
        var tile = NewTile();
        Show(tile.Node);
        // Kept for comparison, because a failed load must leave the picture that the tile already
        // had.
        var drawnIcon = tile.image.Artwork;
        tile.SetData2(Record($$"""{"app_name":"Duck","app_image":"{{(path == "" ? "" : server.Address + path)}}","app_link":"com.duck.pond"}"""));
        var revealed = false;
        tile.ShowImageWithAnim(() => revealed = true);
        RealUntil(() => revealed);
        Assert.Equal((true, true, drawnIcon), (tile.txt.Node.Active, tile.imagePack.Active, tile.image.Artwork));
        // No file may stay in the cache, or a later load could take the bad reply for the icon.
        // The folder may not exist yet, which counts as empty.
        Assert.Empty(Directory.Exists(DownloadCachesMgr.ImagePathName) ? Directory.GetFiles(DownloadCachesMgr.ImagePathName) : []);
    }

    [Fact]
    public void AnIconFromTheCacheBeforeTheFirstRunKeepsTheNewBadge()
    {
        using var server = new LoopbackServer(_ => new(Body: Png));
        var url = server.Address + "/icon.png";
        var warm = false;
        // Loads the picture once so that the tile's own request can be met from the cache.
        Singleton<DownloadCachesMgr>.Instance.LoadImage(url, _ => warm = true);
        RealUntil(() => warm);

        var tile = NewTile();
        tile.imageUrl = url;
        // The icon is requested before the tile is shown, so the reveal comes ahead of the tile's
        // first run, which must not hide the badge again.
        tile.ShowImageWithAnim();
        Show(tile.Node);
        Assert.True(tile.finMarkArray[0].Active);

        // The counterpart without an icon request loses its badge on its first run, so the badge
        // above was kept because of the earlier reveal.
        var fresh = NewTile("Fresh");
        Show(fresh.Node);
        Assert.False(fresh.finMarkArray[0].Active);
    }

    [Fact]
    public void TheWiggleTurnsTheIconAndSettlesBack()
    {
        var tile = NewTile();
        Show(tile.Node);
        tile.imagePack.Active = true;
        tile.RotateAnim();
        Host.Run(0.1);
        Assert.NotEqual(0, tile.imagePack.Angle);
        // The second wiggle starts 0.1 seconds into the first, while the icon is turned, and must
        // still end at angle 0 instead of keeping the angle it started from.
        tile.RotateAnim();
        Host.Run(1.1);
        AssertNear(0, tile.imagePack.Angle);
    }

    /// <summary>
    /// A dotted store name and an https address pass; a file address, a command text and an empty
    /// link are dropped without a call.
    /// </summary>
    [Theory]
    [InlineData("com.duck.pond", "ADS ShowNewGame com.duck.pond")]
    [InlineData("https://example.org/duck", "ADS ShowNewGame https://example.org/duck")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("calc.exe & del *", null)]
    [InlineData("", null)]
    public void ThePlainTileAsksTheServiceOnlyForAWebOrStoreAddress(string link, string? sent)
    {
        var plain = new RecommendedGameDisplayItem_HonorOverseas { txt = Words("", 30, 200, 40).Need<Label>(), image = new Picture() };
        Show(Box("Plain").Sized(200, 200).With(plain, new Button()));
        plain.ChangeData("Duck", link);
        Host.Tap(plain.Node);
        // Matching only the start of the line catches a call with any argument, so a refused link
        // sent on in an altered form would also fail.
        var calls = Host.Lines.Where(line => line.StartsWith("ADS ShowNewGame", StringComparison.Ordinal)).ToList();
        if (sent is null) Assert.Empty(calls);
        else Assert.Equal(sent, calls.Single());
    }
}
