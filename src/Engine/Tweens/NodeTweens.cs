/*
 * Pairs a getter and a setter of the node with an end value and hands them to Tween.Of, which
 * reads the start once the delay is over. The turning tweens build their own closures instead,
 * because an angle has more than one way to its end. Making a tween is enough to run it, as its
 * constructor adds it to the runner.
 */
namespace Marigold.Engine;

/// <summary>Tweens that take a node from where it is to a new pose. Plain moves are in world units, all others in UI units.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 end, float duration) => Tween.Of(node, () => node.Position, at => node.Position = at, end, duration);

        // Each update reads the position again and replaces X alone, so a tween of Y can run on
        // the same node at the same time.
        public Tween MoveXTo(float end, float duration) =>
            Tween.Of(node, () => node.Position.X, x => node.Position = node.Position with { X = x }, end, duration);

        public Tween MoveYTo(float end, float duration) =>
            Tween.Of(node, () => node.Position.Y, y => node.Position = node.Position with { Y = y }, end, duration);

        public Tween MoveLocalTo(Vector2 end, float duration) =>
            Tween.Of(node, () => node.LocalPosition, at => node.LocalPosition = at, end, duration);

        public Tween MoveLocalXTo(float end, float duration) =>
            Tween.Of(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, duration);

        public Tween MoveLocalYTo(float end, float duration) =>
            Tween.Of(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, duration);

        public Tween MoveAnchoredTo(Vector2 end, float duration) =>
            Tween.Of(node, () => node.AnchoredPosition, at => node.AnchoredPosition = at, end, duration);

        public Tween MoveAnchoredYTo(float end, float duration) => Tween.Of(
            node, () => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, end, duration);

        public Tween ScaleTo(float end, float duration) => node.ScaleTo(new Vector2(end), duration);

        public Tween ScaleTo(Vector2 end, float duration) => Tween.Of(node, () => node.Scale, scale => node.Scale = scale, end, duration);

        /// <summary>Turns to a local angle in the plane of the screen, undoing any flip.</summary>
        public Tween TurnTo(float end, float duration, TurnMode mode = TurnMode.ShortWay) =>
            node.TurnTo(new Vector3(0, 0, end), duration, mode);

        public Tween TurnTo(Vector3 end, float duration, TurnMode mode = TurnMode.ShortWay) => new(node, duration, () =>
        {
            var start = node.Angles;
            // Fixed once at the start. Turning from 350 with 10 given, Beyond360 changes by -340
            // and Add by 10; the short way is left to AngleBetween, axis by axis.
            var change = mode switch
            {
                TurnMode.Add => end,
                TurnMode.Beyond360 => end - start,
                _ => new(Maths.AngleBetween(start.X, end.X), Maths.AngleBetween(start.Y, end.Y), Maths.AngleBetween(start.Z, end.Z)),
            };
            // Shares outside 0 to 1 carry on past the ends, which InBack's dip below 0 and
            // incremental loops depend on.
            return share => node.Angles = start + change * share;
        });

        // Writes the world angle on each update, so the path is set in world terms, not relative
        // to the parent.
        public Tween TurnWorldTo(float end, float duration) => new(node, duration, () =>
        {
            var start = node.WorldAngle;
            return share => node.WorldAngle = start + Maths.AngleBetween(start, end) * share;
        });
    }
}
