namespace Marigold.Scenes;

/// <summary>The effects that praise a child: bursts of stars and sparkles, floating hearts and confetti.</summary>
public static class Effects
{
    public const string Star = "Particle/Star", Sparkle = "Particle/Sparkle", Hearts = "Particle/Hearts", Confetti = "Particle/Confetti";

    /// <summary>The template of the halo behind the chosen item, which a scene without one of its own gets on the first choice.</summary>
    public const string HaloTemplate = "ItemSelectEffectBGPrefab";

    public static void AddTemplates(GameContent content)
    {
        content.Templates[HaloTemplate] = Halo;
        content.Templates[Star] = () => Burst(Star, new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/star"), Art.Get("Kit/Effects/sparkle")], Burst = 18, Speed = (350, 800), Gravity = 900,
            Friction = 1.5f, Life = (0.7f, 1.1f), Width = (40, 80), Spin = 240, Growth = 0.3f,
        });
        content.Templates[Sparkle] = () => Burst(Sparkle, new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle")], Burst = 14, Speed = (80, 260), Friction = 2, Life = (0.5f, 0.9f),
            Width = (30, 70), Spin = 90, Growth = 0, Source = new(80, 80),
        });
        content.Templates[Hearts] = () => Burst(Hearts, new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/heart")], Burst = 8, Direction = (60, 120), Speed = (150, 320), Gravity = -150,
            Friction = 1, Life = (1, 1.6f), Width = (40, 70), Spin = 40, Growth = 0.6f, Source = new(120, 40),
        });
        content.Templates[Confetti] = () => Burst(Confetti, new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/confetti-strip"), Art.Get("Kit/Effects/confetti-dot")],
            Colours = Palette.Rainbow, Burst = 70, Direction = (50, 130), Speed = (700, 1300), Gravity = 1100, Friction = 0.8f,
            Life = (1.6f, 2.6f), Width = (24, 44), Spin = 400, Source = new(200, 20),
        });
    }

    /// <summary>The halo that goes behind the item chosen last.</summary>
    public static Node Halo() => Picture("Kit/Effects/halo").Named("Halo").Sized(176, 176).With(new ItemSelectEffectBG());

    /// <summary>The scene's effect registry, which spawns one of these at a point for each size of success.</summary>
    public static Node Registry() => Spot("ParticleManager").With(new ParticleManager
    {
        particlePathArray = [Star, Sparkle, Hearts, Confetti],
        SmallSuccessPathArray = [Sparkle, Star],
        SuccessPathArray = [Star, Hearts],
        BigSuccessPathArray = [Confetti],
    });

    static Node Burst(string path, ParticleEmitter emitter)
    {
        emitter.PlaysWhenEnabled = true;
        return Spot(Path.GetFileName(path)).With(emitter);
    }
}
