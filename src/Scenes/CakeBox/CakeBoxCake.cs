namespace Marigold.Scenes;

/// <summary>The put-together make-up box on its stand: the cream is spread on its lid, the child's picture is built there, and the ornaments are set on it.</summary>
/// <remarks>The picture's pieces and the set ornaments lie in the box itself, so the finished box takes them along to the counter.</remarks>
sealed class CakeBoxCake
{
    /// <summary>Where the cream spots lie on the lid, from the cake's foot.</summary>
    static readonly Vector2[] SpotPlaces = [new(-150, 255), new(0, 262), new(150, 255)];

    /// <summary>The ornaments, and their places on the box.</summary>
    public static readonly (string Name, Vector2 At)[] Ornaments = [("sugar-lipstick", new(-170, 330)), ("sugar-compact", new(165, 320)), ("clasp", new(0, 190))];

    /// <summary>How near a spot the spatula must pass to spread it: less than the spots lie apart, so a dab spreads one and a sweep several.</summary>
    public const float SpatulaReach = 110;

    public readonly Node Box, Factory, StartArea, Places;
    public readonly Lv4TuNaiYouItemAnim[] Spots;

    /// <summary>The ornaments as the box shows them once they are set.</summary>
    readonly Node[] set;

    public CakeBoxCake()
    {
        var spots = SpotPlaces.Select((at, i) => CreamColours.Stored($"CreamSpot{i}", "CakeBox/cream-blob").Wide(190).At(at)
            .With(new Lv4TuNaiYouItemAnim(), new ViewItemDisplay())).ToArray();
        Spots = [.. spots.Select(spot => spot.Need<Lv4TuNaiYouItemAnim>())];
        StartArea = Spot("BuildArea").At(0, 250).Sized(460, 80).With(new BoxZone { Size = new(460, 80) }, new PuzzleStartArea());
        Factory = Spot("Pieces").At(0, 250);
        set = [.. Ornaments.Select(ornament => Picture($"CakeBox/{ornament.Name}").Named(ornament.Name).At(ornament.At).Off())];
        // The places lie with the ornament step, not in the box: the picture's pieces must not land in them.
        Places = Spot("OrnamentPlaces", [.. Ornaments.Select((ornament, i) => Place(ornament, set[i]))]).At(CakeBoxScene.CakeAt);
        // Faint dabs show the child where the cream goes before the spatula has spread it.
        var dabs = SpotPlaces.Select(at => Picture("CakeBox/cream-blob").Named("Dab").Wide(150).At(at).Faded(0.45f));
        Box = Spot("MakeUpBox", [Picture("CakeBox/biscuit-wall").At(0, 110), CreamColours.Stored("BoxCream", "CakeBox/cream-wall").At(0, 110),
                Picture("CakeBox/lid-left").At(-116, 229), Picture("CakeBox/lid-right").At(116, 229), .. dabs, .. spots, StartArea, Factory, .. set])
            .At(CakeBoxScene.CakeAt);
    }

    /// <summary>A faint outline of the ornament where it goes; once it is set there, the box shows it for good.</summary>
    static Node Place((string Name, Vector2 At) ornament, Node set)
    {
        var ghost = Picture($"CakeBox/{ornament.Name}").Faded(0.35f);
        var place = Spot($"{ornament.Name}-place", ghost).At(ornament.At).Sized(150, 150)
            .With(new BoxZone { Size = new(150, 150) }).With(new ItemFinish(), out var finish);
        finish.TriggerEvent.Listen((_, _) =>
        {
            ghost.Active = false;
            set.Active = true;
        });
        return place;
    }
}
