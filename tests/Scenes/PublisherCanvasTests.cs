namespace Marigold.Tests;

/// <summary>The publisher's canvas that lives across scenes, built from the settings as a resident of the game.</summary>
public class PublisherCanvasTests : StageTest
{
    public override void Dispose()
    {
        MyADManager.Service = null;
        base.Dispose();
    }

    public PublisherCanvasTests() : base(addContent: content =>
    {
        content.Scenes["Other"] = () => Canvas("Other");
        // Laid out for the whole screen, as the game's scenes are: a button at the top and one at the bottom.
        content.Scenes["Tall"] = () => Canvas("Tall", Sheet("Backdrop"), Spot("Top").At(0, 480), Spot("Low").At(0, -480));
        BannerRoom.AddTo(content);
    }) { }

    /// <summary>Puts the canvas on the stage as the game does when it starts: kept, over every scene.</summary>
    static Node Keep(AdvertSettings settings)
    {
        var canvas = Stage.Add(PublisherCanvas.Build(settings));
        canvas.KeepAcrossScenes();
        return canvas;
    }

    [Fact]
    public void OneCanvasLivesAcrossLoadsAndALaterCopyTakesNoStaticPlace()
    {
        var first = Keep(new(Variant: MyADManager.ADType.Honor, Ads: true));
        Host.Step(2);
        var (manager, wait, missed) = (MyADManager.Instance, WaitView.Existing, MissRewardView.Existing);
        Assert.NotNull(manager);

        Stage.Open("Other");
        Host.Step(2);
        // A scene that brings its own copy, with other settings: it goes, and the first keeps every place.
        var copy = Stage.Add(PublisherCanvas.Build(new(Variant: MyADManager.ADType.Google)));
        Host.Step(3);
        Assert.True(first.IsAlive() && first.ActiveInTree);
        Assert.False(copy.IsAlive());
        Assert.Same(manager, MyADManager.Instance);
        Assert.Equal(MyADManager.ADType.Honor, MyADManager.Instance!.aDType);
        Assert.Same(wait, WaitView.Existing);
        Assert.Same(missed, MissRewardView.Existing);
        Assert.Single(Stage.FindAll<BackBtnAction>());

        // The copy's back key never ran: one press opens one dialog, the first canvas's.
        Host.Type(Key.Back);
        Assert.Single(Stage.FindAll<IExitDialog>(), dialog => dialog.isShowing);
    }

    public static TheoryData<MyADManager.ADType, bool> Variants => new()
    {
        { MyADManager.ADType.Google, false }, { MyADManager.ADType.Tencent, false }, { MyADManager.ADType.HonorHaiWai, false },
        { MyADManager.ADType.Honor, true }, { MyADManager.ADType.Oppo, true }, { MyADManager.ADType.Vivo, true },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void OnlyDomesticBuildsAskForConsentAndHoldTheGameUntilItIsGiven(MyADManager.ADType variant, bool asks)
    {
        // The store's login of one build holds the game until the service answers.
        MyADManager.Service = new AdvertStandIn(new(Variant: variant));
        Keep(new(Variant: variant, Ads: true));
        Host.Step(2);
        var consent = Stage.FindAll<PrivacyPolicyView>(includeInactive: true);
        Assert.Equal(asks, consent.Count == 1);
        Assert.Equal(asks, Clock.Scale < 0.01f);
        if (!asks) return;

        Host.Tap(Stage.Find("AgreeBtn")!);
        Assert.True(Preferences.Has("Privacy consent"));
        Host.Run(0.5);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TheDialogsMakeRoomForTheBannerWhileItShows()
    {
        Keep(new(Variant: MyADManager.ADType.Google, Ads: true));
        Host.Step(2);
        var card = Stage.Nodes(includeInactive: true).Single(node => node.Name == "ServiceCard");
        var before = card.Size.Y;
        MyADManager.Instance!.getBannerHeight("100");
        MyADManager.Instance.ShowBanner();
        Host.Step();
        Assert.True(card.Size.Y < before);
        MyADManager.Instance.HideBanner();
        Host.Step();
        Assert.Equal(before, card.Size.Y);
    }

    [Fact]
    public void AScenesButtonsStayOnTheScreenAndClearOfTheBannerWhileItShows()
    {
        Keep(new(Variant: MyADManager.ADType.Google, Ads: true));
        Stage.Open("Tall");
        Host.Step(2);
        var (top, low) = (Stage.Find("Tall/BannerRoom/Top")!, Stage.Find("Tall/BannerRoom/Low")!);
        var (topBefore, lowBefore) = (top.WorldArea, low.WorldArea);
        MyADManager.Instance!.getBannerHeight("100");
        MyADManager.Instance.ShowBanner();
        Host.Step(2);
        var banner = MyADBannerManager.Instance.GetBannerWithOtherHeight();
        Assert.True(banner > 0);
        var screen = Screen.Area;
        Assert.True(top.WorldArea.Max.Y / Screen.WorldPerUnit <= screen.Max.Y + 0.5f, "The top button left the screen.");
        Assert.True(low.WorldArea.Min.Y / Screen.WorldPerUnit >= screen.Min.Y + banner - 0.5f, "The banner covers the low button.");

        MyADManager.Instance.HideBanner();
        Host.Step(2);
        Assert.Equal(topBefore, top.WorldArea);
        Assert.Equal(lowBefore, low.WorldArea);
    }

    [Theory]
    [InlineData(MyADManager.ADType.HonorHaiWai)]
    [InlineData(MyADManager.ADType.Tencent)]
    public void TheBannerComesBackWhenCustomerServiceCloses(MyADManager.ADType variant)
    {
        Keep(new(Variant: variant, Ads: true));
        Stage.Open("Other");
        Host.Step(2);
        // Its button is on the title, where no banner shows.
        var service = Stage.FindAll<CustomerServiceCtrl>(includeInactive: true).Single();
        service.Show();
        Host.Run(0.6);
        var shown = Host.Lines.Count(line => line == "Plentar Banner ShowBanner");
        service.Hide();
        Host.Run(0.6);
        Assert.Equal(shown + 1, Host.Lines.Count(line => line == "Plentar Banner ShowBanner"));
    }

    [Fact]
    public void ATouchHeldFiveSecondsOnCustomerServiceAsksForAVideoOnce()
    {
        Keep(new(Variant: MyADManager.ADType.Tencent, Ads: true));
        Stage.Open("Other");
        Host.Step(2);
        var service = Stage.FindAll<CustomerServiceCtrl>(includeInactive: true).Single();
        service.Show();
        Host.Run(0.6);
        int Asked() => Host.Lines.Count(line => line.StartsWith("ADS RewardIsStandBY", StringComparison.Ordinal));
        Host.Press(new Vector2(50, 50));
        Host.Run(3);
        Host.Release();
        Host.Step();
        Host.Press(new Vector2(50, 50));
        Host.Run(4);
        Assert.Equal((0, true), (Asked(), service.touchTime < 4.5f));
        Host.Run(1.1);
        Host.Release();
        Assert.Equal(1, Asked());
    }

    [Fact]
    public void OutOfTheBoxNoRequestLeavesAndNeitherAdvertsNorRatingShow()
    {
        var sent = HttpPostAndGet.Sent;
        Keep(AdvertSettings.Current);
        // The corner of the grown-ups is on the title.
        Stage.Open("Start");
        Host.Step(2);
        Assert.True(MyADManager.Instance!.IsHideAllAD);
        // The grown-ups' corner: no like button, no web page and no policy text to fetch without adverts and servers.
        Host.Tap(Stage.Find("CustomerServiceBtn")!);
        Host.Run(0.6);
        Assert.True(Stage.FindAll<CustomerServiceCtrl>().Single().isShowing);
        Assert.All(["ServiceLikeBtn", "ServicePolicyPageBtn", "ServicePolicyBtn"], name => Assert.Null(Stage.Find(name)));
        Host.Type(Key.Back);
        Host.Run(1);
        Assert.Equal(sent, HttpPostAndGet.Sent);
    }
}
