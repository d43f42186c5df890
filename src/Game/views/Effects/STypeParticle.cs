namespace Marigold.Game.Views;

/// <summary>One sparkle trail that goes down from one point to another, swaying right and left on the way.</summary>
public sealed class STypeParticle : Component
{
    /// <summary>The moving holder of the trail's emitters.</summary>
    public Node slot;

    /// <summary>The start.</summary>
    public Node pos1;

    /// <summary>The end; its sideways offset from the start is how far the trail sways.</summary>
    public Node pos2;

    /// <summary>World units from the start's x to the end's, taken at each start.</summary>
    public float offsetX;

    /// <summary>Seconds of the way down.</summary>
    public float time = 2;

    /// <summary>The start point, taken at each start.</summary>
    public Vector2 posOld;

    /// <summary>Swings right and left on the way down.</summary>
    public int waveCount = 1;

    public void Play()
    {
        Reset();
        ToBottom(time, 0);
        var half = time * 0.5f / waveCount;
        for (var i = 0; i < waveCount; i++)
        {
            ToRight(half, 2 * i * half);
            ToLeft(half, (2 * i + 1) * half);
        }
        MySuperInvoke.Run(2 * time, () => ParticlePlay(false));
    }

    public void Reset()
    {
        posOld = pos1.Position;
        offsetX = pos2.Position.X - pos1.Position.X;
        slot.Position = pos1.Position;
        // A frame later, so that the trail doesn't streak from where it was.
        MySuperInvoke.SkipFrame(() => ParticlePlay(true));
    }

    public void ParticlePlay(bool value)
    {
        foreach (var emitter in slot.AllInChildren<ParticleEmitter>(includeInactive: true))
        {
            if (!value)
            {
                emitter.Stop();
                continue;
            }
            emitter.Node.Active = true;
            emitter.Play();
        }
    }

    public void ToTop(float time, float delay) => slot.MoveYTo(pos1.Position.Y, time).Eased(Ease.Linear).After(delay);

    public void ToBottom(float time, float delay) => slot.MoveYTo(pos2.Position.Y, time).Eased(Ease.Linear).After(delay);

    public void ToRight(float time, float delay) => Swing(posOld.X + offsetX, time, delay);

    public void ToLeft(float time, float delay) => Swing(posOld.X - offsetX, time, delay);

    protected override void OnCreated() => ParticlePlay(false);

    void Swing(float x, float time, float delay) => Tween.Sequence(
        slot,
        slot.MoveXTo(x, time * 0.5f).Eased(Ease.OutQuad),
        slot.MoveXTo(posOld.X, time * 0.5f).Eased(Ease.InQuad)).After(delay);
}
