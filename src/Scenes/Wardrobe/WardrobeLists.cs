namespace Marigold.Scenes;

/// <summary>The templates that the catalogue builder puts together a wardrobe from: the category list, the item list and their buttons.</summary>
public static class WardrobeLists
{
    public const float Cell = 176, Plate = 150, PanelHeight = 800;

    /// <summary>The room that the panel's card leaves round the list.</summary>
    const float Border = 48;

    public static void AddTo(GameContent content)
    {
        content.Templates[DressUpSystemCreate.List1Path] = Categories;
        content.Templates[DressUpSystemCreate.List2Path] = Items;
        content.Templates[DressUpSystemCreate.Class1BtnPath] = () => PlateButton("Class1Btn").With(new Class1Btn());
        content.Templates[DressUpSystemCreate.Class2BtnPath] = () => PlateButton("Class2Btn").With(new Class2Btn());
    }

    /// <summary>One column of categories, more than the panel shows at once.</summary>
    static Node Categories()
    {
        var cell = PlateButton("Category").Sized(Cell, Cell).With(new Class1GridAdapterItem(), new MyButtonClickAnim { clickSoundName = "click_btn", disableTime = 0.1f });
        cell.Need<Button>().Clicked.Bind(cell.Need<Class1GridAdapterItem>().BtnClick);
        var adapter = new List1GridAdapter { cellTemplate = cell };
        return Panel("List1OSA", 1, adapter, cell).With(new DressClass1Manager { gridAdapter = adapter });
    }

    /// <summary>Two columns of the open category's items; the last tapped glows behind its plate.</summary>
    static Node Items()
    {
        var light = Picture("Kit/Effects/halo").Named("Light").Sized(Cell, Cell).Off();
        var item = new Class2GridAdapterItem { minWidth = Cell, minHeight = Cell, selectedLightGO = light };
        // The cell's own click sound is left to the item, which plays it as it is worn.
        var cell = PlateButton("Item", light).Sized(Cell, Cell).With(item, new MyButtonClickAnim { clickSoundName = "", disableTime = 0.1f });
        var adapter = new BasicGridAdapter { cellTemplate = cell };
        return Panel("List2OSA", 2, adapter, cell)
            .With(new DressClass2Manager { gridAdapter = adapter }, new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast });
    }

    /// <summary>A card with a masked, scrolling grid on it; the cell template waits switched off beside the grid.</summary>
    static Node Panel(string name, int columns, Component adapter, Node cell)
    {
        var width = columns * Cell;
        var content = Spot("Content").Sized(width, 0).Anchored(0.5f, 1).Pivoted(0.5f, 1)
            .With(new GridLayout { Cell = new(Cell), Columns = columns, FitsChildren = true });
        var list = Spot("List", content).Sized(width, PanelHeight - 2 * Border)
            .With(new Picture { Tint = Colour.Clear }, new Mask(), new ScrollView { Content = content, Horizontal = false }, adapter);
        var card = Paper().Stretched();
        return Spot(name, card, list, cell.Off()).Sized(width + 2 * Border, PanelHeight);
    }

    /// <summary>A round plate that a finger taps; what it shows goes in its slot, over the plate.</summary>
    static Node PlateButton(string name, params Node[] under) =>
        Spot(name, [.. under, Picture("Shop/Floor/emblem-plate").Named("Plate").Sized(Plate, Plate)]).Sized(Plate, Plate).Touchable().With(new Button());
}
