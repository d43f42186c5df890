namespace Marigold.Tests;

public class MonkeyTests
{
    [Fact]
    public void TheMonkeyReportsWhatTheFrameLoopCaughtAndWhatWasMissingAndRepeatsItselfForASeed()
    {
        var first = Monkey.Run(Fragile(), scene: null, seed: 7, events: 40);
        var again = Monkey.Run(Fragile(), scene: null, seed: 7, events: 40);

        Assert.Contains(first.Faults, fault => fault.Contains("snapped"));
        Assert.Contains(first.Faults, fault => fault.StartsWith("missing: There is no sound named \"creak\"", StringComparison.Ordinal));
        Assert.False(first.Passed);
        Assert.Equal(first.ToString(), again.ToString());
        Assert.Equal(40, first.Moves.Values.Sum());
    }

    /// <summary>The share of the long run that CI plays: every scene, then the way home and a shop day from there.</summary>
    [Fact]
    public void InEveryScene_TheMonkeyFindsNothingAndAfterwardsTheWayHomeAndAShopDayStillWork()
    {
        var reports = Monkey.RunEverywhere(MarigoldMarket.Content(), seed: 1, events: 3100, after: true);

        Assert.Equal(Monkey.Scenes(MarigoldMarket.Content()), reports.Select(report => report.Scene));
        Assert.True(reports.All(report => report.Passed), string.Join("\n", reports.Where(report => !report.Passed)));
        Assert.All(reports, report => Assert.InRange(report.After!.HomeSeconds!.Value, 0, MonkeyChecks.HomeLimit));
    }

    /// <summary>
    /// The short share in the store builds, with and without house adverts, from the game's first scene: consent and
    /// quit-or-stay dialogs, advert cards and the loading screen's advert bar all lie on the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoreBuilds))]
    public void InEveryStoreBuild_TheMonkeyFindsNothingAndAfterwardsTheWayHomeAndAShopDayStillWork(MyADManager.ADType variant, bool ads, int seed)
    {
        var report = Monkey.Run(MarigoldMarket.Content(), scene: null, seed, events: 300, after: true, new AdvertSettings(variant, Ads: ads));

        Assert.True(report.Passed, report.ToString());
    }

    /// <summary>
    /// Ways home that a child takes in the store builds, each from where a long run left the game: from the theatre
    /// through the fair with adverts, once with the loading screen's advert bar on both scene changes (not counted: a
    /// child can only sit through it) and once past the house advert's banner, whose close is no step home; and on a
    /// domestic build started afresh, past the consent card, whose refusal quits the game.
    /// </summary>
    [Theory]
    [InlineData(MyADManager.ADType.Honor, true, "Fair", 35022, 605)]
    [InlineData(MyADManager.ADType.Oppo, true, "Theatre", 55056, 605)]
    [InlineData(MyADManager.ADType.Vivo, false, "Fair", 60022, 605)]
    public void InTheStoreBuilds_TheWayHomeGoesAsAChildGoes(MyADManager.ADType variant, bool ads, string scene, int seed, int events)
    {
        var report = Monkey.Run(MarigoldMarket.Content(), scene, seed, events, after: true, new AdvertSettings(variant, Ads: ads));

        Assert.True(report.Passed, report.ToString());
        Assert.InRange(report.After!.HomeSeconds!.Value, 0, MonkeyChecks.HomeLimit);
    }

    /// <summary>A scene with no way out: the way home fails there, and the shop day is still played from a fresh start on the same data folder.</summary>
    [Fact]
    public void AfterTheMonkey_ADeadEndIsReportedAndTheShopDayIsPlayedFromTheTitle()
    {
        var content = MarigoldMarket.Content();
        content.Scenes["DeadEnd"] = () => Canvas("DeadEnd", Patch("Wall", Palette.Leaf).Stretched().Touchable());

        var report = Monkey.Run(content, "DeadEnd", seed: 3, events: 10, after: true);

        Assert.Null(report.After!.HomeSeconds);
        Assert.Contains("still in DeadEnd", report.After.Home);
        Assert.Null(report.After.DayFault);
        Assert.False(report.Passed);
    }

    /// <summary>Every store build, without and with house adverts, each with its own seed.</summary>
    public static TheoryData<MyADManager.ADType, bool, int> StoreBuilds()
    {
        var builds = new TheoryData<MyADManager.ADType, bool, int>();
        foreach (var variant in Enum.GetValues<MyADManager.ADType>().Where(variant => variant != MyADManager.ADType.All))
            foreach (var ads in new[] { false, true })
                builds.Add(variant, ads, 501 + builds.Count);
        return builds;
    }

    /// <summary>A screen-wide button that creaks, with a sound that isn't there, and breaks when clicked.</summary>
    static GameContent Fragile()
    {
        var content = new GameContent();
        content.Scenes["Fragile"] = () =>
        {
            var twig = new Twig();
            var button = new Button();
            button.Clicked.Bind(twig.Creak);
            button.Clicked.Bind(twig.Snap);
            return Canvas("Fragile", Patch("Twig", Palette.Leaf).Stretched().Touchable().With(button, twig));
        };
        return content;
    }

    sealed class Twig : Component
    {
        public void Creak() => Sounds.Play("creak");

        public void Snap() => throw new InvalidOperationException("snapped");
    }
}
