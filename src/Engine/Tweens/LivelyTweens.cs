/*
 * Builds tweens whose motion is a formula over the share of time, not a plain blend. Each reads
 * its rest or start value when it begins, after any delay, and the returned closure works from
 * that value on every update. All are eased linearly, because the formulas count swings, jolts and
 * hops in even time.
 */
namespace Marigold.Engine;

/// <summary>Punches, shakes and jumps. A punch or a shake ends exactly where it began, and goes back there when stopped early.</summary>
public static class LivelyTweens
{
    extension(Node node)
    {
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings back past its rest, from 0 to 1.</param>
        public Tween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, duration, vibrato, elasticity, () => node.Scale, (rest, swing) => node.Scale = rest + punch * swing);

        public Tween PunchAngle(float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            Punch(node, duration, vibrato, elasticity, () => node.Angle, (rest, swing) => node.Angle = rest + degrees * swing);

        /// <summary>Rattles by up to <paramref name="strength"/> UI units, dying down.</summary>
        public Tween Shake(float duration, float strength, int vibrato = 10)
        {
            // Stays null until the tween begins, so a kill during the delay moves nothing.
            Vector2? rest = null;
            return new Tween(node, duration, () =>
            {
                // No real jolt is numbered -1, so the first update always picks an offset.
                var (jolt, offset) = (-1, Vector2.Zero);
                rest = node.AnchoredPosition;
                return share =>
                {
                    var now = (int)(share * duration * vibrato);
                    // The offset is held for a whole jolt: at 10 a second, a new direction comes
                    // every 0.1 seconds, however many frames that spans.
                    if (now != jolt) (jolt, offset) = (now, Maths.Direction(Dice.Between(0, 360)) * strength);
                    // The fade reaches 0 at share 1, which puts the node back exactly at rest.
                    node.AnchoredPosition = rest.Value + offset * (1 - share);
                };
            }).Eased(Ease.Linear).WhenKilled(() =>
            {
                if (rest is { } still) node.AnchoredPosition = still;
            });
        }

        /// <summary>Hops to a world point; the height is in world units.</summary>
        public Tween JumpTo(Vector2 end, float height, int hops, float duration) =>
            Jump(node, () => node.Position, at => node.Position = at, end, height, hops, duration);

        public Tween JumpLocalTo(Vector2 end, float height, int hops, float duration) =>
            Jump(node, () => node.LocalPosition, at => node.LocalPosition = at, end, height, hops, duration);
    }

    static Tween Punch<T>(Node node, float duration, int vibrato, float elasticity, Func<T> read, Action<T, float> write)
    {
        var rest = default(T);
        // A separate flag, since a default T can't be told from a value that was read.
        var begun = false;
        return new Tween(node, duration, () =>
        {
            (rest, begun) = (read(), true);
            // Counts half waves. Being whole, it brings the sine back to 0 at the end; 0.3 seconds
            // at 10 gives 3: out, back, out.
            var swings = Math.Max(2, (int)(vibrato * duration));
            return share =>
            {
                // The fade starts at the first peak, so that one gets the full punch. With 2
                // swings the peaks at shares 0.25 and 0.75 have factors 1 and 1/3.
                var swing = float.SinPi(share * swings) * Math.Min(1, (1 - share) / (1 - 0.5f / swings));
                write(rest, swing < 0 ? swing * Maths.Clamp01(elasticity) : swing);
            };
        }).Eased(Ease.Linear).WhenKilled(() =>
        {
            if (begun) write(rest!, 0);
        });
    }

    static Tween Jump(Node node, Func<Vector2> read, Action<Vector2> write, Vector2 end, float height, int hops, float duration) =>
        new Tween(node, duration, () =>
        {
            var start = read();
            return share =>
            {
                // Progress within the present hop. With 2 hops, share 0.25 gives 0.5, where the
                // parabola peaks at exactly the height; share 1 gives 0, so the node lands on the
                // end.
                var hop = share * hops % 1;
                write(Vector2.Lerp(start, end, share) + new Vector2(0, 4 * height * hop * (1 - hop)));
            };
        }).Eased(Ease.Linear);
}
