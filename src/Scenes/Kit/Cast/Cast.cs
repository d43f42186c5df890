namespace Marigold.Scenes;

/// <summary>The cast: figures built from layered parts on one body, so that dress-up can swap clothes and hair.</summary>
/// <remarks>Every part is drawn on the same 400 × 700 sheet, so the layers simply lie one over another.</remarks>
public static class Cast
{
    public static readonly Vector2 Size = new(400, 700);

    /// <summary>The girl who keeps the shop and tells the stories, in the blue dress.</summary>
    public static Node ShopGirl(Mood mood = Mood.Glad) => Figure("ShopGirl", mood, "Kit/Cast/dress", "Kit/Cast/hair-back", "Kit/Cast/hair-front");

    /// <summary>A figure that blinks, with one face for each mood under "Face"; <see cref="ShowMood"/> picks one.</summary>
    public static Node Figure(string name, Mood mood, string clothes, string hairBack, string hairFront)
    {
        var lids = Layer("Kit/Cast/eyelids").As(out var eyelids);
        var lid = eyelids.Need<Picture>();
        (lid.FillFrom, lid.Fill) = (FillFrom.Top, 0);

        var face = Spot("Face", [.. Enum.GetValues<Mood>().Select(each => Layer($"Kit/Cast/mouth-{each.ToString().ToLowerInvariant()}").Named(each.ToString()))]).Stretched();
        var figure = Spot(name,
            Layer("Kit/Cast/body"), Layer(clothes), Layer(hairBack), Layer("Kit/Cast/head"),
            Layer("Kit/Cast/eyes-open"), lids, Layer("Kit/Cast/cheeks"), face, Layer(hairFront))
            .Sized(Size.X, Size.Y)
            .With(new EyeWinkAnim { eyelid = lid });
        ShowMood(figure, mood);
        return figure;
    }

    /// <summary>Shows the face of one mood and hides the others.</summary>
    public static void ShowMood(Node figure, Mood mood)
    {
        foreach (var face in figure.Find("Face")!.Children) face.Active = face.Name == mood.ToString();
    }

    static Node Layer(string path) => Picture(path).Stretched();
}
