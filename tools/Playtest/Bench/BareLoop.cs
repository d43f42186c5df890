using SkiaSharp;

namespace Marigold.Playtest;

/// <summary>
/// A scene's whole frames against a bare loop that draws the very same pictures: the calls of one of the scene's frames,
/// recorded and played back without the engine. The two take turns, frame by frame, on the same surface.
/// </summary>
public static class BareLoop
{
    /// <summary>Whole frames of the scene (update and drawing), and frames of the bare loop.</summary>
    public sealed record Race(string Scene, Timings Game, Timings Bare)
    {
        public double Ratio => Game.Mean / Math.Max(Bare.Mean, 1e-6);
    }

    public static Race Run(GameContent content, string scene, IFrameDrawer surface, int frames)
    {
        using var host = SceneBench.Open(content, scene, surface, out _);
        surface.DrawFrame();
        SceneBench.Settle(host, surface);

        var (width, height) = surface.Size;
        using var recorder = new SKPictureRecorder();
        Renderer.Draw(recorder.BeginRecording(SKRect.Create(width, height)), width, height);
        using var recorded = recorder.EndRecording();
        void Bare(SKCanvas canvas, int width, int height) => canvas.DrawPicture(recorded);

        var (game, bare) = (new Timings(), new Timings());
        for (var i = 0; i < frames; i++)
        {
            game.Add(Timings.Of(() =>
            {
                host.Step();
                surface.DrawFrame();
            }));
            bare.Add(Timings.Of(() => surface.Draw(Bare)));
        }
        return new(scene, game, bare);
    }
}
