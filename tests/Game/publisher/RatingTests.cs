/*
 * Checks the rating prompt, the back key, the like buttons and the lasting flag holder under
 * different advert builds. Open registers and enters a fresh Map scene, so calling it again stands
 * for another visit: nodes are replaced while Preferences and static flags carry over. What the
 * game asked of the advert service is read from the "ADS" lines in Host.Lines. Those lines pile up
 * during a test, so the checks count them or skip the earlier ones.
 */
namespace Marigold.Tests;

public class RatingTests : StageTest
{
    /// <summary>A stand-in exit dialog that counts how often the back key opens it.</summary>
    sealed class ExitDialog : Component, IExitDialog
    {
        public bool IsOverseas { get; init; }

        public int Shown;

        /// <summary>
        /// Stays true after the first Show, because the count does not go down. The back key tests
        /// still expect three openings from three presses.
        /// </summary>
        public bool isShowing => Shown > 0;

        public void Show() => Shown++;
    }

    /// <summary>
    /// Both members are static and could carry values over from another test: the service is
    /// removed, and the next exit press counts as the first.
    /// </summary>
    public RatingTests()
    {
        MyADManager.Service = null;
        GameSceneRunManager.IsFirstClickExitBtn = true;
    }

    /// <summary>The next scene's manager shows no adverts.</summary>
    bool hideAll;

    /// <summary>
    /// Compares whole lines, so a call logged with an argument is not counted under its bare name.
    /// </summary>
    int Said(string line) => Host.Lines.Count(each => each == line);

    static Node Button(string name, float x, out Button button) => Box(name, x, -200).With(new Button(), out button);

    /// <summary>A scene with the advert manager of a build, when there is one, and what else the test places.</summary>
    void Open(MyADManager.ADType? variant, params Node[] more)
    {
        // The scene is built when it is opened and reads hideAll at that moment, so a test must
        // set the field before it calls Open. A null variant leaves the manager out.
        Host.Content.Scenes["Map"] = () => Canvas("Canvas", [
            .. variant is { } build ? [Spot("Adverts").With(new MyADManager { aDType = build, companyType = CompanyType.dorrinwick, IsHideAllAD = hideAll })] : Array.Empty<Node>(),
            .. more]);
        Stage.Open("Map");
        Host.Step();
    }

    void OpenWithRateUs()
    {
        Open(MyADManager.ADType.Tencent, Spot("RateUs",
            Button("Rate", -300, out var rate), Button("NotNow", 0, out var notNow), Button("Later", 300, out var later))
            .Sized(1200, 800).With(new UIGroup(), new RateUsCtrl { comitBtn = rate, cancelBtn1 = notNow, cancelBtn2 = later }));
        // Gives the prompt time to finish fading before its alpha is read.
        Host.Run(0.6);
    }

    /// <summary>
    /// Looked up on each use, because every opening puts a new prompt in the scene and a stored
    /// reference would point to the old one.
    /// </summary>
    static UIGroup RateUs => Stage.Find("Canvas/RateUs")!.Need<UIGroup>();

    [Fact]
    public void ThePromptShowsEveryFourthOpeningUntilTheChildRates()
    {
        var seen = new List<(int, bool)>();
        // MapLoadTime goes up by one per opening and the prompt appears at 4 and 8. The tap on
        // NotNow at the fourth does not prevent the eighth.
        for (var opening = 0; opening < 8; opening++)
        {
            OpenWithRateUs();
            seen.Add((Preferences.GetInt("MapLoadTime"), RateUs.Alpha > 0.99f && RateUs.BlocksTouches));
            if (opening == 3) Host.Tap(Stage.Find("Canvas/RateUs/NotNow")!);
        }
        Assert.Equal([(1, false), (2, false), (3, false), (4, true), (5, false), (6, false), (7, false), (8, true)], seen);

        Host.Tap(Stage.Find("Canvas/RateUs/Rate")!);
        Host.Run(1.6);
        Assert.Equal((1, 1, 0f, false), (Preferences.GetInt("RateUs1Time"), Said("ADS RateUs"), RateUs.Alpha, RateUs.BlocksTouches));
        // After rating, four more openings leave the counter at 8, so the prompt has stopped
        // counting as well as showing.
        for (var opening = 0; opening < 4; opening++) OpenWithRateUs();
        Assert.Equal((8, 0f), (Preferences.GetInt("MapLoadTime"), RateUs.Alpha));
    }

    [Fact]
    public void TheNotNowButtonsHideThePrompt()
    {
        // Starting from 3 makes the next opening the fourth, the one that shows the prompt.
        Preferences.Set("MapLoadTime", 3);
        OpenWithRateUs();
        Host.Tap(Stage.Find("Canvas/RateUs/Later")!);
        Host.Run(0.6);
        Assert.Equal((0f, false, 0), (RateUs.Alpha, RateUs.BlocksTouches, Preferences.GetInt("RateUs1Time", 0)));
    }

    /// <summary>
    /// Tencent and All ask for ShowCommon on the first press and ShowExit afterwards, and Vivo
    /// makes its own call each time. Honor and Oppo open the domestic dialog, Google and
    /// HonorHaiWai the overseas one.
    /// </summary>
    [Theory]
    [InlineData(MyADManager.ADType.Tencent, "ShowCommon|ShowExit|ShowExit", 0, 0)]
    [InlineData(MyADManager.ADType.All, "ShowCommon|ShowExit|ShowExit", 0, 0)]
    [InlineData(MyADManager.ADType.Vivo, "onVivoExitDialog|onVivoExitDialog|onVivoExitDialog", 0, 0)]
    [InlineData(MyADManager.ADType.Honor, "", 3, 0)]
    [InlineData(MyADManager.ADType.Oppo, "", 3, 0)]
    [InlineData(MyADManager.ADType.Google, "", 0, 3)]
    [InlineData(MyADManager.ADType.HonorHaiWai, "", 0, 3)]
    public void TheBackKeyOffersTheBuildsWayOut(MyADManager.ADType variant, string calls, int domestic, int overseas)
    {
        Open(variant, Spot("Back").With(new BackBtnAction()),
            Spot("Exit").With(new ExitDialog(), out var home), Spot("ExitOverseas").With(new ExitDialog { IsOverseas = true }, out var abroad));
        // Lines logged while the scene opened are left out of the comparison by starting from this
        // count.
        var lines = Host.Lines.Count;
        for (var press = 0; press < 3; press++) Host.Type(Key.Back);
        // Cutting four characters removes the "ADS " in front, so "ADS ShowExit" is compared as
        // "ShowExit".
        var asked = Host.Lines.Skip(lines).Where(line => line is "ADS ShowCommon" or "ADS ShowExit" or "ADS onVivoExitDialog").Select(line => line[4..]);
        Assert.Equal((calls, domestic, overseas), (string.Join('|', asked), home.Shown, abroad.Shown));
    }

    [Theory]
    [InlineData(MyADManager.ADType.Vivo)]
    [InlineData(MyADManager.ADType.Honor)]
    [InlineData(MyADManager.ADType.Google)]
    public void AFrozenGameOpensNoExitDialog(MyADManager.ADType variant)
    {
        Open(variant, Spot("Back").With(new BackBtnAction()), Spot("Exit").With(new ExitDialog(), out var home),
            Spot("ExitOverseas").With(new ExitDialog { IsOverseas = true }, out var abroad));
        // The scale need not be exactly zero to count as frozen; 0.001 is enough to keep the
        // dialogs shut.
        Clock.Scale = 0.001f;
        Host.Type(Key.Back);
        // Restored before the check, so that a failing assertion does not leave the clock slowed.
        Clock.Scale = 1;
        Assert.Equal((0, 0, 0), (Said("ADS onVivoExitDialog"), home.Shown, abroad.Shown));
    }

    [Fact]
    public void WithoutADialogOrAManagerOrWithAnotherActionTheBackKeyDoesNothing()
    {
        Open(MyADManager.ADType.Honor, Spot("Back").With(new BackBtnAction()));
        Host.Type(Key.Back);
        Open(null, Spot("Back").With(new BackBtnAction()));
        Host.Type(Key.Back);
        Open(MyADManager.ADType.Tencent, Spot("Back").With(new BackBtnAction { backActionType = BackActionType.BackToMap }));
        Host.Type(Key.Back);
        // The flag must still be true: presses that lead nowhere do not use up the first exit
        // press.
        Assert.Equal((0, true), (Said("ADS ShowCommon"), GameSceneRunManager.IsFirstClickExitBtn));
    }

    /// <summary>
    /// The press opens no exit dialog in any of these builds while the advert flag is set. Only
    /// Honor closes the advert.
    /// </summary>
    [Theory]
    [InlineData(MyADManager.ADType.Google, 0, 0)]
    [InlineData(MyADManager.ADType.Honor, 1, 0)]
    [InlineData(MyADManager.ADType.Tencent, 0, 0)]
    public void WhileANativeAdvertShowsTheBackKeyOnlyClosesItWhereTheBuildUsesThem(MyADManager.ADType variant, int closed, int dialogs)
    {
        Open(variant, Spot("Back").With(new BackBtnAction()), Spot("Exit").With(new ExitDialog(), out var home),
            Spot("ExitOverseas").With(new ExitDialog { IsOverseas = true }, out var abroad));
        MyADManager.Instance!.isNativeADShowing = true;
        Host.Type(Key.Back);
        Assert.Equal((closed, dialogs, 0), (Said("ADS closeNative"), home.Shown + abroad.Shown, Said("ADS ShowCommon")));
        // The flag drops where the advert was closed and stays up where the press was ignored.
        Assert.Equal(closed == 0, MyADManager.Instance.isNativeADShowing);
    }

    [Fact]
    public void OneFlagHolderOutlivesItsScene()
    {
        Open(null, Spot("Run").With(new GameSceneRunManager()));
        Open(null, Spot("Run").With(new GameSceneRunManager()));
        Open(null);
        // Two scenes each brought a holder and the third brought none. A single one is left, so
        // the duplicate was removed and the survivor passed through the scene changes.
        Assert.Single(Stage.FindAll<GameSceneRunManager>());
    }

    /// <summary>
    /// The first button asks for RateUs in both overseas builds, while the second asks for RateUs
    /// in HonorHaiWai and ShowCommon in Google. Without a manager, or with adverts hidden, both
    /// buttons are switched off.
    /// </summary>
    [Theory]
    [InlineData(MyADManager.ADType.HonorHaiWai, false, "RateUs|RateUs")]
    [InlineData(MyADManager.ADType.Google, false, "RateUs|ShowCommon")]
    [InlineData(MyADManager.ADType.Google, true, "")]
    [InlineData(null, false, "")]
    public void TheLikeButtonsOpenTheStoresPagesOnlyWhileAdvertsAreOn(MyADManager.ADType? variant, bool hideAll, string calls)
    {
        this.hideAll = hideAll;
        var (like, like2) = (Button("Like", -300, out _).With(new LikeBtn()), Button("Like2", 300, out _).With(new LikeBtn2()));
        Open(variant, like, like2);
        // The buttons are tapped even in the cases where they should be hidden, which also proves
        // that a hidden button makes no call.
        Host.Tap(like);
        Host.Tap(like2);
        var asked = Host.Lines.Where(line => line is "ADS RateUs" or "ADS ShowCommon").Select(line => line[4..]);
        Assert.Equal(calls, string.Join('|', asked));
        Assert.Equal((calls != "", calls != ""), (like.Active, like2.Active));
    }

    [Fact]
    public void WithAdvertsOffThePromptNeitherShowsNorCounts()
    {
        // From 3 the next opening would normally show the prompt, so an unchanged 3 and an alpha
        // of 0 can only come from hideAll.
        Preferences.Set("MapLoadTime", 3);
        hideAll = true;
        OpenWithRateUs();
        Assert.Equal((3, 0f), (Preferences.GetInt("MapLoadTime"), RateUs.Alpha));
    }
}
