/*
 * Exercises the overseas promotion coordinator, Canvas_Start_Honor_overseas: its requests, its
 * handling of the app list, its choice of country and language, and its links. Overseas sets the
 * server address, places a MyADManager and copies the canvas, then returns both. The tests feed in
 * country and parameters and compare the requests a LoopbackServer recorded, or the lines the host
 * logged. RealUntil is for replies that need real time, Host.Run for plain frames. The settings
 * are static, so Dispose puts them back after each test.
 */
using System.Globalization;
using System.Web;

namespace Marigold.Tests;

public class OverseasPromotionTests : StageTest
{
    /// <summary>
    /// Own is the package the tests pass as the running game; Installed is the one reported as
    /// already on the device. The list below holds both, so that their removal can be seen.
    /// </summary>
    const string Own = "com.morvane.kite", Installed = "com.morvane.duck";

    /// <summary>
    /// Kite is the game itself and its tag "2" is what ios_id must become. Owl has a web link and
    /// Fox a market link, and these two remain once the own and installed apps are left out.
    /// </summary>
    static readonly string List = $$$"""
        {"status":"200","data":{"apps":[
          {"app_bag":"{{{Own}}}","tag_name":"2","app_name":"Kite","app_image":"","app_url":"com.morvane.kite"},
          {"app_bag":"{{{Installed}}}","tag_name":"1","app_name":"Duck","app_image":"","app_url":"com.morvane.duck"},
          {"app_bag":"com.morvane.owl","tag_name":"1","app_name":"Owl","app_image":"","app_url":"https://example.org/owl"},
          {"app_bag":"com.morvane.fox","tag_name":"2","app_name":"Fox","app_image":"","app_url":"market://details?id=com.morvane.fox"}]}}
        """;

    public override void Dispose()
    {
        AdvertSettings.Current = new();
        base.Dispose();
    }

    /// <summary>
    /// Decodes a form body, so values can be checked without regard to escaping. A field sent twice
    /// would come back joined by a comma.
    /// </summary>
    static Dictionary<string, string> Fields(string body)
    {
        var parsed = HttpUtility.ParseQueryString(body);
        return parsed.AllKeys.ToDictionary(key => key!, key => parsed[key]!);
    }

    (MyADManager Manager, Canvas_Start_Honor_overseas Promotion) Overseas(MyADManager.ADType variant = MyADManager.ADType.HonorHaiWai, string server = "",
        CompanyType brand = CompanyType.Morvane, bool moreGames = true)
    {
        // The address is set and the manager placed before the canvas is copied, so both are there
        // when it wakes. Instance is read after one frame has run.
        AdvertSettings.Current = new(PromotionAddress: server);
        Show(Spot("Adverts").With(new MyADManager { aDType = variant, companyType = brand, IsPingBiMoreGame = !moreGames }, out var manager));
        Templates.Load(OverseasTemplates.CanvasPath)!.Copy();
        Host.Step();
        return (manager, Canvas_Start_Honor_overseas.Instance!);
    }

    /// <summary>
    /// Fails the test on timeout, unlike a bare SpinUntil, whose false result is easily overlooked.
    /// </summary>
    void RealUntil(Func<bool> condition, double seconds = 6) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Host.Step();
        return condition();
    }, TimeSpan.FromSeconds(seconds)), "It never happened.");

    [Fact]
    public void TheFeedsAskForTheListAndTheAdvertWithTheExactFieldsAndTheListLeavesOutInstalledAndOwnApps()
    {
        using var server = new LoopbackServer(request => request.Target == "/v1/api/appList" ? LoopbackServer.Answer.Text(List) : LoopbackServer.Answer.Text("{}"));
        var (manager, promotion) = Overseas(server: server.Address);
        // The empty name between the commas must be dropped: the assert at the end expects two
        // names, not three.
        manager.SetAppList(Installed + ",,com.other");
        manager.SetCountry("DE");
        // App list and country alone must send nothing; the parameters that follow set the
        // requests off.
        Assert.Empty(server.Requests);
        // Code and package id are split at the bar: Y47 becomes app_code and com.morvane.kite
        // becomes app_bag.
        manager.SetHuaWeiPara("Y47|" + Own);
        // Waits for both the parsed list and three requests, since they can finish in any order.
        RealUntil(() => promotion.appInfoNum == 4 && server.Requests.Count >= 3);

        // ToDictionary throws on a repeated key, so this also proves that no path was asked twice.
        var asked = server.Requests.ToDictionary(request => request.Target, request => request.Body);
        Assert.Equal(["/v1/api/advert", "/v1/api/appList", "/v1/api/checkCode"], asked.Keys.Order(StringComparer.Ordinal));
        Assert.Equal("country=en-US&id=3&limit=1000", asked["/v1/api/appList"]);
        Assert.Equal($"app_code=Y47&app_bag={Own}", asked["/v1/api/checkCode"]);
        var advert = Fields(asked["/v1/api/advert"]);
        Assert.Equal(["country", "app_code", "mac_ip"], advert.Keys);
        Assert.Equal(("en-US", "Y47"), (advert["country"], advert["app_code"]));
        Assert.Matches("^[0-9]{13,15}$", advert["mac_ip"]);
        // Of the four apps, Kite goes as the own one and Duck as installed, which leaves Owl and
        // Fox in the order of the list.
        Assert.Equal(["com.morvane.owl", "com.morvane.fox"], promotion.appInfos.Select(app => (string)app!["app_bag"]!));
        // The full list keeps its four apps; the filter affects appInfos alone.
        Assert.Equal(("2", 4), (promotion.ios_id, promotion.appInfosAll.Count));
        Assert.Equal(["com.morvane.duck", "com.other"], promotion.appNameList);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>busy</html>")]
    [InlineData("[1,2]")]
    [InlineData("""{"status":"500","data":{"apps":[]}}""")]
    [InlineData("""{"status":"200"}""")]
    [InlineData("""{"status":"200","data":{"apps":{"app_bag":"x"}}}""")]
    [InlineData("""{"status":"200","data":{"apps":[{"app_bag":"com.a.b"},7]}}""")]
    [InlineData("""{"status":"200","data":{"apps":[{"tag_name":"2"}]}}""")]
    public void AReplyThatIsNoAcceptedListKeepsTheListsAndTheTag(string reply)
    {
        var (_, promotion) = Overseas();
        promotion.appBag = Own;
        // Fills the lists first, so there is something to lose. The status is sent as a number
        // here and as text in the other tests, and both must be accepted.
        promotion.ShowItem(List.Replace("\"status\":\"200\"", "\"status\":200"));
        // Three remain rather than two, because only the own package is known here and no
        // installed apps were reported.
        Assert.Equal((4, "2", 3), (promotion.appInfoNum, promotion.ios_id, promotion.appInfos.Count));
        promotion.ShowItem(reply);
        // The same values as before show that a reply is checked as a whole before anything is
        // stored: one entry that is the number 7, or one without app_bag, rejects the entire list.
        Assert.Equal((4, "2", 3), (promotion.appInfoNum, promotion.ios_id, promotion.appInfos.Count));
        // Takes the last such line, so what the accepted list logged earlier doesn't count.
        Assert.StartsWith("获取数据失败", Host.Lines.Last(line => line.StartsWith("获取", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheBrandAndBuildPickTheListIdAndNoAddressMeansNoRequest()
    {
        // The id depends on build and brand together: dorrinwick gets 11 on the Google build but 3
        // on HonorHaiWai.
        foreach (var (variant, brand, id) in new[]
                 {
                     (MyADManager.ADType.Google, CompanyType.Morvane, "2"), (MyADManager.ADType.Google, CompanyType.dorrinwick, "11"),
                     (MyADManager.ADType.Google, CompanyType.quillory, "10"), (MyADManager.ADType.HonorHaiWai, CompanyType.dorrinwick, "3"),
                 })
        {
            using var server = new LoopbackServer(_ => LoopbackServer.Answer.Text("{}"));
            var (_, promotion) = Overseas(variant, server.Address, brand);
            promotion.SetCountry("US", false);
            promotion.SetPara("Y47|" + Own);
            RealUntil(() => server.Requests.Any(request => request.Target == "/v1/api/appList"));
            Assert.Equal(id, Fields(server.Requests.Single(request => request.Target == "/v1/api/appList").Body)["id"]);
            // Clears the stage at once, so the next round gets its own manager and coordinator.
            // ToArray takes a snapshot, because destroying roots may change the collection being
            // walked.
            foreach (var root in Stage.Roots.ToArray()) root.DestroyNow();
        }
        var (_, offline) = Overseas();
        offline.SetCountry("US", true);
        offline.SetPara("Y47|" + Own);
        Host.Run(0.5);
        // An empty address must end in a logged error instead of a request or an exception.
        Assert.Contains(Host.Lines, line => line.StartsWith("ADS Plentar request.errorNot a web address", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Y4705291")]
    [InlineData("com.morvane.kite.huawei")]
    [InlineData("")]
    public void ParametersWithoutCodeAndPackageIdAreIgnored(string para)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Text("{}"));
        var (manager, promotion) = Overseas(server: server.Address);
        // The country is already set, so the bad parameters are the one thing that can hold the
        // requests back.
        promotion._country = "en-US";
        manager.SetHuaWeiPara(para);
        Host.Run(0.3);
        Assert.Equal(("", "", 0), (promotion.appCode, promotion.appBag, server.Requests.Count));
    }

    [Theory]
    [InlineData(false, "CN", true, "zh-CN", MyAppLanguageType.Chinese)]
    [InlineData(false, "FR", true, "en-US", MyAppLanguageType.English)]
    [InlineData(true, "CN", true, "en-US", MyAppLanguageType.English)]
    [InlineData(false, "FR", false, "fr-FR", MyAppLanguageType.English)]
    [InlineData(false, "AF", false, "fa_AF", MyAppLanguageType.English)]
    [InlineData(false, "MV", false, "div-MV", MyAppLanguageType.English)]
    [InlineData(false, "RU", false, "RU", MyAppLanguageType.English)]
    [InlineData(false, "cn", false, "other", MyAppLanguageType.English)]
    public void TheCountryPicksTheLanguageOnlyWhenNoneWasChosenBeforeTheManagerWoke(bool chosenBefore, string country, bool enabled, string locale, MyAppLanguageType language)
    {
        // Has to be stored before Overseas places the manager, as a choice made earlier must beat
        // the country. With it, CN gives en-US and English instead of zh-CN and Chinese.
        if (chosenBefore) Preferences.Set(MyAppLanguage.StoreKey, (int)MyAppLanguageType.English);
        var (_, promotion) = Overseas();
        promotion.Enabled = enabled;
        promotion.SetCountry(country, true);
        // With Enabled off, the locale follows the country but the language stays English. The
        // strings are exact, such as fa_AF with an underscore, and lowercase "cn" falls to "other"
        // because case counts.
        Assert.Equal((locale, language), (promotion._country, MyAppLanguage.Instance.Get()));
    }

    [Fact]
    public void TelemetryGoesToItsOwnPathsWithItsOwnFieldsAndNothingWithoutACoordinator()
    {
        // Called before the canvas exists: the click must pass quietly, and the getters fall back
        // to zh-CN and an empty id.
        Canvas_Start_Honor_overseas.StaticMoreClick();
        Assert.Equal(("zh-CN", ""), (Canvas_Start_Honor_overseas.StaticGetCountry(), Canvas_Start_Honor_overseas.StaticGetMacIp()));
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Text("{\"status\":\"200\"}"));
        var (_, promotion) = Overseas(server: server.Address);
        (promotion._country, promotion.appCode, promotion.advertId) = ("en-US", "Y47", "ad9");
        var culture = CultureInfo.CurrentCulture;
        // German number formatting uses other separators, so a mac_ip formatted by the current
        // culture could show up in the two calls below.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Canvas_Start_Honor_overseas.StaticAdvert();
            Canvas_Start_Honor_overseas.StaticAdvertSuccess();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Canvas_Start_Honor_overseas.StaticADClick();
        Canvas_Start_Honor_overseas.StaticMoreClick();
        Canvas_Start_Honor_overseas.StaticCommentClick();
        Canvas_Start_Honor_overseas.StaticProtocol();
        RealUntil(() => server.Requests.Count == 6);
        // Read after the requests went out and compared with what they carried, so the value must
        // stay the same from call to call.
        var mac = promotion.GetMacIp();
        Assert.Matches("^[0-9]+$", mac);
        // Case matters in the paths: "/v1/api/Advert" reports a showing, while the lowercase
        // "/v1/api/advert" asks for an advert. The fields differ too; Protocol, for one, sends
        // just the country.
        Assert.Equal(new Dictionary<string, string>
        {
            ["/v1/api/Advert"] = $"country=en-US&app_code=Y47&mac_ip={mac}",
            ["/v1/api/AdvertSuccess"] = $"country=en-US&app_code=Y47&mac_ip={mac}&advert_id=ad9",
            ["/v1/api/Click"] = "country=en-US&app_code=Y47&advert_id=ad9",
            ["/v1/api/MoreClick"] = "country=en-US&app_code=Y47",
            ["/v1/api/CommentClick"] = "country=en-US&app_code=Y47",
            ["/v1/api/Protocol"] = "country=en-US",
        }, server.Requests.ToDictionary(request => request.Target, request => request.Body));
    }

    [Theory]
    [InlineData("1", "https://example.org/owl", "ADS onApp https://example.org/owl")]
    [InlineData("2", "com.morvane.owl", "ADS onDownApp com.morvane.owl")]
    [InlineData("2", "file:///etc/passwd", "")]
    [InlineData("2", "", "")]
    public void APromotedAppOpensOrDownloadsByTheOwnTagAndOnlySafeLinksLeave(string ownTag, string link, string call)
    {
        var (_, promotion) = Overseas();
        promotion.ios_id = ownTag;
        Canvas_Start_Honor_overseas.DownloadGame(link);
        Host.Step();
        // Tag "1" opens the link and tag "2" downloads it. A refused link logs no such line, and
        // the empty string stands for that.
        Assert.Equal(call, Host.Lines.LastOrDefault(line => line.StartsWith("ADS on", StringComparison.Ordinal)) ?? "");
        // No server is set, so the click report fails with this line. Its presence shows that the
        // click was reported, and it must be missing when the link was refused.
        Assert.Equal(call != "", Host.Lines.Contains("Not a web address: /v1/api/MoreClick"));
    }
}
