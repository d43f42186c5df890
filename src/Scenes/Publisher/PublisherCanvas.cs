namespace Marigold.Scenes;

/// <summary>
/// The publisher's canvas, kept across every scene from the start: the advert manager set up from this machine's
/// settings, the back key, the build's dialogs (the privacy consent on domestic builds, the policy texts, the exit
/// dialog, customer service), the wait overlay and the no-video card.
/// </summary>
public static class PublisherCanvas
{
    public const string Folder = "Publisher/";

    /// <summary>Over the hints, under the scene loader's fades.</summary>
    const int Order = 95;

    const float CardBorder = 60;

    public static Node Build() => Build(AdvertSettings.Current);

    public static Node Build(AdvertSettings settings)
    {
        var manager = new MyADManager
        {
            aDType = settings.Variant,
            companyType = settings.Brand,
            IsHideAllAD = !settings.Ads,
            IsPingBiMoreGame = !settings.MoreGames,
        };
        var domestic = manager.IsGuoNei;
        var guard = new KeptCanvas();
        // The guard comes first, so that a second copy is gone before its manager wakes.
        var canvas = Canvas("PublisherCanvas",
                Spot("CanvasKeeper").With(guard),
                Spot("Adverts").With(manager),
                Spot("Banner").With(new MyADBannerManager()),
                BannerLine(),
                Sheet("Coordinator", Coordinator(settings.Variant)),
                CustomerService(domestic, HasPolicyText(settings, domestic), out var policyBtn),
                domestic ? DomesticPolicy() : OverseasPolicy(policyBtn),
                WaitCover(),
                MissedReward())
            .With(new BackBtnAction());
        guard.canvas = canvas;
        // The consent lies over everything else on the canvas, the policy text excepted, which opens from it.
        if (domestic) canvas.Holding(Consent(HasPolicyText(settings, domestic)));
        if (domestic) canvas.Find("DomesticPolicy")!.BringToFront();
        canvas.Need<DrawLayer>().Order = Order;
        return canvas;
    }

    /// <summary>The build's promotion coordinator, with the exit dialog that lists the maker's other apps: the domestic
    /// start canvas on domestic builds, the overseas one on the others that have one; on the rest the advert service asks
    /// the child itself whether to leave.</summary>
    static IEnumerable<Node> Coordinator(MyADManager.ADType variant)
    {
        if (variant is MyADManager.ADType.Honor or MyADManager.ADType.Oppo or MyADManager.ADType.Vivo) yield return DomesticPromotionViews.StartCanvas();
        else if (variant is MyADManager.ADType.Google or MyADManager.ADType.HonorHaiWai) yield return OverseasTemplates.StartCanvas();
    }

    /// <summary>The policy text comes from the app-list server on domestic builds and from the promotion server on the others: without that server, a button to read it would lead only to a spinner.</summary>
    static bool HasPolicyText(AdvertSettings settings, bool domestic) => (domestic ? settings.AppListAddress : settings.PromotionAddress) != "";

    /// <summary>The first-run consent of domestic builds: a shield with a heart, the policy to read, agree or leave.</summary>
    static Node Consent(bool readable)
    {
        var agree = Buttons.Round("AgreeBtn", "ok", 200).At(190, -200).With(Pulse());
        var refuse = Buttons.Round("RefuseBtn", "close", 150).At(-190, -200);
        var read = Round("ReadBtn", "policy", 150).At(-20, -200).With(new YinSiViewOpenBtn());
        read.Active = readable;
        var page = Round("ConsentPolicyPageBtn", "web", 110).At(330, 250).With(new PrivacyPolicyBtn());
        var hand = Picture("Kit/Hints/hand").Named("AgreeHint").At(230, -360).With(new UIMoveAnim { OffsetX = 0, OffsetY = 40, timeMin = 0.5f, timeMax = 0.5f });
        var panel = Card("ConsentCard", 900, 740,
            Title("Before we play", "开始游戏前").At(0, 290),
            Picture(Folder + "shield").Wide(170).At(-290, 70),
            Words("Grown-ups: please read our privacy policy. We keep the game's data safe. Tap the tick to agree.", 34, 520, 260)
                .At(90, 70).With(Localised(
                    "Grown-ups: please read our privacy policy. We keep the game's data safe. Tap the tick to agree.",
                    "家长您好：请阅读我们的隐私政策，我们会保护好游戏的数据。点对勾表示同意。")),
            refuse, read, agree, page, hand);
        var dim = Dim();
        var root = Sheet("PrivacyConsent", dim, panel);
        return root.With(new PrivacyPolicyView
        {
            comitBtn = agree.Need<Button>(), cancelBtn = refuse.Need<Button>(), linkBtn = read.Need<Button>(),
            privacyPolicyGO = root, content = panel,
        }).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.DIY, viewItem = new() { itemGameObjects = [dim, panel] } });
    }

    /// <summary>The domestic policy text: fetched when opened, with a spinner until it comes.</summary>
    static Node DomesticPolicy()
    {
        var (page, parts) = PolicyCard("DomesticPolicy");
        var view = new YinSiZhengCe_GuoNeiView
        {
            displayView = page, content = parts.Content, txt = parts.Text, scrollbar = parts.Bar, waitImage = parts.Spinner,
            closeBtn = parts.Close, root = page, scrollView = parts.Scroll,
        };
        return Spot("DomesticPolicy", page).Stretched().With(view);
    }

    /// <summary>The overseas policy text, opened from the customer-service card.</summary>
    static Node OverseasPolicy(Button showBtn)
    {
        var (page, parts) = PolicyCard("OverseasPolicy");
        page.Name = "OverseasPolicy";
        var view = new YinSiZhengCeView
        {
            content = parts.Content, txt = parts.Text, scrollbar = parts.Bar, waitImage = parts.Spinner,
            showBtn = showBtn, closeBtn = parts.Close, root = page, scrollView = parts.Scroll,
        };
        return page.With(view, new ViewItemDisplay { displayAnimType = DisplayAnimType.DIY, viewItem = new() { itemGameObjects = [page] } });
    }

    record PolicyParts(Node Content, Label Text, ScrollBar Bar, Node Spinner, Button Close, Node Scroll);

    static (Node Page, PolicyParts Parts) PolicyCard(string name)
    {
        const float Width = 1200, Height = 640;
        var text = Words("", 32, Width - 80, 100).Anchored(0.5f, 1).Pivoted(0.5f, 1).At(0, -40);
        text.Need<Label>().Alignment = new(0, 1);
        text.Need<Label>().ShrinksToFit = false;
        var content = Spot("PolicyContent", text).Sized(Width, Height).Anchored(0.5f, 1).Pivoted(0.5f, 1);
        var bar = new ScrollBar { Vertical = true };
        var track = Picture("Kit/Panels/bar-track").Named("PolicyScrollBar").Sized(Height - 40, 40).Turned(90).At(Width / 2 + 40, 0).With(bar);
        var scroll = Spot("PolicyScroll", content).Sized(Width, Height)
            .With(new Picture { Tint = Colour.Clear }, new Mask(), new ScrollView { Content = content, Horizontal = false, VerticalBar = bar });
        var spinner = Picture(Folder + "spinner").Named("PolicySpinner").Wide(130).With(new UIRotate());
        var close = Buttons.Round("PolicyCloseBtn", "close", 130).At(Width / 2 + 40, Height / 2 + 60);
        var card = Card("PolicyCard", Width + 160, Height + 180,
            Title("Privacy policy", "隐私政策").At(0, Height / 2 + 40), scroll, track, spinner, close).At(0, -30);
        var page = Sheet(name, Dim(), card);
        return (page, new(content, text.Need<Label>(), bar, spinner, close.Need<Button>(), scroll));
    }

    /// <summary>The grown-ups' corner on the start screen: how to reach the maker, the policy, and a like button while adverts are on.</summary>
    static Node CustomerService(bool domestic, bool readable, out Button policyBtn)
    {
        var open = Round("CustomerServiceBtn", "help", 130).Anchored(1, 0).At(-100, 100);
        var close = Buttons.Round("ServiceCloseBtn", "close", 130).At(400, 250);
        var like = Round("ServiceLikeBtn", "rate", 130).At(-200, -200).With(new LikeBtn2());
        var policy = Round("ServicePolicyBtn", "policy", 130).At(0, -200);
        policy.Active = readable;
        var page = Round("ServicePolicyPageBtn", "web", 130).At(200, -200).With(new PrivacyPolicyBtn());
        var card = Card("ServiceCard", 900, 640,
            Title("For grown-ups", "家长专区").At(0, 230),
            Picture(Folder + "mail").Wide(200).At(-260, 40),
            Words("Questions or ideas? Write to us from the store page. We read every letter.", 34, 480, 200).At(110, 40)
                .With(Localised("Questions or ideas? Write to us from the store page. We read every letter.", "有问题或建议？请在应用商店页面联系我们，每封来信我们都会阅读。")),
            close, like, policy, page);
        var bg = Dim().With(new ViewItemDisplay(), out var bgView);
        var content = Spot("ServiceContent", card).Stretched().With(new ViewItemDisplay(), out var contentView);
        // The policy text opens from here: the domestic one by its opener, the overseas one wires this button itself.
        if (domestic) policy.With(new YinSiViewOpenBtn());
        policyBtn = policy.Need<Button>();
        return Sheet("CustomerService", bg, content, Spot("ServiceCorner", open).Stretched())
            .With(new CustomerServiceCtrl { bgView = bgView, contentView = contentView, openBtn = open.Need<Button>(), closeBtn = close.Need<Button>() })
            .With(new StartSceneOnly { pieces = [open] });
    }

    /// <summary>While a video gets ready: a dim screen and a turning hourglass.</summary>
    static Node WaitCover()
    {
        var glass = Picture(Folder + "hourglass").Wide(170).At(0, 50).With(new UIRotate { m_duration = 0.5f, offsetZ = 90 });
        var words = Words("One moment…", 44, 440, 70).At(0, -150).With(Localised("One moment…", "请稍等…"));
        var card = Card("WaitCard", 520, 480, glass, words);
        return Sheet("WaitView", Dim(), card).With(new WaitView(), new ViewItemDisplay { displayAnimType = DisplayAnimType.DIY });
    }

    /// <summary>No video yet: a sleepy television and a tick to close.</summary>
    static Node MissedReward()
    {
        var ok = Buttons.Round("MissRewardOkBtn", "ok", 170).At(0, -190).With(Pulse());
        var card = Card("MissRewardCard", 760, 640,
            Picture(Folder + "tv-sleep").Wide(240).At(0, 130),
            Words("No video yet. Try again soon!", 40, 620, 80).At(0, -50).With(Localised("No video yet. Try again soon!", "视频还没准备好，请稍后再试！")),
            ok);
        return Dialog("MissRewardView", card, new MissRewardView());
    }

    /// <summary>The rate-us prompt that the town carries, which counts the town's openings: five stars, a button to rate and two ways to say not now.</summary>
    public static Node RateUs()
    {
        var rate = Round("RateNowBtn", "rate", 200).At(150, -200).With(Pulse());
        var later = Buttons.Round("RateLaterBtn", "close", 150).At(-150, -200);
        var corner = Buttons.Round("RateCloseBtn", "close", 110).At(380, 260);
        var stars = Spot("RateStars", [.. Enumerable.Range(0, 5).Select(i => Picture("Kit/Effects/star").Wide(i == 2 ? 150 : 120).At((i - 2) * 130, i == 2 ? 70 : 50))]);
        var card = Card("RateCard", 900, 640,
            Title("Do you like the game?", "喜欢这个游戏吗？").At(0, 220),
            stars,
            Words("Tell other families with a few stars!", 36, 640, 60).At(0, -60).With(Localised("Tell other families with a few stars!", "给我们打几颗星，告诉其他家庭吧！")),
            later, rate, corner);
        return Sheet("RateUs", Dim(), card)
            .With(new RateUsCtrl { comitBtn = rate.Need<Button>(), cancelBtn1 = later.Need<Button>(), cancelBtn2 = corner.Need<Button>() });
    }

    /// <summary>The line that rides on the banner's edge, with the word that tells a grown-up what lies below it.</summary>
    static Node BannerLine()
    {
        var backing = Patch("Backing", Palette.Wall).Sized(1920, 0);
        var caption = Words("Advertisement", 22, 400, 15, Palette.Ink).With(Localised("Advertisement", "广告"));
        var line = Patch("SlitLine", Palette.Peach).Sized(1920, 15).Holding(backing, caption);
        return line.With(new MyADSlitLine { BGImg = backing, text = caption });
    }

    /// <summary>A round button of the publisher's pictures (a name under <see cref="Folder"/>), plump and squashy like the kit's.</summary>
    public static Node Round(string name, string picture, float width) =>
        Picture(Folder + picture).Named(name).Wide(width).Touchable()
            .With(new Button(), new MyButtonClickAnim { clickSoundName = "click_btn", disableTime = 0.5f });

    static Node Dialog(string name, Node card, Component view) =>
        Sheet(name, Dim(), card).With(view, new ViewItemDisplay { displayAnimType = DisplayAnimType.DIY });

    /// <summary>A cream card that moves and shrinks out of the banner's way while the banner shows.</summary>
    static Node Card(string name, float width, float height, params IEnumerable<Node> children) =>
        Panel(width, height).Named(name).Holding(children).With(new ViewDisplayWithADBanner());

    /// <summary>The kit's cream panel stretched to a size, its rounded corners kept whole.</summary>
    public static Node Panel(float width, float height, float border = CardBorder)
    {
        var panel = Picture("Kit/Panels/panel").Sized(width, height);
        panel.Need<Picture>().Border = border;
        return panel;
    }

    /// <summary>The top of both builds' exit dialogs, over the card's upper edge: a ribbon asking whether to leave, the
    /// shop girl looking sorry, and a goodbye with a heart that the middle app covers, so that the card is never empty.</summary>
    public static Node[] ExitHeading() =>
    [
        Picture(Folder + "ribbon").Named("Ribbon").Wide(560).At(0, 340),
        Words("Leave the game?", 40, 420, 56, Colour.White).Named("Question").At(0, 352).With(Localised("Leave the game?", "要离开游戏吗？")),
        Cast.ShopGirl(Mood.Worried).Scaled(0.3f).At(-380, 250),
        Words("See you soon!", 40, 560, 60).Named("Goodbye").At(0, 210).With(Localised("See you soon!", "下次再见！")),
        Picture("Kit/Effects/heart").Named("Heart").Wide(150).At(0, 20),
    ];

    static Node Title(string english, string chinese) =>
        Words(english, 56, 760, 80).Named("Title").With(Localised(english, chinese));

    static MyLocalizationTextItem Localised(string english, string chinese) => new() { englishValue = english, chineseValue = chinese };

    /// <summary>A soft dark veil that keeps touches off the game behind.</summary>
    public static Node Dim()
    {
        var dim = Patch("Dim", Palette.Ink with { A = 0.45f }).Stretched();
        dim.Need<Picture>().TakesPresses = true;
        return dim;
    }

    static UIScaleAnim Pulse() => new() { scaleMin = new(0.95f), scaleMax = new(1.08f), durationMin = 0.6f, durationMax = 0.6f };
}
