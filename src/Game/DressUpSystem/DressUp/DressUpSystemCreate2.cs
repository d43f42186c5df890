namespace Marigold.Game.DressUpSystem;

/// <summary>The dress-up of a character made of scene objects.</summary>
public sealed class DressUpSystemCreate2 : Component
{
    /// <summary>The view of the categories, whose paged table turns their pages.</summary>
    public Node? Class1View;

    /// <summary>The list of items of the chosen category.</summary>
    public SampleScrollView2? class2View;

    /// <summary>Closes the item list; a page turn of the categories sends this by name.</summary>
    public void HideClass2() => class2View.OrNull()?.Hide();

    protected override void OnFirstRun()
    {
        if (Class1View?.InChildren<ScrollRectTable>() is { } table) table.changeIndexMsg = new(Node, nameof(HideClass2));
    }
}
