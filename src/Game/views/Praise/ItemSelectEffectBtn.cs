namespace Marigold.Game.Views;

/// <summary>Makes an item choosable: a tap puts the halo behind it.</summary>
public sealed class ItemSelectEffectBtn : Component
{
    /// <summary>The halo goes behind the item's parent rather than the item.</summary>
    public bool ShowOnParent = true;

    public void Click()
    {
        var behind = ShowOnParent ? Node.Parent ?? Node : Node;
        ItemSelectEffectBG.Instance?.Show(behind);
    }

    protected override void OnFirstRun()
    {
        if (Node.Get<Button>() is { } button) button.Clicked.Listen(Click);
        else Node.GetOrAdd<PointerDown>().trigger.Listen(Click);
    }
}
