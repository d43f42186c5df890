namespace Marigold.Game.Views;

/// <summary>The fading part of a view animation.</summary>
public sealed class FadePart : ViewAnimationPart
{
    /// <summary>The alpha that a change of state fades to.</summary>
    public float alpha = 1;

    public FadePart Copy() => CopyTo(new FadePart { alpha = alpha });
}
