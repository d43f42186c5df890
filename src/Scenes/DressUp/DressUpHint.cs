namespace Marigold.Scenes;

/// <summary>While the child waits at the dress-up, the hand taps a category, or, with a category open, one of its designs that isn't on.</summary>
sealed class DressUpHint : Component
{
    /// <summary>Seconds without a touch before the hand shows, and between its showings.</summary>
    const float Wait = 5;

    public required DressUpSystemCreate2 controller;

    public required ViewItemDisplay categories;

    /// <summary>The first category the hand shows before anything is open.</summary>
    public required Node firstCategory;

    double quietSince;

    protected override void OnEnabled() => quietSince = Clock.Now;

    protected override void OnFrame()
    {
        if (Finger.IsDown) quietSince = Clock.Now;
        if (Clock.Now < quietSince + Wait) return;
        quietSince = Clock.Now;
        // Once the panels are put away the dress-up is over, or the photo is being taken: nothing to show.
        if (!categories.isShowing) return;
        if (Target() is { } target) Guide.Instance?.CreateAt(target);
    }

    Node? Target()
    {
        var open = controller.class2View.OrNull()?.Node.Get<ViewItemDisplay>() is { isShowing: true };
        if (!open) return firstCategory.ActiveInTree ? firstCategory : null;
        var designs = controller.class2DataList.Where(button => button.IsAlive() && button!.Node.ActiveInTree
            && button.typeName == controller.currentTypeName && button.itemName != Wardrobe.Clear).Select(button => button!).ToList();
        if (designs.Count == 0) return null;
        // The design after the one chosen last, so that each showing changes what she wears.
        var worn = designs.FindIndex(button => button == controller.currentSelectItem);
        return designs[(worn + 1) % designs.Count].Node;
    }
}
