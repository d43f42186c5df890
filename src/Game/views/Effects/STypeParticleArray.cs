namespace Marigold.Game.Views;

/// <summary>Sparkle trails that sway down from the top of a target to its two bottom corners.</summary>
public sealed class STypeParticleArray : DIYParticle
{
    const float Lifetime = 5;

    /// <summary>The start of the first trail.</summary>
    public Node pos1_1;

    /// <summary>The start of the second trail.</summary>
    public Node pos1_2;

    /// <summary>The end of the first trail.</summary>
    public Node pos2_1;

    /// <summary>The end of the second trail.</summary>
    public Node pos2_2;

    public STypeParticle[] particleArray = [];

    public override void Play(Node target)
    {
        var (middle, size) = (target.Position, target.Area.Size * CoordinateConversion.UIDistance2World);
        pos1_1.Position = pos1_2.Position = middle + new Vector2(0, size.Y / 2);
        pos2_1.Position = middle - size / 2;
        pos2_2.Position = middle + new Vector2(size.X, -size.Y) / 2;
        Play();
    }

    public void Play()
    {
        foreach (var particle in particleArray) particle.Play();
        Node.Destroy(Lifetime);
    }
}
