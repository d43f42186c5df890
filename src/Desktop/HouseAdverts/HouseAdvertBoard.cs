namespace Marigold.Desktop;

/// <summary>
/// What the stand-in advert service draws over the game: the game's own house adverts (a banner, a full-screen card, a
/// small card on the loading screen and a short video), the quit-or-stay choice, and a notice where a phone would have
/// gone to its store. Everything runs in real time, so that frozen game time holds none of it.
/// </summary>
public sealed class HouseAdvertBoard : Component
{
    public const float BannerHeight = 110;
    public const double VideoSeconds = 5;
    public const int Order = 200;

    public required Node banner, cover, card, video, exit, notice, native;
    public required Node cart, flower;
    public required Label countdown, noticeText;

    Action? cardClosed;
    Action<bool>? videoEnded;
    double videoStart;

    /// <summary>A video is on screen.</summary>
    public bool IsPlaying => video.Active;

    /// <summary>The board, laid over the whole screen above everything, and kept across scenes.</summary>
    public static HouseAdvertBoard Build()
    {
        var banner = Spot("Banner",
            Picture(Art("banner")).Sized(1200, BannerHeight),
            Said(("Marigold Market: the shop, the fair and the stories!", "金盏花超市：商店、游乐会和故事！"), 36, 760, 50).At(-20, 14),
            Said(("our own game", "我们自己的游戏"), 26, 300, 34, Palette.Coral).At(-20, -28),
            Round("Close", Kit("close"), 80).At(556, 0)).Anchored(0.5f, 0).At(0, BannerHeight / 2).Sized(1200, BannerHeight).Off();

        var card = Card("Interstitial", ("Marigold Market", "金盏花超市"), ("Our own game: run the shop, visit the fair, play the stories!", "我们自己的游戏：开商店、逛游乐会、听故事！"));
        var video = Card("Video", ("A little film", "小短片"), ("Watch to the end for your present!", "看到最后就有礼物哦！"));
        video.Find("Stage")!.Holding(
            Picture(Art("cart")).Named("Cart").Wide(200).At(-300, -120).As(out var cart),
            Picture(Art("flower")).Named("Flower").Wide(100).At(300, -120).As(out var flower),
            Spot("Clock",
                Picture(Kit("Panels/panel")).Sized(110, 110),
                Words("5", 60, 90, 80).As(out var clock)).At(-330, 160));

        var exit = Spot("Exit",
            Picture(Kit("Panels/panel")).Sized(880, 660),
            Picture(Art("flower")).Wide(130).At(0, 220),
            Said(("Leave the game?", "要离开游戏吗？"), 64, 700, 90).At(0, 100),
            Round("Stay", Kit("ok")).At(-170, -70),
            Said(("Stay", "留下"), 40, 220, 56).At(-170, -190),
            Round("Leave", Marigold.Engine.Art.Get("Publisher/door")).At(170, -70),
            Said(("Leave", "离开"), 40, 220, 56).At(170, -190)).Off();

        var notice = Spot("Notice",
            Picture(Kit("Panels/panel")).Sized(900, 600),
            Picture(Art("flower")).Wide(110).At(0, 190),
            Words("", 40, 760, 180).As(out var said).At(0, 40),
            Round("Ok", Kit("ok")).At(0, -150)).Off();

        var dim = Patch("Dim", new Colour(0.36f, 0.23f, 0.23f, 0.55f)).Stretched().Touchable();
        var cover = Sheet("Cover", dim, card, video, notice, exit).Off();

        var native = Spot("Native",
            Picture(Kit("Panels/panel")).Sized(760, 230),
            Picture(Art("flower")).Wide(130).At(-270, 0),
            Said(("Marigold Market", "金盏花超市"), 48, 480, 70).At(60, 40),
            Said(("our own game: more to play!", "我们自己的游戏：还有更多好玩的！"), 34, 480, 50, Palette.Coral).At(60, -36)).Anchored(0.5f, 0).At(0, 260).Off();

        var board = new HouseAdvertBoard
        {
            banner = banner, cover = cover, card = card, video = video, exit = exit, notice = notice, native = native,
            cart = cart, flower = flower, countdown = clock.Need<Label>(), noticeText = said.Need<Label>(),
        };
        banner.Find("Close")!.Need<Button>().Clicked.Listen(board.CloseBanner);
        card.Find("Close")!.Need<Button>().Clicked.Listen(board.CloseCard);
        video.Find("Close")!.Need<Button>().Clicked.Listen(() => board.EndVideo(watched: false));
        exit.Find("Stay")!.Need<Button>().Clicked.Listen(() => board.Close(exit));
        exit.Find("Leave")!.Need<Button>().Clicked.Listen(() => Machine.Current.Quit());
        notice.Find("Ok")!.Need<Button>().Clicked.Listen(() => board.Close(notice));

        Canvas("HouseAdverts", native, banner, cover).With(board).Need<DrawLayer>().Order = Order;
        return board;
    }

    public void ShowBanner(bool shown) => banner.Active = shown;

    public void ShowNative(bool shown) => native.Active = shown;

    /// <summary>The full-screen card; the action runs when the child closes it.</summary>
    public void ShowCard(Action closed)
    {
        cardClosed = closed;
        Open(card);
    }

    /// <summary>The short film; the action is told whether it was watched to the end.</summary>
    public void PlayVideo(Action<bool> ended)
    {
        videoEnded = ended;
        videoStart = Clock.RealNow;
        Open(video);
        OnFrame();
    }

    public void AskToLeave() => Open(exit);

    public void Notice(string text)
    {
        noticeText.Text = text;
        Open(notice);
    }

    /// <summary>The child closed the banner; the service is told.</summary>
    public event Action? BannerClosed;

    protected override void OnFrame()
    {
        if (!video.Active) return;
        var seconds = Clock.RealNow - videoStart;
        var left = Math.Max(0, (int)Math.Ceiling(VideoSeconds - seconds));
        countdown.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var part = (float)Math.Clamp(seconds / VideoSeconds, 0, 1);
        cart.AnchoredPosition = new(-300 + 440 * part, -120 + 8 * MathF.Abs(MathF.Sin(part * 40)));
        flower.AnchoredPosition = new(300, -120 + 40 * MathF.Abs(MathF.Sin(part * 12)));
        flower.Angle = part * 360;
        if (seconds >= VideoSeconds) EndVideo(watched: true);
    }

    void Open(Node what)
    {
        what.Active = true;
        cover.Active = true;
    }

    void Close(Node what)
    {
        what.Active = false;
        Tidy();
    }

    void CloseCard()
    {
        card.Active = false;
        Tidy();
        var closed = cardClosed;
        cardClosed = null;
        closed?.Invoke();
    }

    void EndVideo(bool watched)
    {
        if (!video.Active) return;
        video.Active = false;
        Tidy();
        var ended = videoEnded;
        videoEnded = null;
        ended?.Invoke(watched);
    }

    void CloseBanner()
    {
        banner.Active = false;
        BannerClosed?.Invoke();
    }

    /// <summary>The dim cover goes once no card is left on it.</summary>
    void Tidy() => cover.Active = card.Active || video.Active || exit.Active || notice.Active;

    /// <summary>A card of the kit with a picture, a title, a line and a close button.</summary>
    static Node Card(string name, (string English, string Chinese) title, (string English, string Chinese) line) => Spot(name,
        Picture(Kit("Panels/panel")).Sized(1040, 860),
        Said(title, 56, 800, 80).At(0, 340),
        Spot("Stage", Picture(Art("stage")).Sized(800, 450)).At(0, 40),
        Said(line, 36, 860, 100).At(0, -260),
        Round("Close", Kit("close"), 120).At(470, 380)).Off();

    /// <summary>Words in the language the child chose.</summary>
    static Node Said((string English, string Chinese) text, float fontSize, float width, float height, Colour? colour = null) =>
        Words(text.English, fontSize, width, height, colour)
            .With(new MyLocalizationTextItem { englishValue = text.English, chineseValue = text.Chinese });

    static Node Round(string name, Artwork picture, float width = Buttons.Size) =>
        Picture(picture).Named(name).Wide(width).Touchable().With(new Button());

    static Artwork Kit(string path) => Marigold.Engine.Art.Get("Kit/" + (path.Contains('/') ? path : "Buttons/" + path));

    static Artwork Art(string name) => HouseArt.Get(name);
}
