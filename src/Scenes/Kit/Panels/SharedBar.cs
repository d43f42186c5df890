/*
 * Builds the bar's node tree and wires it up without moving anything itself. The fill picture,
 * empty at first, goes to ProgressBarDisplay. ProgressBar2 then receives that display with the
 * star, its two end marks and the sparkle emitter.
 */
namespace Marigold.Scenes;

/// <summary>The bar at the top of a level that fills as the child works, with a star riding on its edge.</summary>
public static class SharedBar
{
    const float Width = 760, Height = 64, Inset = 14;

    public static Node Build()
    {
        var track = Picture("Kit/Panels/bar-track").Sized(Width, Height);
        track.Need<Picture>().Border = Height / 2;
        var fill = Picture("Kit/Panels/bar-fill").Sized(Width - 2 * Inset, Height - 2 * Inset);
        var fillPicture = fill.Need<Picture>();
        (fillPicture.Border, fillPicture.FillFrom, fillPicture.Fill) = ((Height - 2 * Inset) / 2, FillFrom.Left, 0);
        // The marks lie on the fill's own ends, x = -366 and 366 (760 / 2 - 14), so a changed
        // Width or Inset shifts both together.
        var start = Spot("HeadStart").At(-Width / 2 + Inset, 0);
        var end = Spot("HeadEnd").At(Width / 2 - Inset, 0);
        var head = Picture("Kit/Effects/star").Named("Head").Wide(96).With(new UIRotate());
        var sparkle = Spot("Sparkle").With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle")], Rate = 8, Duration = float.PositiveInfinity, Speed = (40, 120),
            Life = (0.4f, 0.8f), Width = (20, 40), Growth = 0, Source = new(Width / 2, Height / 2),
        }, out var emitter);

        // Hung from the top middle, 90 below the edge.
        return Spot("ProgressBar", track, fill, sparkle, start, end, head)
            .Anchored(0.5f, 1).At(0, -90)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveDown })
            .With(new ProgressBarDisplay { fill = fillPicture }, out var display)
            .With(new ProgressBar2 { IsInstance = true, display = display, headImg = head, headImgStartPos = start, headImgEndPos = end, particleSystems = [emitter] });
    }
}
