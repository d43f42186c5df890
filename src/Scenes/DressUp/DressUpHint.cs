namespace Marigold.Scenes;

/// <summary>While the child waits at the dress-up, the hand taps a category, or, with a category open, one of its designs that isn't on.</summary>
sealed class DressUpHint : QuietHint
{
    public required DressUpSystemCreate2 controller;

    public required ViewItemDisplay categories;

    /// <summary>The first category the hand shows before anything is open.</summary>
    public required Node firstCategory;

    protected override void Show()
    {
        // Once the panels are put away the dress-up is over, or the photo is being taken: nothing to show.
        if (!categories.isShowing) return;
        if (Target() is { } target) Guide.Instance?.CreateAt(target);
    }

    Node? Target()
    {
        var open = controller.class2View.OrNull()?.Node.Get<ViewItemDisplay>() is { isShowing: true };
        if (!open) return firstCategory.ActiveInTree ? firstCategory : null;
        var designs = controller.class2DataList.Where(button => button.IsAlive() && button!.Node.ActiveInTree
            && button.typeName == controller.currentTypeName && button.itemName != Wardrobe.Clear
            // A locked design's own button is off under its lock: the hand shows only what a tap puts on.
            && button.Node.Get<Button>() is { Enabled: true }).Select(button => button!).ToList();
        if (designs.Count == 0) return null;
        // The design after the one chosen last, so that each showing changes what she wears.
        var worn = designs.FindIndex(button => button == controller.currentSelectItem);
        return designs[(worn + 1) % designs.Count].Node;
    }
}
