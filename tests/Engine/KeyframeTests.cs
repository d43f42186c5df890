/*
 * Checks how a keyframe clip plays on a figure: posing, holding, ending, stopping and refusing an
 * unknown name. Figure builds the same two-part tree and clip for both tests, which start it with
 * Play, move time on with Host.Run and read the poses of the parts.
 */
namespace Marigold.Tests;

public class KeyframeTests : StageTest
{
    /// <summary>A figure of two parts with one clip that drops the flap and fades it while the tag only turns.</summary>
    static (Node Figure, KeyframeFigure Player) Figure()
    {
        // A key gives time, position, angle, scale and alpha in that order. The flap's track ends
        // at 1 second and the tag's at 2, so the clip lasts 2. The Missing track names no node of
        // the figure, and the clip must play all the same.
        var clip = new KeyframeClip("drop",
            new KeyframeTrack("Flap", new Keyframe(0, Vector2.Zero), new Keyframe(1, new(0, -200), 40, 0.5f, 0)),
            new KeyframeTrack("Body/Tag", new Keyframe(0.5f, new(10, 0)), new Keyframe(2, new(10, 0), 90)),
            new KeyframeTrack("Missing", new Keyframe(0, Vector2.One)));
        var player = new KeyframeFigure { clips = [clip] };
        var figure = Spot("Figure", Patch("Flap", Colour.White), Spot("Body", Patch("Tag", Colour.White))).With(player);
        return (figure, player);
    }

    [Fact]
    public void AClipPosesEachPartAlongItsKeysHoldsThemOutsideAndReportsItsEndOnce()
    {
        var (figure, player) = Figure();
        Show(figure);
        var (flap, tag) = (figure.Find("Flap")!, figure.Find("Body/Tag")!);
        var ends = new List<string>();
        player.finished.Listen(ends.Add);

        Assert.True(player.Play("drop"));
        // Before its first key a part already holds that key's pose.
        Assert.Equal(new Vector2(10, 0), tag.LocalPosition);
        Host.Run(0.5);
        AssertNear(new Vector2(0, -100), flap.LocalPosition, 8);
        AssertNear(0.5f, UIGroup.AlphaOf(flap), 0.05f);
        AssertNear(0, tag.Angle, 0.01f);
        // At 1.05 seconds the flap is past its last key and holds it exactly, while the clip goes
        // on for the tag.
        Host.Run(0.55);
        Assert.Equal((new Vector2(0, -200), 40f, new Vector2(0.5f), 0f), (flap.LocalPosition, flap.Angle, flap.Scale, UIGroup.AlphaOf(flap)));
        Assert.Equal("drop", player.Playing);
        Host.Run(1);
        Assert.Equal((90f, false), (tag.Angle, player.IsPlaying));
        // The further second shows that the end is not raised again.
        Host.Run(1);
        Assert.Equal(["drop"], ends);
    }

    [Fact]
    public void StoppingKeepsThePoseAndAnUnknownClipMovesNothing()
    {
        var (figure, player) = Figure();
        Show(figure);
        var flap = figure.Find("Flap")!;
        player.Play("drop");
        Host.Run(0.5);
        player.Stop();
        var held = flap.LocalPosition;
        Host.Run(1);
        Assert.Equal(held, flap.LocalPosition);

        Assert.False(player.Play("lift"));
        Assert.Null(player.Playing);
        Assert.Contains(Host.Errors, error => error.Contains("\"lift\""));
        // Played again, a clip starts from its beginning.
        player.Play("drop");
        Assert.Equal(Vector2.Zero, flap.LocalPosition);
    }
}
