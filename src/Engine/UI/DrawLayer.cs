namespace Marigold.Engine;

/// <summary>A canvas. On a root, or while it sorts itself, its subtree is drawn and hit by its order and escapes the masks above.</summary>
public sealed class DrawLayer : Component
{
    /// <summary>While on, a nested layer takes presses only if its node also has a <see cref="HitTester"/>.</summary>
    public bool SortsItself { get; set; }

    public int Order { get; set; }

    /// <summary>The order at which this layer is really drawn: its own, or that of the layer it is part of.</summary>
    public int EffectiveOrder => SortsItself || Node.Parent is null ? Order : Node.Parent.InParents<DrawLayer>()?.EffectiveOrder ?? 0;
}
