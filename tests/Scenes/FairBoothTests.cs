namespace Marigold.Tests;

public class FairBoothTests : StageTest
{
    static bool Showing(string path) => Stage.Find(path)?.Get<ViewItemDisplay>() is { isShowing: true };

    [Fact]
    public void TheIceCreamsDoneButtonOpensThePageAndOnlyAColouredPictureOffersTheEnd()
    {
        Host.Begin(ColouringBooth.Name);
        Host.Run(2);
        // The bucket lets the child go on without painting anything.
        Host.Tap(Stage.Find("DoneBtn")!);
        Host.Run(1.5);
        Assert.False(Showing("Bucket"));
        Assert.True(Showing("BrushPlace") && Showing("Choices"));
        Assert.True(Stage.Find("Pictures/balloon")!.Active);
        Assert.False(Showing("PageDoneBtn"));

        Host.Tap(Stage.Find("Choices/Choose-fish")!);
        var fish = Stage.Find("Pictures/fish")!;
        var brush = Stage.Find("Brush")!;
        // The finger holds the brush above its tip, and scribbles the tip over the whole picture row by row.
        var hold = HeadlessHost.Centre(brush) - HeadlessHost.Centre(Stage.Find("Brush/Tip")!);
        Host.Press(brush);
        foreach (var y in new[] { -150f, -90, -30, 30, 90, 150 })
            foreach (var x in new[] { -160f, 0, 160, 0 })
                Host.MoveTo(HeadlessHost.Centre(fish) + new Vector2(x, y) + hold, 0.1);
        Host.Release();
        Host.Run(1);
        Assert.Equal(1, fish.Need<ImageChange2>().completion);
        Assert.True(Showing("PageDoneBtn"));

        Host.Tap(Stage.Find("PageDoneBtn")!);
        Host.Run(2);
        Assert.Contains("通关", Host.Heard);
        Host.Tap(Stage.Find("VictoryView/group_nextspring/NextBtn")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == FairScene.Name, 10));
    }

    [Fact]
    public void TheShowWaitsForTheSlidesAndTheRankingThenEndsInTheViewThatLeadsToTheFair()
    {
        Host.Begin(TheatreBooth.Name);
        // Three slides of two seconds and a second's pause each, after a second's start.
        Host.Run(9.5);
        Assert.True(Showing("Projector"));
        Assert.False(Showing("LightPlace") || Showing("Show/Lily"));
        Host.Run(1.5);
        Assert.False(Showing("Projector"));
        Assert.NotEqual("1000", Stage.Find("Ranking/Score")!.Need<Label>().Text);
        Host.Run(10);
        Assert.False(Showing("Ranking"));
        Assert.True(Showing("LightPlace") && Showing("SparklePlace") && Showing("Show/Lily"));
        Assert.DoesNotContain("通关", Host.Heard);
        Host.Run(5.5);
        Assert.Contains("通关", Host.Heard);
        Host.Tap(Stage.Find("VictoryView/group_nextspring/NextBtn")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == FairScene.Name, 10));
        // The crowd cheers until the theatre is left, and not on at the fair.
        var cheers = Host.Heard.Count(sound => sound == "2欢呼音效");
        Assert.NotEqual(0, cheers);
        Host.Run(10);
        Assert.Equal(cheers, Host.Heard.Count(sound => sound == "2欢呼音效"));
    }
}
