namespace Marigold.Tests;

public class FurnishedScenesTests : StageTest
{
    /// <summary>More of the screen than this in one flat colour is a bare wall, not a place.</summary>
    const double MostOfOneColour = 0.5;

    public static TheoryData<string> Levels => ["LV1", "LV2", "LV3", "LV4", "LV5", "LV6", "LV7"];

    /// <summary>Each level's opening is told in the level's own room, not on an empty backdrop.</summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void TheOpeningIsToldInAFurnishedPlace(string level)
    {
        Host.Begin(level);
        Host.Run(2);
        var screen = Renderer.Capture(320, 180);
        var commonest = screen.Pixels.ToArray().GroupBy(pixel => pixel).Max(same => same.Count());
        Assert.True(commonest < MostOfOneColour * screen.Width * screen.Height,
            $"{level}: {commonest * 100 / (screen.Width * screen.Height)}% of the screen is one colour");
    }
}
