namespace Marigold.Scenes;

/// <summary>A bar of ornaments along the bottom: each is dragged onto its place on the cake or glass, and a tick closes the bar.</summary>
static class OrnamentBar
{
    const float Cell = 180, Button = 150, Width = 1000, Height = 190;

    /// <summary>One ornament: its name, the picture in the bar, and where it sits on the target.</summary>
    public readonly record struct Ornament(string Name, string Picture, Vector2 At, float Width);

    /// <summary>The place that shows the ornaments dropped on it, each once it is chosen.</summary>
    public static Node Target(string name, Vector2 at, Vector2 size, Ornament[] ornaments) =>
        Spot(name, ornaments.Select(each => Picture(each.Picture).Named(each.Name).Wide(each.Width).At(each.At).Off())).At(at).Sized(size.X, size.Y)
            .With(new TriggerActivation(), new BoxZone { Size = size }, new ChangeDisplayManager());

    /// <summary>The bar, its finish tick beside it, both hidden until the bar plays.</summary>
    public static Node Build(string name, Node target, Ornament[] ornaments, out Node finish)
    {
        var buttons = ornaments.Select((each, i) => Spot(each.Name, Picture("Kit/Panels/finish-mark").Named("Plate").Wide(Button).Faded(0),
                Picture(each.Picture).Named("Look").Wide(Button * 0.8f))
            .Sized(Button, Button).Anchored(0, 0.5f).At(Cell * (i + 0.5f), 0).Touchable()).ToArray();
        var content = Spot("Content", buttons).Sized(Cell * ornaments.Length, Height).Anchored(0, 0.5f).Pivoted(0, 0.5f);
        var board = Paper().Named("Board").Sized(Width + 60, Height + 40);
        var list = new ScrollViewWithDragCreateBtn { clickMsg = new(null, nameof(ScrollViewWithDressUpBtn.ChangeDisplay)) };
        finish = Buttons.Round(name + "Finish", "ok", 170).At(Width / 2 + 140, -330).With(new ViewItemDisplay());
        var scroll = Spot("List", content).Sized(Width, Height).With(new Picture { Tint = Colour.Clear }, new Mask())
            .With(new ScrollView { Content = content, Vertical = false }, list, new SampleScrollView2());
        var bar = Spot(name, board, scroll).At(-80, -330).Sized(Width, Height)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveDown })
            .With(new ScrollViewWithDressUpBtn { triggerGameObject = target, finishBtn = finish });
        foreach (var button in buttons) list.InitItem(button);
        return bar;
    }
}
