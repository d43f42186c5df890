namespace Marigold.Game.Views;

/// <summary>Switches a hint's sparkle effect on and off.</summary>
public sealed class ParticleGuide : Component
{
    /// <summary>The hint effect.</summary>
    public Node? liZi;

    public void Play()
    {
        if (liZi is null) return;
        liZi.Active = true;
        foreach (var emitter in liZi.AllInChildren<ParticleEmitter>()) emitter.Play();
    }

    public void Stop() => liZi?.Active = false;

    public void AnimPlay() { }
}
