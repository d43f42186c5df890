namespace Marigold.Engine;

/// <summary>Throws little pictures about. Lengths are UI units; each (Min, Max) pair is drawn anew for every particle.</summary>
public sealed class ParticleEmitter : Visual
{
    const int MostParticles = 400;
    const float GrowShare = 0.12f, FadeShare = 0.35f;

    readonly List<Particle> particles = [];
    float age, owed;

    /// <summary>Each particle is one of these; without any, nothing is thrown.</summary>
    public Artwork[] Pictures { get; set; } = [];

    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emitting; infinity goes on until <see cref="Stop"/>.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Plays whenever it is switched on.</summary>
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>The box around the node in which particles start.</summary>
    public Vector2 Source { get; set; }

    /// <summary>Degrees; by default all round.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Speed { get; set; } = (200, 400);

    public (float Min, float Max) Life { get; set; } = (0.6f, 1);

    public (float Min, float Max) Width { get; set; } = (30, 60);

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; set; }

    /// <summary>The downward pull; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down.</summary>
    public float Friction { get; set; }

    /// <summary>A particle's size at its end, as a share of its size at the start.</summary>
    public float Growth { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>Starts this emitter and the active ones below it.</summary>
    public void Play()
    {
        foreach (var emitter in Node.AllInChildren<ParticleEmitter>()) emitter.Begin();
    }

    /// <summary>Stops emitting, here and below; what is in the air flies on.</summary>
    public void Stop()
    {
        foreach (var emitter in Node.AllInChildren<ParticleEmitter>()) emitter.IsPlaying = false;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Begin();
    }

    protected override void OnDisabled()
    {
        IsPlaying = false;
        particles.Clear();
    }

    // Late, so that particles start where a tween has just put the node.
    protected override void OnLateFrame()
    {
        var (delta, kept) = (Clock.Delta, 0);
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            particle.Age += delta / particle.Life;
            particle.Velocity = particle.Velocity * MathF.Exp(-Friction * delta) - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            if (particle.Age < 1) particles[kept++] = particle;
        }
        particles.RemoveRange(kept, particles.Count - kept);

        if (IsPlaying) owed += Rate * delta;
        for (; owed >= 1; owed--) Emit();
        IsPlaying &= (age += delta) < Duration;
    }

    internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            var size = particle.Width / particle.Picture.Size.X * Math.Min(particle.Age / GrowShare + 0.3f, 1) * float.Lerp(1, Growth, particle.Age);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age * particle.Life));
            painter.Enter(Matrix3x2.CreateScale(size) * turn * Matrix3x2.CreateTranslation(particle.Position) * Matrix3x2.CreateScale(Screen.WorldPerUnit));
            var colour = particle.Colour with { A = particle.Colour.A * Alpha * Math.Min((1 - particle.Age) / FadeShare, 1) };
            var place = Painter.Place(new(-particle.Picture.Size / 2, particle.Picture.Size));
            particle.Picture.Draw(painter.Canvas, place, painter.Tint(colour), painter.PixelScale);
        }
    }

    static float Roll((float Min, float Max) range) => Dice.Between(range.Min, range.Max);

    void Begin() => (IsPlaying, age, owed) = (true, 0, Burst);

    void Emit()
    {
        if (Pictures.Length == 0 || particles.Count >= MostParticles) return;
        particles.Add(new()
        {
            Picture = Pictures[Dice.Roll(0, Pictures.Length)],
            Colour = Colours[Dice.Roll(0, Colours.Length)],
            Position = Node.ToWorld(Source * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)))) / Screen.WorldPerUnit,
            Velocity = Maths.Direction(Roll(Direction) + Node.WorldAngle) * Roll(Speed),
            Life = Roll(Life),
            Width = Roll(Width),
            Spin = Roll((-Spin, Spin)),
        });
    }

    /// <summary>A particle stays behind when its emitter moves. Its age runs from 0 to 1.</summary>
    struct Particle
    {
        public Artwork Picture;
        public Colour Colour;
        public Vector2 Position, Velocity;
        public float Age, Life, Width, Spin;
    }
}
