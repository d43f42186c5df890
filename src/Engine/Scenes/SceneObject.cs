namespace Marigold.Engine;

/// <summary>A node or a component: something that can be destroyed, and that tweens can belong to.</summary>
/// <remarks>A destroyed object stays harmless to call, because scheduled calls may outlive it.</remarks>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Destroys this after a stretch of game time.</summary>
    public void Destroy(float delay) => Timers.Add(Math.Max(delay, 0), Destroy, owner: this);

    public abstract void DestroyNow();

    /// <summary>Stops the tweens that belong to this, in place or at their ends.</summary>
    public void KillTweens(bool complete = false) => TweenRunner.KillAllOf(this, complete);
}
