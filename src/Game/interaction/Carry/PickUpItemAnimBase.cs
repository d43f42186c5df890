namespace Marigold.Game.Interaction;

/// <summary>The base of what a carried piece does when it is picked up and put back down.</summary>
public class PickUpItemAnimBase : Component
{
    public virtual void PickUp() => Log.Info("PickUp");

    public virtual void PickDown() => Log.Info("PickDown");
}
