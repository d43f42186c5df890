namespace Marigold.Scenes;

/// <summary>The paint-bucket picture: a cone of three scoops on the easel, the paint pots beside it and the done button.</summary>
public static class IceCream
{
    /// <summary>The pots' colours, top to bottom; every part has a look in each, in the same order.</summary>
    public static readonly string[] Colours = ["coral", "marigold", "leaf", "sky", "lilac"];

    const float PotGap = 170, PotsX = -700, Scale = 0.85f;

    public static Node Build(out YouQiTongGame game)
    {
        // Lower parts first, so that each scoop's drips hang over the part beneath it.
        var parts = new[]
        {
            Part("Cone", "cone", new(0, -250), new BoxZone { Size = new(170, 250) }),
            Part("Scoop1", "scoop", new(0, -70), new CircleZone { Radius = 95 }),
            Part("Scoop2", "scoop", new(0, 80), new CircleZone { Radius = 95 }),
            Part("Scoop3", "scoop", new(0, 230), new CircleZone { Radius = 95 }),
        };
        var pots = Colours.Select((colour, i) => Picture($"Fair/Colouring/pot-{colour}").Named($"Pot-{colour}").At(PotsX, 2 * PotGap - i * PotGap).Touchable()).ToArray();
        var done = Buttons.Round("DoneBtn", "ok", 180).At(700, -300);
        var sparkle = Spot("Sparkle").With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle")], Colours = Palette.Rainbow, Rate = 14, Duration = 0.6f, Direction = (0, 360),
            Speed = (60, 160), Life = (0.4f, 0.8f), Width = (20, 36),
        });
        // The brush's tip is where the finger paints.
        var brush = Picture("Fair/Colouring/brush").Named("PaintBrush").Pivoted(0.06f, 0.08f).Holding(sparkle);
        var picture = Spot("IceCream", parts).Scaled(Scale).At(0, -20);
        return Spot("Bucket", picture, Spot("Pots", pots), done, brush).Stretched()
            .With(new ViewItemDisplay(), game = new YouQiTongGame
            {
                ColorSelectBtns = pots, dragItem = brush, finBtn = done.Need<Button>(), tiShiPos1 = pots[0], tiShiPos2 = parts[^1],
            });
    }

    // A part shows its plain look until painted; each colour's look lies over it, all hidden at first.
    static Node Part(string name, string shape, Vector2 at, Collider zone)
    {
        var part = Picture($"Fair/Colouring/{shape}-blank").Named(name).At(at).Touchable()
            .Holding(Colours.Select(colour => Picture($"Fair/Colouring/{shape}-{colour}").Stretched()))
            .With(zone);
        return part.With(new YouQiItem { colorTrans = [.. part.Children] });
    }
}
