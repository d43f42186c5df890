namespace Marigold.Game.DressUpSystem;

/// <summary>Makes the brush tool of a painted category hop, so that the child sees which tool paints the item just chosen.</summary>
public sealed class DressUpUseToolAnim : Component
{
    /// <summary>What hops.</summary>
    public Node? item;

    public void Play()
    {
        if (!item.IsAlive()) return;
        // A hop of its own, without the endless hopping that a fresh jump would start by itself.
        var jump = item.Get<UIJumpAnim>() ?? item.Add(new UIJumpAnim { autoStart = false });
        jump.PlayOneTime();
    }
}
