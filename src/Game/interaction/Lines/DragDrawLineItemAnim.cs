namespace Marigold.Game.Interaction;

/// <summary>A point of a cutting game: reached by the tool, it changes its look and tells its game.</summary>
public sealed class DragDrawLineItemAnim : DragItemAnimLauncher
{
    /// <summary>The point's look before it is reached; only the look after is switched.</summary>
    public Node? imgOld;

    /// <summary>The point's look once reached.</summary>
    public Node imgNew;

    /// <summary>Seconds that the tool stays out of touch after reaching the point; the cutting games set it.</summary>
    public float animTime = 0.1f;

    public override void AnimPlay(Node item)
    {
        TakeItem(item);
        MySuperInvoke.Run(animTime, () => HandBack(item));
        Node.InParents<DragDrawLineManager2>()?.AddScore();
        Node.InParents<DragDrawLineManager3>()?.AddScore();
        imgNew.Active = true;
    }
}
