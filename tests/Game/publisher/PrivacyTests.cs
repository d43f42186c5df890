/*
 * Drives the consent dialog, the domestic and overseas policy pages and the policy page button
 * through small scenes built in code, with the delegates of PolicyServers in place of a network.
 * The builder methods wire a component to its nodes and show it, so that a test only has to tap,
 * run the clock and read the outcome. Those delegates and the pages address are static, so a test
 * sets them before the tap or Show that uses them, and Dispose puts silent ones back. PolicyText
 * is also called directly, as plain conversion from markup to text.
 */
namespace Marigold.Tests;

public class PrivacyTests : StageTest
{
    /// <summary>
    /// Static delegates outlive the test that set them, so they are replaced before the stage goes.
    /// Get then returns empty text, and Post calls back at once with an error text, status 0 and an
    /// empty body.
    /// </summary>
    public override void Dispose()
    {
        (PolicyServers.Get, PolicyServers.PagesAddress) = (_ => "", "");
        PolicyServers.Post = (_, _, answer) => answer("no server address", 0, "");
        base.Dispose();
    }

    static Node Button(string name, float x) => Box(name, x, -300).With(new Button());

    /// <summary>
    /// Builds the dialog with its three buttons and shows it, with an Honor advert manager beside
    /// it unless the caller declines one, as when a second dialog is shown in the same test.
    /// </summary>
    PrivacyPolicyView Consent(bool withManager = true)
    {
        var root = Spot("Consent", Spot("Panel"), Button("Agree", -400), Button("Refuse", -200), Button("Read", 0));
        var dialog = new PrivacyPolicyView
        {
            privacyPolicyGO = root, content = root.Find("Panel")!,
            comitBtn = root.Find("Agree")!.Need<Button>(), cancelBtn = root.Find("Refuse")!.Need<Button>(), linkBtn = root.Find("Read")!.Need<Button>(),
        };
        Show([root.With(dialog), .. withManager ? new[] { Spot("Adverts").With(new MyADManager { aDType = MyADManager.ADType.Honor }) } : []]);
        return dialog;
    }

    YinSiZhengCe_GuoNeiView DomesticPage()
    {
        var view = Spot("Page", Spot("Content").Sized(600, 100), Words("", 30, 600, 100), Spot("Spinner"), Button("Close", 200), Spot("Scroll"));
        var page = new YinSiZhengCe_GuoNeiView
        {
            displayView = view, content = view.Find("Content")!, txt = view.InChildren<Label>()!, waitImage = view.Find("Spinner")!,
            closeBtn = view.Find("Close")!.Need<Button>(), scrollbar = new ScrollBar(), root = view, scrollView = view.Find("Scroll")!,
        };
        Show(Spot("Policy", view).With(page, page.scrollbar));
        return page;
    }

    [Fact]
    public void TheGameStandsStillUntilTheChildAgreesAndTheNextRunPassesAtOnce()
    {
        var dialog = Consent();
        Host.Run(1);
        // The clock is slowed to 0.0001 rather than stopped at zero, and the panel is up at the
        // same time.
        Assert.Equal((0.0001f, true), (Clock.Scale, dialog.content.Active));
        Host.Tap(dialog.comitBtn.Node);
        Host.Run(0.2);
        Assert.Equal((1f, 1, false, false), (Clock.Scale, Preferences.GetInt("Privacy consent"), dialog.content.Active, dialog.privacyPolicyGO.Active));
        Assert.Contains("ADS UMengStart", Host.Lines);

        // Nobody taps this second dialog, so only the stored consent can have hidden it and left
        // the clock at 1.
        var again = Consent(withManager: false);
        Host.Run(0.2);
        Assert.Equal((1f, false), (Clock.Scale, again.privacyPolicyGO.Active));
    }

    [Fact]
    public void RefusingQuitsAndStoresNothing()
    {
        var dialog = Consent();
        Host.Tap(dialog.cancelBtn.Node);
        // Has is asked instead of reading the number, so even a stored 0 for a refusal would fail.
        Assert.Equal((true, false), (Host.Machine.WantsToQuit, Preferences.Has("Privacy consent")));
    }

    [Fact]
    public void ThePolicyOpenedFromTheFrozenDialogFitsItsTextInRealTime()
    {
        List<string> asked = [];
        PolicyServers.Get = path =>
        {
            asked.Add(path);
            return """{"status":"success","data":{"p_content":"<p>One line</p><p>Two<br/>Three</p>"}}""";
        };
        // The page must be on the stage before the link is tapped, because the dialog opens a page
        // that is already placed and does not make one.
        var page = DomesticPage();
        var dialog = Consent();
        Host.Tap(dialog.linkBtn.Node);
        // Get answers inside the tap, so the spinner is already off here without a frame being
        // run. Single also fails the test if the policy was asked for twice.
        Assert.Equal(("/port/api/protocal?p_type=1", true, false), (asked.Single(), page.displayView.Active, page.waitImage.Active));
        // The space in "One line" turns into a no-break space, while each closing paragraph tag
        // and the line break tag turn into a newline.
        Assert.Equal("One\u00A0line\nTwo\nThree\n", page.txt.Text);
        // With the clock at 0.0001, these 0.2 seconds are only 0.00002 seconds of game time, so a
        // fit that waited a noticeable game time would not be done by the next check.
        Host.Run(0.2);
        // The content is as tall as the measured text plus 150, and the scrollbar stands at 1.
        Assert.Equal((page.txt.TextSize.Y + 150, 1f), (page.content.Size.Y, page.scrollbar.Value));
        Host.Tap(page.closeBtn.Node);
        Assert.False(page.displayView.Active);
    }

    /// <summary>
    /// The cases fail at successive depths: no text, text that is not JSON, a status other than
    /// success, no data, and content that is a number instead of a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>busy</html>")]
    [InlineData("""{"status":"fail","data":{"p_content":"text"}}""")]
    [InlineData("""{"status":"success"}""")]
    [InlineData("""{"status":"success","data":{"p_content":7}}""")]
    public void ADomesticReplyThatIsNoPolicyKeepsTheSpinner(string reply)
    {
        PolicyServers.Get = _ => reply;
        var page = DomesticPage();
        page.Show();
        Host.Run(0.2);
        Assert.Equal((true, ""), (page.waitImage.Active, page.txt.Text));
        // The log line is demanded only for replies that held some text; the empty reply is
        // checked by the spinner and label alone.
        if (reply != "") Assert.Contains("获取数据失败", Host.Lines);
    }

    [Fact]
    public void NoPlacedPageMeansTheReadButtonDoesNothing()
    {
        var dialog = Consent();
        Host.Tap(dialog.linkBtn.Node);
        Assert.Null(YinSiZhengCe_GuoNeiView.Existing);
    }

    /// <summary>
    /// The second case keeps a lone less-than sign and gains a final newline although it has no
    /// paragraph tag. The first and third end in a closing paragraph tag and still get just one
    /// newline there.
    /// </summary>
    [Theory]
    [InlineData("a b<br>c&nbsp;d</p>", "a\u00A0b\nc\u00A0d\n")]
    [InlineData("<b>x</b> < y", "x\u00A0<\u00A0y\n")]
    [InlineData("<p></p>", "\n")]
    public void DomesticTextBecomesLinesWithSpacesThatDontWrap(string html, string text) => Assert.Equal(text, PolicyText.Domestic(html));

    /// <summary>
    /// An entity is dropped and not translated, so "Fish &amp;amp; chips" keeps the spaces on both
    /// sides of it. "&amp; pepper;" has a space after the sign and stays. In the last case
    /// everything from the first "&lt;" to the next "&gt;" goes, which is "&lt; b &lt;i&gt;",
    /// leaving "a c".
    /// </summary>
    [Theory]
    [InlineData("<p>Fish &amp; chips;&nbsp;ok</p>", "Fish  chips;ok")]
    [InlineData("Salt & pepper; <i>daily</i>", "Salt & pepper; daily")]
    [InlineData("a&#39;b&emsp;c <unclosed", "abc <unclosed")]
    [InlineData("a < b <i>c</i>", "a c")]
    public void OverseasTextLosesTagsAndEntitiesButKeepsItsOwnSigns(string html, string text) => Assert.Equal(text, PolicyText.Overseas(html));

    [Fact]
    public void ALongPageLosesItsTagsWithoutHoldingTheFrameUp()
    {
        // Eight characters repeated 40000 times make 320,000 characters with 80,000 tags. Work
        // that grew with tags times length would run to billions of steps and miss the one second
        // limit.
        var page = string.Concat(Enumerable.Repeat("<b>x</b>", 40000));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var text = PolicyText.Overseas(page);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"{watch.Elapsed.TotalMilliseconds} ms");
        Assert.Equal(new string('x', 40000), text);
    }

    /// <summary>
    /// Only the status "200" lets the content through. The brand "all" has no path of its own here
    /// and asks Morvane's. Unlike the domestic page, this one hides its spinner after a failed
    /// reply too.
    /// </summary>
    [Theory]
    [InlineData(CompanyType.dorrinwick, """{"status":"200","data":{"content":"<p>Hi&nbsp;there</p>"}}""", "/v1/api/protocolDorrinwick", "Hithere")]
    [InlineData(CompanyType.Morvane, """{"status":"500","data":{"content":"Hi"}}""", "/v1/api/protocolMorvane", "")]
    [InlineData(CompanyType.all, "not json", "/v1/api/protocolMorvane", "")]
    public void TheOverseasPageAsksForItsBrandsTextAndHidesTheSpinnerOnAnyReply(CompanyType brand, string reply, string path, string text)
    {
        List<string> asked = [];
        PolicyServers.Post = (at, form, answer) =>
        {
            // Only the names of the form fields are recorded, joined by commas, so the expected
            // "path country" also proves that country is the single field sent.
            asked.Add($"{at} {string.Join(',', form.Keys)}");
            answer("", 200, reply);
        };
        var view = Spot("Page", Spot("Content"), Words("", 30, 600, 100), Spot("Spinner"), Button("Open", 400), Button("Close", 200), Spot("Scroll"));
        var page = new YinSiZhengCeView
        {
            content = view.Find("Content")!, txt = view.InChildren<Label>()!, waitImage = view.Find("Spinner")!, scrollbar = new ScrollBar(),
            showBtn = view.Find("Open")!.Need<Button>(), closeBtn = view.Find("Close")!.Need<Button>(), root = view, scrollView = view.Find("Scroll")!,
        };
        Show(view.With(page, page.scrollbar, new ViewItemDisplay { HideAtStart = false }), Spot("Adverts").With(new MyADManager { companyType = brand }));
        Host.Tap(page.showBtn.Node);
        Assert.Equal(($"{path} country", false, text), (asked.Single(), page.waitImage.Active, page.txt.Text));
        // Works both ways: the failure line must be logged when the label stays empty and must be
        // absent when it is filled.
        Assert.Equal(text == "", Host.Lines.Contains("获取数据失败"));
    }

    /// <summary>
    /// A slash at the end of the address is not doubled in the result. The brand "all", an empty
    /// address and a file address each leave nothing to open, and the button is then hidden.
    /// </summary>
    [Theory]
    [InlineData(CompanyType.Morvane, "https://pages.example/", "https://pages.example/view/gamesprivacypolicy")]
    [InlineData(CompanyType.dorrinwick, "http://pages.example", "http://pages.example/view/dorrinwickprivacypolicy")]
    [InlineData(CompanyType.all, "https://pages.example", "")]
    [InlineData(CompanyType.Morvane, "", "")]
    [InlineData(CompanyType.Morvane, "file:///etc", "")]
    public void ThePolicyPageButtonOpensOnlyAWebPage(CompanyType brand, string pages, string opened)
    {
        PolicyServers.PagesAddress = pages;
        var button = Button("Policy", 0).With(new PrivacyPolicyBtn());
        Show(button, Spot("Adverts").With(new MyADManager { companyType = brand }));
        Assert.Equal(opened != "", button.Active);
        if (button.Active) Host.Tap(button);
        // SingleOrDefault throws if two addresses were opened, and gives the empty text expected
        // for a hidden button if none was.
        Assert.Equal(opened, Host.Opener.Addresses.SingleOrDefault() ?? "");
    }
}
