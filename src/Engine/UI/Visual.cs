namespace Marigold.Engine;

/// <summary>A component that draws, behind its node's children.</summary>
public abstract class Visual : Component
{
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The alpha of <see cref="Tint"/>.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>Whether presses land on it, even while it is see-through.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>A sorting order of its own, on the scale of <see cref="DrawLayer.Order"/>; without one it draws in tree order.</summary>
    public int? Order { get; set; }

    public Tween FadeTo(float alpha, float duration) => Tween.Of(this, () => Alpha, value => Alpha = value, alpha, duration);

    internal virtual bool Covers(Vector2 worldPoint) => Node.Contains(worldPoint);

    internal abstract void Draw(Painter painter);
}
