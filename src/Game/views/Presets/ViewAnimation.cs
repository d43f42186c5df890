namespace Marigold.Game.Views;

/// <summary>What an item does as it comes in, goes out or changes state: a move, a turn, a scale and a fade, each on or off.</summary>
public sealed class ViewAnimation
{
    public ViewAnimationType animationType;
    public MovePart move = new();
    public RotatePart rotate = new();
    public ScalePart scale = new();
    public FadePart fade = new();

    public ViewAnimation() : this(ViewAnimationType.In) { }

    public ViewAnimation(ViewAnimationType animationType)
    {
        this.animationType = animationType;
        foreach (var part in Parts) part.animationType = animationType;
    }

    /// <summary>The parts in the order in which they are played.</summary>
    public IEnumerable<ViewAnimationPart> Parts => [move, rotate, scale, fade];

    /// <summary>A copy with parts of its own.</summary>
    public ViewAnimation Copy() => new(animationType)
    {
        move = move.Copy(),
        rotate = rotate.Copy(),
        scale = scale.Copy(),
        fade = fade.Copy(),
    };
}
