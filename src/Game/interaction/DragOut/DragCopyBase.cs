namespace Marigold.Game.Interaction;

/// <summary>A copy dragged out of a list: it follows the finger from the frame it is made until the finger lifts.</summary>
public abstract class DragCopyBase : Component
{
    /// <summary>Follows the finger.</summary>
    public bool isActive;

    /// <summary>Where the copy was made, in world units; taken at its first run.</summary>
    public Vector3 defPos;

    /// <summary>Where the copy stood at its last hit test, in world units.</summary>
    public Vector3 lastPos;

    /// <summary>The group that <c>ClearGroup</c> clears together.</summary>
    public string groupId = "";

    protected abstract void Released();

    /// <summary>After each frame of following.</summary>
    protected virtual void Followed() { }

    protected override void OnFirstRun() => defPos = new(Node.Position, 0);

    protected override void OnFrame()
    {
        if (!isActive) return;
        if (!Finger.IsDown)
        {
            isActive = false;
            Released();
            return;
        }
        Node.Position = CoordinateConversion.Screen2World(Finger.Position);
        Node.Depth = 0;
        Followed();
    }

    /// <summary>Walks the live list from its end: forgets the copies that are gone, and destroys and forgets those of the group.</summary>
    protected static void ClearGroup<T>(List<T> copies, string targetGroupId) where T : DragCopyBase
    {
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            if (!copy.IsAlive()) copies.RemoveAt(i);
            else if (copy.groupId == targetGroupId)
            {
                copy.Node.Destroy();
                copies.RemoveAt(i);
            }
        }
    }
}
