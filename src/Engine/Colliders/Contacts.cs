/*
 * Compares the pairs that overlap now with those remembered in touching, and tells the own side's
 * node of each difference. Pairs are directed: two nodes that both listen give two entries. A
 * collider that is disabled ends its pairs at once through EndAllOf.
 */
namespace Marigold.Engine;

/// <summary>Keeps track of what touches the colliders that somebody listens to.</summary>
static class Contacts
{
    static readonly List<(Collider Own, Collider Other)> touching = [], changed = [];

    public static void Update()
    {
        changed.Clear();
        foreach (var own in Collider.running)
        {
            if (own.Node.Get<IContactHandler>() is null) continue;
            foreach (var other in Collider.running)
                if (other.Node != own.Node && own.Touches(other) != touching.Contains((own, other))) changed.Add((own, other));
        }

        // Handlers are called only after the scan, since one that enables or disables a collider
        // changes the list being enumerated there.
        foreach (var contact in changed)
        {
            // A handler called earlier in this loop may have stopped a collider and so ended this
            // pair already; the running check keeps it from beginning again.
            if (touching.Remove(contact)) Tell(contact, begins: false);
            else if (contact.Own.IsRunning && contact.Other.IsRunning)
            {
                touching.Add(contact);
                Tell(contact, begins: true);
            }
        }
    }

    public static void EndAllOf(Collider collider)
    {
        foreach (var contact in touching.FindAll(each => each.Own == collider || each.Other == collider))
            if (touching.Remove(contact)) Tell(contact, begins: false);
    }

    public static void Reset() => touching.Clear();

    static void Tell((Collider Own, Collider Other) contact, bool begins) => contact.Own.Node.Tell<IContactHandler, Collider>(
        begins ? static (handler, other) => handler.OnContactBegin(other) : static (handler, other) => handler.OnContactEnd(other),
        contact.Other, runningOnly: false);
}
