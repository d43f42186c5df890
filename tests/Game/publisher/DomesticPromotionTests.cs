/*
 * Tests how Canvas_Start_Honor fetches its two app lists, filters them and picks records from
 * them, using a LoopbackServer in place of the real list service. Coordinator sets the static
 * AdvertSettings, then mounts an advert manager and the canvas; SetAppList starts the fetch.
 * Replies arrive in real time beside the frame loop, so tests step the host until the lists, the
 * request count or a log line shows the result. The remaining tests fill the lists by hand or
 * click a tile, and need no server.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Marigold.Tests;

public class DomesticPromotionTests : StageTest
{
    /// <summary>
    /// AdvertSettings.Current is static, so each test's change would leak into later tests unless
    /// the former value were put back in Dispose.
    /// </summary>
    readonly AdvertSettings before = AdvertSettings.Current;

    public override void Dispose()
    {
        AdvertSettings.Current = before;
        base.Dispose();
    }

    /// <summary>A list reply of these links; a link ending in "!" is one the server recommends.</summary>
    internal static string Apps(params string[] links)
    {
        // The closing "!" is only a mark for this helper: it is trimmed from app_link and turned
        // into is_recommend "1", while other links get "0".
        var records = links.Select((link, i) => new JsonObject
        {
            ["app_name"] = "App " + i, ["app_image"] = "", ["app_link"] = link.TrimEnd('!'), ["is_recommend"] = link.EndsWith('!') ? "1" : "0",
        });
        return new JsonObject { ["status"] = "success", ["data"] = new JsonObject { ["num"] = links.Length, ["apps"] = new JsonArray([.. records]) } }.ToJsonString();
    }

    /// <summary>A server with a list for each path; anything else is not found.</summary>
    static LoopbackServer Server(Dictionary<string, string> lists) =>
        new(request => lists.TryGetValue(request.Target, out var body) ? LoopbackServer.Answer.Text(body) : LoopbackServer.Answer.Text("gone", 404));

    /// <summary>
    /// Each try steps the host by a frame, because a reply that has arrived is only taken up by
    /// routines when the loop runs. The limit is in real seconds, not stage time.
    /// </summary>
    void RealUntil(Func<bool> condition, double seconds = 6) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Host.Step();
        return condition();
    }, TimeSpan.FromSeconds(seconds)), "It never happened.");

    Canvas_Start_Honor Coordinator(MyADManager.ADType build, string address, string appBag = "com.own.app")
    {
        // The address and variant go in before anything is mounted, so that the components find
        // them from their first frame.
        AdvertSettings.Current = new(Variant: build, AppListAddress: address);
        var coordinator = new Canvas_Start_Honor { moreGameViewSlot = Spot("Slot"), moreGameViewSlot2 = Spot("Slot2"), appBag = appBag };
        var root = Show(Spot("Adverts").With(new MyADManager { aDType = build }), Spot("Start", coordinator.moreGameViewSlot, coordinator.moreGameViewSlot2).With(coordinator));
        root.KeepAcrossScenes();
        return coordinator;
    }

    static List<string> Names(List<JsonObject> records) => [.. records.Select(record => PromotionRecord.Text(record, "app_link")!)];

    [Theory]
    [InlineData(MyADManager.ADType.Oppo, "&source_id=3")]
    [InlineData(MyADManager.ADType.Vivo, "&source_id=4")]
    [InlineData(MyADManager.ADType.Honor, "")]
    public void BothListsAreAskedByTheStoresPathAndTheInstalledAppsLeftOut(MyADManager.ADType build, string source)
    {
        using var server = Server(new()
        {
            ["/port/api/appList?type=2" + source] = Apps("market://details?id=com.a", "com.installed", "x=y=com.b"),
            ["/port/api/appList?type=5" + source] = Apps("com.c", "market://details?id=com.own.app!"),
        });
        var coordinator = Coordinator(build, server.Address, appBag: "com.own.app");
        // Blank entries between commas are dropped, leaving two names.
        coordinator.SetAppList(",com.installed,,y=com.b,");
        // The type=5 list is asked for second, so once it has records both replies have been
        // handled.
        RealUntil(() => coordinator.subAppDataList.Count > 0);
        Assert.Equal(["/port/api/appList?type=2" + source, "/port/api/appList?type=5" + source], server.Requests.Select(request => request.Target));
        Assert.Equal(["com.installed", "y=com.b"], coordinator.appNameList);
        // Installed names are matched against what follows the first "=" in a link, or the whole
        // link if it has none: "x=y=com.b" yields "y=com.b" and is left out, as is
        // "com.installed".
        Assert.Equal(["market://details?id=com.a"], Names(coordinator.topAppDataList));
        // The flag becomes "2" here, where the list holds the own app, com.own.app, marked as
        // recommended.
        Assert.Equal("2", coordinator.ios_id);
    }

    [Theory]
    [InlineData(MyADManager.ADType.Vivo, 2)]
    [InlineData(MyADManager.ADType.Honor, 4)]
    public void OnlyVivoFetchesOncePerCoordinator(MyADManager.ADType build, int requests)
    {
        var lists = new Dictionary<string, string>
        {
            ["/port/api/appList?type=2" + (build == MyADManager.ADType.Vivo ? "&source_id=4" : "")] = Apps("com.a"),
            ["/port/api/appList?type=5" + (build == MyADManager.ADType.Vivo ? "&source_id=4" : "")] = Apps("com.b"),
        };
        using var server = Server(lists);
        var coordinator = Coordinator(build, server.Address);
        coordinator.SetAppList("");
        RealUntil(() => server.Requests.Count == 2 && coordinator.subAppDataList.Count == 1);
        // New replies make a second fetch visible: Honor asks twice more and ends with com.new,
        // while Vivo stays at two requests and keeps com.b.
        foreach (var key in lists.Keys) lists[key] = Apps("com.new");
        coordinator.SetAppList("");
        RealUntil(() => server.Requests.Count == requests && Names(coordinator.subAppDataList)[0] == (requests == 2 ? "com.b" : "com.new"));
    }

    /// <summary>
    /// Pairs each kind of reply with the start of the message it must log. Only "refused" is
    /// well-formed JSON with a status other than success, and it has a message of its own.
    /// </summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "error", "获取数据Error " },
        { "garbage", "获取数据Error " },
        { "empty", "获取数据Error " },
        { "keyless", "获取数据Error " },
        { "refused", "获取moreGameList数据 失败" },
        { "huge", "获取数据Error " },
        { "never", "获取数据Error " },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void ABadReplyIsLoggedAndTheFormerListsStay(string kind, string logged)
    {
        // "huge" is a valid list followed by 3 MiB of blanks, so its size alone must get it
        // rejected. "never" falls to the last arm, where the server stays silent and only a time
        // limit can end the exchange.
        using var server = new LoopbackServer(_ => kind switch
        {
            "error" => LoopbackServer.Answer.Text("oops", 500),
            "garbage" => LoopbackServer.Answer.Text("}{ not json"),
            "empty" => LoopbackServer.Answer.Text(""),
            "keyless" => LoopbackServer.Answer.Text("""{"status":"success","data":{"num":"many"}}"""),
            "refused" => LoopbackServer.Answer.Text("""{"status":"fail"}"""),
            "huge" => new(Body: Encoding.UTF8.GetBytes(Apps("com.a") + new string(' ', 3 << 20))),
            _ => new(Silent: true),
        });
        var coordinator = Coordinator(MyADManager.ADType.Honor, server.Address);
        // One object stands in both lists, so the check at the end shows that the very same record
        // survived, not an equal copy.
        var kept = new JsonObject { ["app_link"] = "com.kept" };
        (coordinator.topAppDataList, coordinator.subAppDataList) = ([kept], [kept]);
        var start = DateTime.UtcNow;
        coordinator.SetAppList("");
        // Both logs are searched, since the messages need not all land in the same one.
        RealUntil(() => Host.Lines.Concat(Host.Errors).Any(line => line.StartsWith(logged, StringComparison.Ordinal)), seconds: 8);
        Assert.InRange((DateTime.UtcNow - start).TotalSeconds, 0, 5);
        // A single request also shows that a bad first reply ends the fetch before the type=5 list
        // is asked for.
        Assert.Equal((kept, kept, 1), (coordinator.topAppDataList.Single(), coordinator.subAppDataList.Single(), server.Requests.Count));
    }

    [Fact]
    public void WithoutAServerAddressNothingIsAskedAndTheListsStayEmpty()
    {
        var coordinator = Coordinator(MyADManager.ADType.Honor, "");
        coordinator.SetAppList("com.a");
        Host.Run(0.1);
        Assert.Contains(Host.Errors, line => line.StartsWith("获取数据Error ", StringComparison.Ordinal));
        Assert.Empty(coordinator.topAppDataList);
        // With no records to show, the call leaves the slot empty instead of opening a blank view.
        coordinator.ShowMoreGameView1();
        Assert.Empty(coordinator.moreGameViewSlot.Children);
    }

    [Fact]
    public void RandomPicksTakeOneTopAndTwoDistinctSubRecords()
    {
        var coordinator = Coordinator(MyADManager.ADType.Honor, "");
        coordinator.topAppDataList = [new() { ["app_link"] = "t1" }, new() { ["app_link"] = "t2" }];
        coordinator.subAppDataList = [new() { ["app_link"] = "s1" }, new() { ["app_link"] = "s2" }, new() { ["app_link"] = "s3" }];
        // The picks are random, so twenty rounds make a repeated sub record or a misplaced top
        // record likely to turn up.
        for (var round = 0; round < 20; round++)
        {
            var picks = Names(coordinator.GetRandomAppData(3));
            Assert.StartsWith("t", picks[0]);
            Assert.Equal(2, picks.Skip(1).Distinct().Count(pick => pick.StartsWith('s')));
        }
        // Asking for 2 gives nothing at all, whereas 3 with an empty sub list still gives the top
        // record by itself.
        Assert.Empty(coordinator.GetRandomAppData(2));
        coordinator.subAppDataList = [];
        Assert.Single(coordinator.GetRandomAppData(3));
    }

    [Theory]
    [InlineData("2", "ADS onDownApp com.duck")]
    [InlineData("0", "ADS onApp com.duck")]
    public void ARecommendedTileFetchesOnlyWhenTheOwnAppIsRecommended(string ownFlag, string sent)
    {
        var coordinator = Coordinator(MyADManager.ADType.Honor, "");
        // The tile's own flag is "2" in both cases, so only the coordinator's flag decides between
        // onDownApp and onApp.
        coordinator.ios_id = ownFlag;
        var tile = new RecommendedGameDisplayItem { link = "com.duck", ios_id = "2" };
        Show(Box("Tile").With(tile));
        tile.Click();
        Assert.Contains(sent, Host.Lines);
        // A link with a script scheme must not be passed on by either call, so no line starting
        // with "ADS on" may contain it.
        tile.link = "javascript:alert(1)";
        tile.Click();
        Assert.DoesNotContain(Host.Lines, line => line.Contains("javascript", StringComparison.Ordinal) && line.StartsWith("ADS on", StringComparison.Ordinal));
    }
}
