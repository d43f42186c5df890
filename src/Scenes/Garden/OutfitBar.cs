namespace Marigold.Scenes;

/// <summary>An outfit bar of the garden show: six designs of one category on plates, dragged onto Maya or tapped, and a tick that closes it.</summary>
static class OutfitBar
{
    const float Plate = 150, Cell = 166, Margin = 24, Height = 200, IconGrowth = 1.4f;

    /// <summary>The bar and its tick, which comes up once she wears something from it.</summary>
    public static Node Build(string category, Node target, out ScrollViewWithDressUpBtn bar)
    {
        var items = Wardrobe.Items(category).ToArray();
        var width = Cell * items.Length + 2 * Margin;
        var list = new ScrollViewWithDragCreateBtn { clickMsg = new(null, nameof(ScrollViewWithDressUpBtn.ChangeDisplay)) };
        var buttons = items.Select((item, i) => Item(item).Anchored(0, 0.5f).At(Margin + Cell * (i + 0.5f), 0)).ToArray();

        var content = Spot("Content", buttons).Sized(width, Height).Anchored(0, 0.5f).Pivoted(0, 0.5f);
        var card = Paper().Stretched();
        var tick = Buttons.Round($"Done {category}", "ok", 150).At(width / 2 + 110, 0).With(new ViewItemDisplay());
        bar = new ScrollViewWithDressUpBtn { triggerGameObject = target, finishBtn = tick };
        var view = Spot($"Bar {category}", card, content).Sized(width, Height).With(new Picture { Tint = Colour.Clear }, new Mask())
            .With(new ScrollView { Content = content, Vertical = false }, list, new ViewItemDisplay(), bar);
        foreach (var button in buttons) list.InitItem(button);
        ShowTheWay(category, view.Need<ViewItemDisplay>(), buttons[items.Length / 2], target);
        return Spot($"Outfit {category}", view, tick);
    }

    /// <summary>Once the bar is up, a hand keeps showing a design carried onto Maya, until she wears one.</summary>
    static void ShowTheWay(string category, ViewItemDisplay view, Node from, Node target)
    {
        var key = $"Outfit {category}";
        var worn = false;
        view.finishDelegate.Listen(() =>
        {
            if (view.isShowing && !worn) Guide.Instance?.CreateAtLoop(from, target, key);
        });
        target.Need<ChangeDisplayManager>().changeDisplayEvent.Listen(() =>
        {
            worn = true;
            Guide.Instance?.Cancel(key);
        });
    }

    /// <summary>A plate with the design on it; the copy that the finger drags away is the design alone, a little bigger.</summary>
    static Node Item(string item)
    {
        var look = Sheet("Look", Picture("Shop/Floor/emblem-plate").Stretched(), DressUpPanels.Icon(item));
        var copy = Spot("prefab", DressUpPanels.Icon(item).Scaled(IconGrowth)).Sized(Plate, Plate).With(new Picture { Tint = Colour.Clear });
        return Spot(item, look, copy).Sized(Plate, Plate).Touchable();
    }
}
