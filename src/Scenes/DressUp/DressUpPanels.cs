namespace Marigold.Scenes;

/// <summary>The dress-up's two panels: the category buttons on the left, and the chosen category's designs on the right.</summary>
static class DressUpPanels
{
    const float Button = 150, Cell = 176, IconSize = 100, PanelWidth = 400, PanelHeight = 800;

    /// <summary>The categories' panel is a little bigger, for the make-up row under the wardrobe's.</summary>
    const float CategoryButton = 136, CategoryCell = 150, CategoriesWidth = 420, CategoriesHeight = 840;

    public static Node Categories(DressUpSystemCreate2 controller)
    {
        var buttons = Wardrobe.Categories.Select(type =>
            Plate($"Category {type}", DressUpLayer.Class1, type, "", Icon(Wardrobe.Items(type).First()), CategoryButton)
                .With(new DressUpClass1BtnClick { modelManager = controller }));
        var grid = Spot("Buttons", buttons).Sized(2 * CategoryCell, 4 * CategoryCell).With(new GridLayout { Cell = new(CategoryCell), Columns = 2 }).At(0, 70);
        var makeup = DressUpMakeup.Categories(controller).At(0, -305);
        var panel = Panel("Categories", grid, makeup).Sized(CategoriesWidth, CategoriesHeight).At(-735, -70)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast }, out var view);
        controller.Class1View = view;
        return panel;
    }

    /// <summary>Every design of every category, with a clear button first where one may be taken off; only the open category's are on.</summary>
    public static Node Items(DressUpSystemCreate2 controller)
    {
        var buttons = Wardrobe.Categories.SelectMany(type =>
        {
            var designs = Wardrobe.Items(type).Select(item => Plate(item, DressUpLayer.Class2, type, item, Icon(item)));
            if (!Wardrobe.Clearable(type)) return designs;
            var clear = Plate($"{type} {Wardrobe.Clear}", DressUpLayer.Class2, type, Wardrobe.Clear, Picture("Kit/Buttons/close").Wide(IconSize * 0.8f));
            if (type == "dress") clear.With(new DressOff { controller = controller });
            return designs.Prepend(clear);
        }).Concat(DressUpMakeup.Items(IconSize)).Select(button =>
        {
            button.With(new DressUpClass2BtnClick { modelManager = controller }).Off();
            controller.class2DataList.Add(button.Get<DressUpDataItem>());
            return button;
        }).ToArray();

        var content = Spot("Content", buttons).Sized(2 * Cell, 0).Anchored(0.5f, 1).Pivoted(0.5f, 1)
            .With(new GridLayout { Cell = new(Cell), Columns = 2, FitsChildren = true });
        var list = Spot("List", content).Sized(2 * Cell, PanelHeight - 60).With(new Picture { Tint = Colour.Clear }, new Mask())
            .With(new ScrollView { Content = content, Horizontal = false }, out var scroll);
        // The list shows and hides as the whole panel, card and all.
        var view = new SampleScrollView2 { m_scrollRect = scroll, btnHeightMin = Button };
        controller.class2View = view;
        return Panel("Items", list).At(720, -60).With(view, new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast });
    }

    /// <summary>A round plate that a finger taps, tagged with what it chooses, and the picture of it on top.</summary>
    public static Node Plate(string name, DressUpLayer layer, string type, string item, Node icon, float size = Button) =>
        Picture("Shop/Floor/emblem-plate").Named(name).Sized(size, size).Touchable().Holding(icon)
            .With(new Button(), new MyButtonClickAnim { clickSoundName = "", disableTime = 0.1f },
                new DressUpDataItem { dressUpLayer = layer, typeName = type, itemName = item });

    /// <summary>An item's drawings, sized and moved so that their inked part fills the plate; the empty rest of the sheet draws nothing.</summary>
    /// <remarks>Hair alone is a shapeless blob, so a face is drawn between its back and its front.</remarks>
    internal static Node Icon(string item)
    {
        var ink = Wardrobe.Ink(item);
        var scale = IconSize / Math.Max(ink.Width, ink.Height);
        var offset = (Cast.Size / 2 - ink.Centre) * scale;
        var layers = Wardrobe.Pictures(item) is [var back, var front] ? [back, $"{Cast.LightSkin}/head", "Kit/Cast/eyes-open", "Kit/Cast/mouth-glad", front] : Wardrobe.Pictures(item);
        return Spot("Icon", layers.Select(path => Picture(path).Stretched())).Sized(Cast.Size.X * scale, Cast.Size.Y * scale).At(offset);
    }

    static Node Panel(string name, params Node[] inside)
    {
        var card = Paper().Stretched();
        return Spot(name, [card, .. inside]).Sized(PanelWidth, PanelHeight);
    }
}
