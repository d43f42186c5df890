/*
 * Checks how the stored language is chosen, how texts, pictures and objects follow it, and how the
 * language view ties in with the publisher's advert. The store holds 0 for English and 1 for
 * Chinese, and setting it alone changes nothing on screen: items refresh on a language event or
 * when they come back on. Items and Pack build the two stages, and Shown packs an item set's
 * visible state into one string.
 */
namespace Marigold.Tests;

public class LanguageTests() : StageTest(addContent: LoaderFixture.Add)
{
    const string Key = MyAppLanguage.StoreKey;

    /// <summary>A text, a picture and a pair of signs that differ by language.</summary>
    static Node Items(out MyLocalizationTextItem text, out Node english, out Node chinese, out Picture picture)
    {
        // The signs, the font sizes and the picture shapes differ by language, so one string from
        // Shown reveals any item that failed to switch.
        english = Patch("Open", Palette.Leaf);
        chinese = Patch("开", Palette.Coral);
        var words = Words("", 48, 400, 100).With(text = new MyLocalizationTextItem
        {
            englishValue = "Shop",
            chineseValue = "商店",
            englishFontSize = 30,
        });
        var sign = Patch("Sign", Colour.White).With(new MyLocalizationImageItem
        {
            englishImg = new Bitmap(2, 1),
            chineseImg = new Bitmap(1, 2),
        });
        picture = sign.Need<Picture>();
        return Spot("Items", words, sign, english, chinese).With(new MyLocalizationGOItem { englishGO = english, chineseGO = chinese });
    }

    static string Shown(MyLocalizationTextItem text, Node english, Node chinese, Picture picture) =>
        $"{text.Node.Need<Label>().Text} {text.Node.Need<Label>().FontSize} {english.Active} {chinese.Active} {picture.Artwork?.Size}";

    [Fact]
    public void OnAnEnglishDeviceTheFirstAskStoresEnglish()
    {
        Show(Items(out var text, out var english, out var chinese, out var picture));
        // The fallback of -1 tells "nothing stored" apart from 0, which stands for English.
        Assert.Equal((0, "Shop 30 True False <2, 1>"), (Preferences.GetInt(Key, -1), Shown(text, english, chinese, picture)));
        Assert.Contains("MyLanguage system languEnglish", Host.Lines);
    }

    [Fact]
    public void ItemsFollowTheLanguageEventAndAnUnknownValueChangesNothing()
    {
        Preferences.Set(Key, 1);
        Show(Items(out var text, out var english, out var chinese, out var picture));
        Assert.Equal("商店 48 False True <1, 2>", Shown(text, english, chinese, picture));

        MyAppLanguage.Instance.Set(MyAppLanguageType.English);
        // Neither the changed store nor an event of another name refreshes the items; only
        // UpdateValue below does.
        MyLanguageEvent.Trigger("Other");
        Assert.Equal("商店 48 False True <1, 2>", Shown(text, english, chinese, picture));
        Assert.Contains(" Receive message: Other", Host.Lines);

        MyLanguageEvent.UpdateValue();
        Assert.Equal("Shop 30 True False <2, 1>", Shown(text, english, chinese, picture));

        // A Chinese size of -1 keeps the size that the text has.
        MyAppLanguage.Instance.Set(MyAppLanguageType.Chinese);
        MyLanguageEvent.UpdateValue();
        Assert.Equal("商店 30 False True <1, 2>", Shown(text, english, chinese, picture));

        // No language has the value 5: the items keep what they show, and IsChinese answers false.
        Preferences.Set(Key, 5);
        MyLanguageEvent.UpdateValue();
        Assert.Equal(("商店 30 False True <1, 2>", false), (Shown(text, english, chinese, picture), MyAppLanguage.Instance.IsChinese));
    }

    [Fact]
    public void AnItemSwitchedOffWhileTheLanguageChangesCatchesUpWhenItComesBack()
    {
        Preferences.Set(Key, 1);
        var panel = Show(Spot("Panel", Words("商店", 48, 200, 60).Named("Text").With(new MyLocalizationTextItem { englishValue = "Shop", chineseValue = "商店" })))
            .Find("Panel")!;
        // While the panel is off its text misses the event, so the right word can only come from a
        // fresh look at the store when the panel returns.
        panel.Active = false;
        MyAppLanguage.Instance.Set(MyAppLanguageType.English);
        MyLanguageEvent.UpdateValue();
        panel.Active = true;
        Host.Step();
        Assert.Equal("Shop", panel.Find("Text")!.Need<Label>().Text);
    }

    [Fact]
    public void ALanguageButtonStoresItsLanguageRefreshesAtOnceAndStartsTheSceneAgain()
    {
        Preferences.Set(Key, 1);
        // The loader calls this function for each load and gets new nodes each time, which is why
        // the test finds its text on the stage instead of keeping the out values.
        Host.Content.Scenes["LV1"] = () => Canvas(
            "LV1",
            Items(out _, out _, out _, out _),
            Box("English").With(new Button(), new MyChangeLanguageButton { languageType = MyLanguageType.English }));
        MySceneLoader.LoadScene("LV1");
        // Waits for the fade as well as the load, so that the tap below falls on a scene that is
        // fully in place.
        Assert.True(Host.RunUntil(() => MySceneLoader.SceneLoaderInstance is { Loading: false, FadingIn: false }));
        var scene = Stage.Roots.Last();
        var text = Stage.Find<MyLocalizationTextItem>()!;
        var restarts = Count(MySceneLoader.SceneLoaderInstance!.loadStartEvent);

        Host.Tap(Stage.Find("English")!);
        // Read before the restart is carried out: the old scene's text already shows the new
        // language, and one load has begun.
        Assert.Equal((0, "Shop", 1), (Preferences.GetInt(Key, -1), text.Node.Need<Label>().Text, restarts()));
        Assert.True(Host.RunUntil(() => !MySceneLoader.SceneLoaderInstance!.Loading));
        // The scene has the same name again, so only the death of the old root proves that it was
        // really rebuilt.
        Assert.Equal(("LV1", false), (Stage.SceneName, scene.IsAlive()));
    }

    /// <summary>The language view with its two buttons, and the publisher's advert ready to show.</summary>
    Node Pack(MyADManager.ADType? variant, out MyLanguageSelectPack pack)
    {
        // The view reaches 400 to each side, so the buttons at -700 and 700 stay clear of it and
        // can be tapped while it is open.
        var view = Patch("View", Palette.Paper).Sized(800, 600).Touchable();
        var show = Box("Show", -700).With(new Button());
        var close = Box("Close", 700).With(new Button());
        pack = new MyLanguageSelectPack { view = view, showBtn = show.Need<Button>(), closeBtn = close.Need<Button>() };
        var advert = Sheet("Advert", Spot("Centre"), Spot("Outside").At(0, -1500), Patch("Panel", Palette.Sky).Sized(600, 400))
            .With(new BWInterAD { isStandby = true });
        var interstitial = advert.Need<BWInterAD>();
        (interstitial.centerPos, interstitial.outScreenPos, interstitial.moveItem) = (advert.Find("Centre")!, advert.Find("Outside")!, advert.Find("Panel")!);
        (interstitial.closeBtn, interstitial.clickBtn, interstitial.image) = (close.Need<Button>(), show.Need<Button>(), advert.Find("Panel")!.Need<Picture>());

        // Without a variant the stage has no MyADManager at all, and the pack must cope with that.
        var adverts = variant is { } type ? Spot("Adverts").With(new MyADManager { aDType = type }) : Spot("NoAdverts");
        return Spot("Language", adverts, view, show, close, advert).With(pack);
    }

    /// <summary>
    /// Detection shows as a log line and exactly one language event. The overseas variant has
    /// neither, yet English ends up stored in every row.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(MyADManager.ADType.Honor, true)]
    [InlineData(MyADManager.ADType.HonorHaiWai, false)]
    public void TheLanguagePackDetectsTheLanguageOnItsFirstRunExceptOverseas(MyADManager.ADType? variant, bool detects)
    {
        var events = 0;
        EventBus.Listen<MyLanguageEvent>(_ => events++);
        Show(Pack(variant, out var pack));
        Assert.Equal((detects, detects ? 1 : 0, false), (Host.Lines.Contains("MyLanguage system languEnglish"), events, pack.view.Active));
        Assert.Equal(0, Preferences.GetInt(Key, -1));
    }

    [Theory]
    [InlineData(MyADManager.ADType.HonorHaiWai, true)]
    [InlineData(MyADManager.ADType.Honor, false)]
    [InlineData(MyADManager.ADType.Google, false)]
    public void HoldingAFingerFiveSecondsOnTheOpenViewShowsThePublishersAdvert(MyADManager.ADType variant, bool shows)
    {
        Show(Pack(variant, out var pack));
        Host.Tap(pack.showBtn.Node);
        Assert.True(pack.isShowing);

        Host.Press(pack.view);
        // Just short of five seconds. Letting go must reset the count, or the next hold would
        // trigger too early.
        Host.Run(4.85);
        Host.Release();
        Assert.Equal((1f, 0f), (Clock.Scale, pack.touchTime));

        Host.Press(pack.view);
        Host.Run(5);
        // The advert all but stops the game clock at 0.001; the other variants leave it at 1.
        Assert.Equal(shows ? 0.001f : 1, Clock.Scale);
        // The count starts again after five seconds in every row, also where no advert appears.
        Assert.True(pack.touchTime < 0.1f);
        Host.Release();

        Stage.Open(EmptyScene);
        // Opening another scene must give the clock its normal speed back, even though the advert
        // was never closed.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ThePublishersAdvertSlidesInOnRealTimeAndItsCloseButtonLetsTheGameGoOn()
    {
        Show(Pack(MyADManager.ADType.HonorHaiWai, out var pack));
        var advert = BWInterAD.Instance!;
        // An advert that is not ready only logs a line and must not slow the clock.
        advert.isStandby = false;
        advert.Show();
        Assert.Equal((1f, true), (Clock.Scale, Host.Lines.Contains("AD Brenlow插页广告,没有准备好")));

        advert.isStandby = true;
        advert.Show();
        // The game clock nearly stands still here, so the panel can reach the centre within this
        // time only if it moves on real time.
        Host.Run(0.25);
        Host.Run(0.3);
        AssertNear(advert.centerPos.Position, advert.moveItem.Position);
        Assert.Equal(1, Host.Lines.Count(line => line == "ADS HideBanner"));
        var closes = Count(advert.finEvent);
        Host.Tap(pack.closeBtn.Node);
        // The clock recovers at the tap itself, while the fade and finEvent are checked 0.6
        // seconds later.
        Assert.Equal(1, Clock.Scale);
        Host.Run(0.6);
        Assert.Equal((1, 0f), (closes(), advert.Node.Need<UIGroup>().Alpha));
        // Overseas builds ask their start canvas, which this scene lacks, so the banner stays away.
        Assert.Equal((true, false), (Host.Lines.Contains("StaticShowBanner 4"), MyADBannerManager.Instance.IsBannerShowing));
    }
}

/// <summary>
/// Repeats the first run on a device set to Chinese, with an empty store: 1 must be stored and the
/// text must take its Chinese word and its own size of 40 instead of the label's 48.
/// </summary>
public class ChineseDeviceTests() : StageTest(machine => machine with { Language = "ChineseSimplified" })
{
    [Fact]
    public void TheFirstRunOnAChineseDeviceStoresChineseAndTheItemsShowIt()
    {
        Show(Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Honor }), Words("", 48, 400, 100).With(
            new MyLocalizationTextItem { englishValue = "Shop", chineseValue = "商店", chineseFontSize = 40 }, out var text));
        Assert.Equal((1, "商店", 40f), (Preferences.GetInt(MyAppLanguage.StoreKey, -1), text.Node.Need<Label>().Text, text.Node.Need<Label>().FontSize));
    }
}
