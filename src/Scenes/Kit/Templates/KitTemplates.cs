namespace Marigold.Scenes;

/// <summary>The templates that the game's parts make by name: the keeper of coins, the empty list and the arrow chains.</summary>
public static class KitTemplates
{
    const float ArrowWidth = 90, LineLength = 600, Radius = 190;
    const int LineArrows = 6, RoundArrows = 10;

    public static void AddTo(GameContent content)
    {
        content.Templates["SaveDataManager"] = () => Spot("SaveDataManager").With(new SaveDataManager());
        content.Templates["SampleScrollViewEmpty"] = EmptyList;
        content.Templates["ArrowOrbitBtn"] = () => Chain("ArrowOrbitBtn",
            Enumerable.Range(0, LineArrows).Select(i => (new Vector2(LineLength * (i / (LineArrows - 1f) - 0.5f), 0), 0f)));
        content.Templates["ArrowOrbitRoundBtn"] = () => Chain("ArrowOrbitRoundBtn", Enumerable.Range(0, RoundArrows).Select(Round));
    }

    /// <summary>An up-and-down list whose cells stack from the top.</summary>
    static Node EmptyList()
    {
        var content = Spot("Content").Sized(300, 0).Anchored(0.5f, 1).Pivoted(0.5f, 1).With(new StackLayout { Vertical = true, FitsChildren = true });
        return Spot("SampleScrollView", content).Sized(300, 600).With(new Picture { Tint = Colour.Clear }, new Mask())
            .With(new ScrollView { Content = content, Horizontal = false }, new SampleScrollView());
    }

    /// <summary>Arrows to trace in one stroke, each pointing the way to the next.</summary>
    /// <param name="arrows">Each arrow's place and the way it points, in degrees from pointing right.</param>
    public static Node Chain(string name, IEnumerable<(Vector2 At, float Way)> arrows)
    {
        var parent = Spot("Arrows", [.. arrows.Select((arrow, i) => Arrow(i, arrow.At, arrow.Way))]);
        return Spot(name, parent).With(new ArrowOrbitBtn { btnParent = parent });
    }

    // The round chain goes clockwise from the top, as a spoon is turned.
    static (Vector2, float) Round(int i)
    {
        var angle = 90 - 360f * i / RoundArrows;
        var at = Radius * new Vector2(MathF.Cos(angle * MathF.PI / 180), MathF.Sin(angle * MathF.PI / 180));
        return (at, angle - 90);
    }

    // The hint arrow points down; a quarter turn makes it point right.
    static Node Arrow(int i, Vector2 at, float way) =>
        Spot($"Arrow{i}", Picture("Kit/Hints/arrow").Wide(ArrowWidth).Turned(90)).At(at).Turned(way).Touchable();
}
