namespace Marigold.Game.Views;

/// <summary>A custom effect that is aimed at a target when it plays.</summary>
public class DIYParticle : Component
{
    public virtual void Play(Node target) { }
}
