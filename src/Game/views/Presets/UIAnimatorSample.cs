/*
 * Works out, for each enabled part of a ViewAnimation, where the item starts and ends, and builds
 * a tween between the two. Play calls the four part methods with the resting state held in an
 * ItemInfo, then adds the common delay to the tweens they return. In runs towards the resting
 * state, Out runs away from it, and State ends at an offset from it or, for a fade, at a given
 * alpha. Each part method takes its timing and ease from the part's Shape, and returns null when
 * the part is off or the change is made at once.
 */
namespace Marigold.Game.Views;

/// <summary>Turns one part of a view animation and an item's resting state into one tween.</summary>
/// <remarks>Each operation first puts the item where its part starts; with <c>instantAnimation</c> it puts it where the part ends.</remarks>
public static class UIAnimatorSample
{
    /// <summary>Plays every part of an animation on an item, each after the extra delay; gives the tween that ends last.</summary>
    /// <remarks>Of tweens that end together the earlier part's wins, in the order move, rotate, scale, fade.</remarks>
    public static Tween? Play(ItemInfo itemInfo, ViewAnimation animation, float delayTime, bool instantAnimation)
    {
        var (target, last) = (itemInfo.go, (Tween?)null);
        // Building the tweens already poses the item, before any delay has passed, so an item
        // coming in waits off the canvas or at alpha 0 and doesn't show at rest first.
        Tween?[] tweens =
        [
            Move(target, itemInfo.startPosition, animation, instantAnimation),
            Rotate(target, itemInfo.startRotation, animation, instantAnimation),
            Scale(target, itemInfo.startScale, animation, instantAnimation),
            Fade(target, itemInfo.startAlpha, animation, instantAnimation),
        ];
        foreach (var tween in tweens.OfType<Tween>())
        {
            // Shape has already set the part's own delay, so the common one is added to it: 0.2
            // and 0.3 give 0.5. This comes before the comparison of total times below.
            tween.After(tween.Delay + delayTime);
            if (last is null || tween.TotalTime > last.TotalTime) last = tween;
        }
        // Null when no part is enabled or the animation is instant, so a caller that waits for the
        // end must handle having no tween.
        return last;
    }

    public static Tween? Move(Node target, Vector3 startPosition, ViewAnimation animation, bool instantAnimation)
    {
        var part = animation.move;
        if (!part.enabled) return null;
        Vector3 end = default;
        switch (animation.animationType)
        {
            case ViewAnimationType.In:
                Place(target, GetTargetPosition(target, startPosition, animation));
                end = startPosition;
                break;
            case ViewAnimationType.Out:
                Place(target, startPosition);
                end = GetTargetPosition(target, startPosition, animation);
                break;
            case ViewAnimationType.State:
                // The offset counts from the resting position, not the present one, so playing it
                // twice ends at the same point. The item isn't placed first and slides from where
                // it stands.
                end = startPosition + part.customPosition;
                break;
        }
        // The delays and the duration play no part here: the item jumps to its end at once, and
        // null leaves Play nothing to delay.
        if (instantAnimation)
        {
            Place(target, end);
            return null;
        }
        return part.Shape(new Tween(target, part.duration, () =>
        {
            // The starting point is read inside the function handed to the tween, from the node
            // itself and not from startPosition. Depth travels as z along with the position.
            var from = new Vector3(target.AnchoredPosition, target.Depth);
            return share => Place(target, Vector3.Lerp(from, end, share));
        }));
    }

    public static Tween? Rotate(Node target, Vector3 startRotation, ViewAnimation animation, bool instantAnimation)
    {
        var part = animation.rotate;
        if (!part.enabled) return null;
        Vector3 end = default;
        switch (animation.animationType)
        {
            case ViewAnimationType.In:
                target.Angles = part.rotation;
                end = startRotation;
                break;
            case ViewAnimationType.Out:
                target.Angles = startRotation;
                end = part.rotation;
                break;
            case ViewAnimationType.State:
                // Unlike a move or a scale, a turn that changes state first goes back to the
                // resting angles, and the wrapped angles are added to those.
                target.Angles = startRotation;
                end = startRotation + new Vector3(Maths.WrapAngle(part.rotation.X), Maths.WrapAngle(part.rotation.Y), Maths.WrapAngle(part.rotation.Z));
                break;
        }
        if (instantAnimation)
        {
            target.Angles = end;
            return null;
        }
        return part.Shape(target.TurnTo(end, part.duration, part.rotateMode switch
        {
            ViewRotateMode.Fast => TurnMode.ShortWay,
            ViewRotateMode.FastBeyond360 => TurnMode.Beyond360,
            _ => TurnMode.Add,
        }));
    }

    public static Tween? Scale(Node target, Vector3 startScale, ViewAnimation animation, bool instantAnimation)
    {
        var part = animation.scale;
        if (!part.enabled) return null;
        var end = Vector3.One;
        switch (animation.animationType)
        {
            case ViewAnimationType.In:
                target.Scale = Flat(part.scale);
                end = startScale;
                break;
            case ViewAnimationType.Out:
                target.Scale = Flat(startScale);
                end = part.scale;
                break;
            case ViewAnimationType.State:
                // Added, not multiplied: a resting scale of 1 with a part of 0.2 ends at 1.2, and
                // a part of zero ends at the resting scale.
                end = startScale + part.scale;
                break;
        }
        if (instantAnimation)
        {
            target.Scale = Flat(end);
            return null;
        }
        return part.Shape(target.ScaleTo(Flat(end), part.duration));
    }

    public static Tween? Fade(Node target, float startAlpha, ViewAnimation animation, bool instantAnimation)
    {
        var part = animation.fade;
        if (!part.enabled) return null;
        // Adds a UI group to a node that has none, since alpha and touch are both set through it.
        var group = ItemInfo.GetCanvasGroup(target);
        group.Alpha = startAlpha;
        var end = 0f;
        switch (animation.animationType)
        {
            // Touches are answered from the start of a fade in and refused from the start of a
            // fade out. After a fade out they stay refused until another fade in or
            // ItemInfo.Restore; a change of state leaves them as they are.
            case ViewAnimationType.In:
                (group.Alpha, group.Interactable, end) = (0, true, startAlpha);
                break;
            case ViewAnimationType.Out:
                (group.Interactable, end) = (false, 0);
                break;
            case ViewAnimationType.State:
                end = part.alpha;
                break;
        }
        if (instantAnimation)
        {
            group.Alpha = end;
            return null;
        }
        return part.Shape(group.FadeTo(end, part.duration));
    }

    /// <summary>The point just off the root canvas from which the item comes in, or to which it goes out.</summary>
    /// <remarks>It lies a whole canvas away from the anchor, not half of one, so it is well clear of any screen.</remarks>
    public static Vector3 GetTargetPosition(Node target, Vector3 startPosition, ViewAnimation animation)
    {
        var canvas = RootCanvasSize(target);
        // The pivot's share of the item is added to the canvas size. A canvas 1080 wide and an
        // item 400 wide with pivot 0.5 give x = 1080 + 200 = 1280, so Left is -1280 and Right is
        // 1280.
        var (x, y) = (canvas.X + target.Area.Width * target.Pivot.X, canvas.Y + target.Area.Height * target.Pivot.Y);
        var (sx, sy, sz) = (startPosition.X, startPosition.Y, startPosition.Z);
        // The four plain edges keep the resting coordinate along that edge, while the two-word
        // directions replace both, with 0 for middle or center. The resting depth is kept except
        // by CustomPosition, which brings its own z, and by the fallback.
        return animation.move.moveDirection switch
        {
            ViewMoveDirection.Left => new(-x, sy, sz),
            ViewMoveDirection.Right => new(x, sy, sz),
            ViewMoveDirection.Top => new(sx, y, sz),
            ViewMoveDirection.Bottom => new(sx, -y, sz),
            ViewMoveDirection.TopLeft => new(-x, y, sz),
            ViewMoveDirection.TopCenter => new(0, y, sz),
            ViewMoveDirection.TopRight => new(x, y, sz),
            ViewMoveDirection.MiddleLeft => new(-x, 0, sz),
            ViewMoveDirection.MiddleCenter => new(0, 0, sz),
            ViewMoveDirection.MiddleRight => new(x, 0, sz),
            ViewMoveDirection.BottomLeft => new(-x, -y, sz),
            ViewMoveDirection.BottomCenter => new(0, -y, sz),
            ViewMoveDirection.BottomRight => new(x, -y, sz),
            ViewMoveDirection.CustomPosition => animation.move.customPosition,
            _ => Vector3.Zero,
        };
    }

    /// <summary>The size of the outermost canvas above the item, or of the screen when there is none.</summary>
    static Vector2 RootCanvasSize(Node target)
    {
        // The walk starts at the item itself and goes on to the top of the tree without stopping
        // at a match, so the last canvas found is the outermost.
        Node? canvas = null;
        for (var node = target; node is not null; node = node.Parent)
            if (node.Get<DrawLayer>() is not null) canvas = node;
        return canvas?.Area.Size ?? Screen.Size;
    }

    /// <summary>
    /// Undoes the packing done by ItemInfo: x and y are the anchored position and z is the depth.
    /// </summary>
    static void Place(Node target, Vector3 position) => (target.AnchoredPosition, target.Depth) = (new(position.X, position.Y), position.Z);

    /// <summary>
    /// Drops z, because a node's scale has only x and y.
    /// </summary>
    static Vector2 Flat(Vector3 scale) => new(scale.X, scale.Y);
}
