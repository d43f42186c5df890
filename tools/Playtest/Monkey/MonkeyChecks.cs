namespace Marigold.Playtest;

/// <summary>
/// What a child still finds after the monkey: the way home, by the home, map, title, close and next buttons, to the town or
/// the title within <see cref="HomeLimit"/> seconds; and a shop day that can be played on to its end from there.
/// </summary>
/// <param name="HomeSeconds">How long the way home took; null if it didn't get there.</param>
/// <param name="Home">Where the way home ended, or why it didn't get there.</param>
/// <param name="DayFault">Why the shop day couldn't be finished; null if it was.</param>
public sealed record MonkeyChecks(double? HomeSeconds, string Home, string? DayFault)
{
    /// <summary>Seconds of play, counted as the host steps them, whatever the game's time scale, less the loading screen's advert bar.</summary>
    public const double HomeLimit = 15;

    /// <summary>How long the child watches what a tap did before tapping again; a panel takes most of a second to go.</summary>
    const double Watch = 1.2;

    /// <summary>How long home must stay, with no scene change under way, to count.</summary>
    const double Settle = 3;

    /// <summary>The pictures of the buttons that lead home, the likeliest first; the level-complete view's way on leads to the town.</summary>
    static readonly string[] WaysHome = ["home", "map", "title", "close", "next", "ok"];

    /// <summary>The consent card's refusal wears the close picture, but it quits the game.</summary>
    const string RefuseConsent = "RefuseBtn";

    /// <summary>The house advert's banner lies over nothing, so closing it is no step home.</summary>
    const string AdvertBanner = "HouseAdverts/Banner/";

    public bool Passed => HomeSeconds is not null && DayFault is null;

    /// <param name="shot">Where a picture of the screen goes when a check fails; none if null.</param>
    public static MonkeyChecks Run(HeadlessHost host, string? shot = null)
    {
        var (seconds, home) = WayHome(host);
        if (seconds is null && shot is not null) host.SaveShot(shot + "-home.png");
        // A child who can't find the way home starts the game again on the same data folder.
        if (seconds is null)
        {
            host.Restart();
            AgreeToConsent(host);
        }
        string? day = null;
        try
        {
            ShopDayRoad.Finish().PlayOn(host);
        }
        catch (RoadFailure failure)
        {
            day = failure.Message;
            if (shot is not null) host.SaveShot(shot + "-day.png");
        }
        return new(seconds, home, day);
    }

    /// <summary>
    /// Taps the likeliest way home that shows and takes the press, until the town or the title is there and stays, with
    /// no scene change under way for <see cref="Settle"/> seconds: a tap of the monkey's may still be taking it elsewhere.
    /// The seconds that a loading screen's advert bar runs aren't counted: a child can only sit through it, and builds
    /// with adverts run it on every scene change.
    /// </summary>
    public static (double? Seconds, string Where) WayHome(HeadlessHost host)
    {
        if (Finger.IsDown) host.Release();
        var start = Clock.RealNow;
        double? since = null;
        var watched = 0.0;
        while (Clock.RealNow - start - watched <= HomeLimit + Settle)
        {
            if (host.Machine.WantsToQuit) return (null, $"the game quit on the way home from {Stage.SceneName}");
            // Home is only home when nothing lies over it, such as a dialog that a back key opened.
            var home = !Changing() && (Stage.SceneName == "Start" ? Open("StartBtn") : IsTown() && Open("SupermarketDoor"));
            since = home ? since ?? Clock.RealNow : null;
            if (since is { } there && Clock.RealNow - there >= Settle)
                return there - start - watched <= HomeLimit
                    ? (there - start - watched, Stage.SceneName == "Start" ? "the title" : "the town")
                    : (null, $"home only after {there - start - watched:0.0} s");
            if (!home && !Changing() && (ConsentAgreement() ?? WayHomeButton()) is { } point)
            {
                host.Tap(point);
                host.Run(Watch);
            }
            else
            {
                var before = (Clock.RealNow, AdvertBar());
                host.Step();
                if (before.Item2) watched += Clock.RealNow - before.RealNow;
            }
        }
        return (null, $"still in {Stage.SceneName} after {HomeLimit} s; {Blocked()}");
    }

    /// <summary>
    /// Where a finger agrees to the privacy consent, when its card is up and takes the press. The domestic builds ask on
    /// every start until it is given, and refusing quits the game, so a child on the way home agrees.
    /// </summary>
    static Vector2? ConsentAgreement() => Aim.AtPress(Agree) is (null, var point) ? point : null;

    /// <summary>On a fresh start the consent card may take a moment to come up; the shop day is played behind it.</summary>
    static void AgreeToConsent(HeadlessHost host)
    {
        if (Stage.Find("PrivacyConsent") is null || !host.RunUntil(() => ConsentAgreement() is not null, ConsentWait)) return;
        host.Tap(ConsentAgreement()!.Value);
        host.Run(Watch);
    }

    const string Agree = "PrivacyConsent/ConsentCard/AgreeBtn";

    /// <summary>How long a fresh start is given to bring up the consent card.</summary>
    const double ConsentWait = 3;

    /// <summary>Why none of the ways home that are there takes a press.</summary>
    static string Blocked() => string.Join("; ", Ways()
        .Select(way => !way.Button.Answers ? $"{way.Button.Node.Path} doesn't answer" : way.Fault ?? $"{way.Button.Node.Path} takes the press")
        .DefaultIfEmpty("no way home shows"));

    public override string ToString() =>
        (HomeSeconds is { } seconds ? $"home to {Home} in {seconds:0.0} s" : $"no way home: {Home}") +
        (DayFault is null ? "; the shop day finished" : $"; the shop day didn't finish: {DayFault}");

    /// <summary>"Map" is built as the town or the shop floor; the town has no hub.</summary>
    static bool IsTown() => Stage.SceneName == "Map" && Stage.Find<SupermarketDisplayCtrl>() is null && Stage.Find("SupermarketDoor") is not null;

    static bool Open(string path) => Aim.AtPress(path).Fault is null;

    /// <summary>The loading screen's advert bar is filling, and nothing but waiting ends it.</summary>
    static bool AdvertBar() => Stage.FindAll<NativeADLoadAnim>().Any(bar => bar.isPlaying && bar.Node.ActiveInTree);

    static bool Changing() => MySceneLoader.SceneLoaderInstance.OrNull() is { } loader && (loader.Loading || loader.FadingIn);

    static Vector2? WayHomeButton() =>
        Ways().Where(way => way.Button.Answers && way.Fault is null).OrderBy(way => way.Rank).Select(way => (Vector2?)way.Point).FirstOrDefault();

    /// <summary>The buttons whose pictures lead home, how likely each is, and where a finger would press it or why it can't.</summary>
    static IEnumerable<(Button Button, int Rank, string? Fault, Vector2 Point)> Ways() =>
        from button in Stage.FindAll<Button>()
        let art = button.Node.Get<Picture>()?.Artwork
        let rank = art is null ? -1 : Array.IndexOf(WaysHome, Path.GetFileName(art.Name.Split('#')[0]))
        where rank >= 0 && button.Node.Name != RefuseConsent && !button.Node.Path.StartsWith(AdvertBanner, StringComparison.Ordinal)
        let aim = Aim.AtPress(button.Node, button.Node.Path)
        select (button, rank, aim.Fault, aim.Point);
}
