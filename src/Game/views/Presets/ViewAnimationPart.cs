namespace Marigold.Game.Views;

/// <summary>One part of a view animation, with its own timing and ease; it plays only when enabled.</summary>
public abstract class ViewAnimationPart
{
    const float DefaultDuration = 0.5f;

    public bool enabled;

    /// <summary>Kept in step with the animation's; the animator reads the animation's own.</summary>
    public ViewAnimationType animationType;

    /// <summary>0 eases by <see cref="ease"/>, 1 by <see cref="animationCurve"/>; anything else keeps the tween's own ease.</summary>
    public int easeType;

    public Ease ease = Ease.Linear;
    public AnimationCurve animationCurve = new();
    public float startDelay;
    public float duration = DefaultDuration;

    /// <summary>Copies the timing and ease; a copy may share the curve, which nothing changes.</summary>
    protected T CopyTo<T>(T copy) where T : ViewAnimationPart
    {
        (copy.enabled, copy.animationType, copy.easeType, copy.ease) = (enabled, animationType, easeType, ease);
        (copy.animationCurve, copy.startDelay, copy.duration) = (animationCurve, startDelay, duration);
        return copy;
    }

    internal Tween Shape(Tween tween)
    {
        if (easeType == 0) tween.Eased(ease);
        else if (easeType == 1) tween.Eased(animationCurve.Evaluate);
        return tween.After(startDelay);
    }
}
