namespace Marigold.Game.DressUpSystem;

/// <summary>Brings the finish button once the child has changed enough of the listed categories, each counted once by default.</summary>
public sealed class DressUpFinishCheck : DressUpChangeCounter
{
    /// <summary>Each category counts once: a counted category leaves the list.</summary>
    public bool oneTypeOneTime = true;

    protected override void Counted(string typeName)
    {
        if (oneTypeOneTime) targetTypeNames.Remove(typeName);
    }
}
