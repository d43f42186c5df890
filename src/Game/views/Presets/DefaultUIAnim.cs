/*
 * Builds the stock view animations and hands them out singly or, for a DisplayAnimType, as an
 * in-and-out pair. A private maker creates a ViewAnimation whose parts are all off, and Switch
 * turns on the ones it needs with an ease and a time. The property's backing field then keeps the
 * object, so a change made to it would show wherever that animation is used again.
 * UIAnimatorSample turns these descriptions into tweens.
 */
namespace Marigold.Game.Views;

/// <summary>The ready-made ways for a panel to come and go.</summary>
/// <remarks>Each is made when first asked for and shared from then on. A caller that would change one copies it first.</remarks>
public static class DefaultUIAnim
{
    /// <summary>
    /// Read when an animation is first built, so a later change reaches only those not yet asked
    /// for. The fast fades don't use it.
    /// </summary>
    public static float durationTime = 0.7f;

    public static ViewAnimation ScaleInAnim => field ??= Scaling(ViewAnimationType.In, Ease.OutBack);

    public static ViewAnimation ScaleOutAnim => field ??= Scaling(ViewAnimationType.Out, Ease.InBack);

    /// <summary>Slides in from the left while flipping over, and is still turning when it arrives.</summary>
    public static ViewAnimation MoveInAnim => field ??= Flipping(ViewAnimationType.In, Ease.OutSine, Ease.OutBack);

    public static ViewAnimation MoveOutAnim => field ??= Flipping(ViewAnimationType.Out, Ease.InQuart, Ease.Linear);

    public static ViewAnimation MoveInAnim2 => field ??= Moving(ViewAnimationType.In, ViewMoveDirection.Left, Ease.OutBack);

    public static ViewAnimation MoveOutAnim2 => field ??= Moving(ViewAnimationType.Out, ViewMoveDirection.Left, Ease.OutExpo);

    public static ViewAnimation ListMoveInRightAnim => field ??= Moving(ViewAnimationType.In, ViewMoveDirection.Right, Ease.OutCubic);

    public static ViewAnimation ListMoveOutRightAnim => field ??= Moving(ViewAnimationType.Out, ViewMoveDirection.Right, Ease.InQuart);

    public static ViewAnimation MoveUpInAnim => field ??= Moving(ViewAnimationType.In, ViewMoveDirection.Top, Ease.OutCubic);

    public static ViewAnimation MoveUpOutAnim => field ??= Moving(ViewAnimationType.Out, ViewMoveDirection.Top, Ease.InQuart);

    public static ViewAnimation MoveDownInAnim => field ??= Moving(ViewAnimationType.In, ViewMoveDirection.Bottom, Ease.OutCubic);

    public static ViewAnimation MoveDownOutAnim => field ??= Moving(ViewAnimationType.Out, ViewMoveDirection.Bottom, Ease.InQuart);

    public static ViewAnimation FadeInAnim => field ??= Fading(ViewAnimationType.In, durationTime);

    public static ViewAnimation FadeOutAnim => field ??= Fading(ViewAnimationType.Out, durationTime);

    /// <summary>
    /// A duration of 0 still makes a tween, unlike the instant path of UIAnimatorSample, so delays
    /// still apply to it.
    /// </summary>
    public static ViewAnimation FadeFastInAnim => field ??= Fading(ViewAnimationType.In, 0);

    public static ViewAnimation FadeFastOutAnim => field ??= Fading(ViewAnimationType.Out, 0);

    /// <summary>The pair that a single panel plays; none for a kind that the scene describes itself.</summary>
    public static (ViewAnimation In, ViewAnimation Out)? PairOf(DisplayAnimType displayAnimType) => displayAnimType switch
    {
        DisplayAnimType.Move => (MoveInAnim2, MoveOutAnim2),
        DisplayAnimType.Move2 => (MoveInAnim, MoveOutAnim),
        DisplayAnimType.MoveUp => (MoveUpInAnim, MoveUpOutAnim),
        DisplayAnimType.MoveDown => (MoveDownInAnim, MoveDownOutAnim),
        DisplayAnimType.MoveRight => (ListMoveInRightAnim, ListMoveOutRightAnim),
        DisplayAnimType.Fade => (FadeInAnim, FadeOutAnim),
        DisplayAnimType.FadeFast => (FadeFastInAnim, FadeFastOutAnim),
        DisplayAnimType.Scale => (ScaleInAnim, ScaleOutAnim),
        _ => null,
    };

    /// <summary>
    /// The part's own scale stays at zero, so the item grows from nothing on the way in and shrinks
    /// to nothing on the way out.
    /// </summary>
    static ViewAnimation Scaling(ViewAnimationType kind, Ease ease)
    {
        var animation = new ViewAnimation(kind);
        Switch(animation.scale, ease, durationTime);
        return animation;
    }

    static ViewAnimation Moving(ViewAnimationType kind, ViewMoveDirection direction, Ease ease)
    {
        var animation = new ViewAnimation(kind);
        Switch(animation.move, ease, durationTime).moveDirection = direction;
        return animation;
    }

    /// <summary>
    /// Adds a half turn about x to a slide on the left. With a durationTime of 0.7 the slide takes
    /// 0.7 and the turn 1.4, so an item going out at a linear turn is only 90 degrees round when
    /// its slide ends.
    /// </summary>
    static ViewAnimation Flipping(ViewAnimationType kind, Ease moveEase, Ease turnEase)
    {
        var animation = Moving(kind, ViewMoveDirection.Left, moveEase);
        Switch(animation.rotate, turnEase, 2 * durationTime).rotation = new(180, 0, 0);
        return animation;
    }

    /// <summary>
    /// Leaves the part's alpha alone, because only a change of state reads it; in and out run
    /// between 0 and the item's resting alpha.
    /// </summary>
    static ViewAnimation Fading(ViewAnimationType kind, float duration)
    {
        var animation = new ViewAnimation(kind);
        Switch(animation.fade, Ease.Linear, duration);
        return animation;
    }

    /// <summary>
    /// Returns the same part with its own type, so a maker can set the direction or angles in one
    /// statement. It leaves easeType at 0, which is what makes Shape use this ease.
    /// </summary>
    static T Switch<T>(T part, Ease ease, float duration) where T : ViewAnimationPart
    {
        (part.enabled, part.ease, part.duration) = (true, ease, duration);
        return part;
    }
}
