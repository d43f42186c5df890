namespace Marigold.Scenes;

/// <summary>The booth's pattern book: a picture for each category's button and the icons of its items, named for the catalogue builder.</summary>
/// <remarks>It stays switched off: the builder makes the lists' icons from it, and the child only sees those.</remarks>
static class WardrobePatterns
{
    public const string None = "none";

    public static Node Build() => Spot("Patterns", [.. WardrobeShelf.All.Select(Category), .. WardrobeShelf.All.Select(Icons)]).Off();

    /// <summary>A category is shown by its first design.</summary>
    static Node Category(WardrobeShelf shelf) => Boxed($"{DressUpScanner.Class1Prefix}{shelf.Word}", DressUpPanels.Icon(shelf.Items.First()), WardrobeLists.Plate);

    /// <summary>The icons in the order of their ids: the "none" item first where the category has one.</summary>
    static Node Icons(WardrobeShelf shelf)
    {
        var designs = shelf.Items.Select(item => Boxed(item, DressUpPanels.Icon(item), WardrobeLists.Cell));
        if (shelf.Clearable) designs = designs.Prepend(Boxed($"{shelf.Category} {None}", Picture("Kit/Buttons/close").Wide(80), WardrobeLists.Cell));
        return Spot($"{DressUpScanner.Class2Prefix}{shelf.Word}", designs);
    }

    // Every icon is one size, as the item list takes its row height from the first.
    static Node Boxed(string name, Node drawing, float size) => Spot(name, drawing).Sized(size, size);
}
