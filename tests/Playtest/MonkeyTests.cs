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
