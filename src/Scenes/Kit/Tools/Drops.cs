namespace Marigold.Scenes;

/// <summary>The places that tools are let go on, each with the animation of its job: squeezing, spraying, sweeping, pouring.</summary>
/// <remarks>Places are made where the result pictures lie, so that the tool works right over what it changes.</remarks>
public static class Drops
{
    /// <summary>A tube, nozzle down, comes down on the place and leaves its cream there.</summary>
    public static Node Squeeze(string name, Vector2 at, Node cream)
    {
        var (start, end) = (Spot("Start").At(0, 100), Spot("End").At(0, 45));
        var slot = Spot("Slot");
        var move = Spot("MoveSlot", slot);
        return Spot(name, start, end, move).At(at)
            .With(new YaoGaoDisplayAnim { moveSlot = move, slot = slot, startPos = start, endPos = end, displayItem = cream });
    }

    /// <summary>A held tool sprays from beside the place: what it brings fades in and what it washes away fades out.</summary>
    /// <param name="from">Where the tool is held, from the place.</param>
    public static Node Spray(string name, Vector2 at, Vector2 from, string droplet, Node[] show, Node[] hide, string sound)
    {
        var spray = Spot("Spray").At(from * 0.6f).With(new ParticleEmitter
        {
            Pictures = [Art.Get(droplet)], Rate = 40, Duration = float.PositiveInfinity, Direction = Towards(-from, 25),
            Speed = (350, 600), Gravity = 300, Life = (0.4f, 0.7f), Width = (18, 34), Growth = 0.3f,
        }, out var emitter);
        return Spot(name, Spot("Slot").At(from), spray).At(at)
            .With(new Lv2JiaNiuNaiAnim { slot = spray.Parent!.Find("Slot")!, liZi = emitter, displayImgArray = show, hideImgArray = hide, soundName = sound, isTop = true });
    }

    /// <summary>A brush, bristles down, sweeps to and fro across the place, and the mess there fades away.</summary>
    /// <param name="across">How far the sweep travels from where it starts.</param>
    public static Node Sweep(string name, Vector2 at, float across, Node[] mess)
    {
        var bubbles = Spot("Bubbles").At(0, -20).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle")], Burst = 6, Speed = (60, 160), Friction = 1.5f, Life = (0.4f, 0.8f),
            Width = (24, 44), Spin = 90, Source = new(60, 20),
        }, out var sparkles);
        var sweeper = Spot("Sweeper", bubbles).At(-across / 2, 70);
        var end = Spot("SweepEnd").At(across / 2, 70);
        return Spot(name, sweeper, end).At(at)
            .With(new SaoBaAnim { saoBaRotateSlot = sweeper, saoBaPos = end, saoBaLiZi = sparkles, lajiArray = mess });
    }

    /// <summary>A tool held tipped over the place pours in what it carries, with bits falling, and the place fills.</summary>
    public static Node TipIn(string name, Vector2 at, string bit, Node[] show, string sound)
    {
        var falling = Spot("Falling").At(0, 60).With(new ParticleEmitter
        {
            Pictures = [Art.Get(bit)], Rate = 18, Duration = float.PositiveInfinity, Direction = (260, 280), Speed = (150, 260),
            Gravity = 700, Life = (0.4f, 0.6f), Width = (22, 40), Spin = 200, Source = new(50, 10),
        }, out var emitter);
        // The tool turns to its holder's angle, so a tipped holder tips it.
        return Spot(name, Spot("Slot").At(-40, 170).Turned(-40), falling).At(at)
            .With(new Lv2JiaNiuNaiAnim { slot = falling.Parent!.Find("Slot")!, liZi = emitter, displayImgArray = show, soundName = sound, time = 1, isTop = true });
    }

    /// <summary>Directions in degrees within a spread around a way, with y up.</summary>
    static (float, float) Towards(Vector2 way, float spread)
    {
        var angle = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
        return (angle - spread, angle + spread);
    }
}
