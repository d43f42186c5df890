/*
 * Runs one endless linear tween that takes offsetZ off the node's Z angle every m_duration
 * seconds, 300 degrees a second by default.
 */
namespace Marigold.Game.Views;

/// <summary>Spins its node clockwise without end.</summary>
public sealed class UIRotate : Component
{
    /// <summary>Seconds of each step.</summary>
    public float m_duration = 0.1f;

    /// <summary>Degrees of each step.</summary>
    public float offsetZ = 30;

    public bool AutoStart = true;

    public void PlayAnim()
    {
        var node = Node;
        node.KillTweens();
        new Tween(node, m_duration, () =>
        {
            var start = node.Angles;
            // Read once as the tween sets out, so a new offsetZ needs a restart.
            var turn = offsetZ;
            return share =>
            {
                // X and Y level out in the first step; the cap holds them there while share grows,
                // so 2.5 turns Z by 75 degrees.
                var upright = Vector2.Lerp(new(start.X, start.Y), Vector2.Zero, Math.Min(share, 1));
                node.Angles = new(upright, start.Z - turn * share);
            };
        }).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
    }

    public void SetSpeedAndRestart(float offsetZ)
    {
        this.offsetZ = offsetZ;
        PlayAnim();
    }

    public void Stop() => Node.KillTweens();

    protected override void OnFirstRun()
    {
        if (AutoStart) PlayAnim();
    }
}
