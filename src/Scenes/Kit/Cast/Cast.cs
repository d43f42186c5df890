namespace Marigold.Scenes;

/// <summary>The cast: figures built from layered parts on one body, so that dress-up can swap skin, clothes and hair.</summary>
/// <remarks>Every part is drawn on the same 400 × 700 sheet, so the layers simply lie one over another.</remarks>
public static class Cast
{
    public static readonly Vector2 Size = new(400, 700);

    /// <summary>The light skin's body, head and eyelids; the other tones lie in their own folders.</summary>
    public const string LightSkin = "Kit/Cast";

    /// <summary>The girl who keeps the shop and tells the stories, in the blue dress.</summary>
    public static Node ShopGirl(Mood mood = Mood.Glad) => Figure("ShopGirl", mood, LightSkin, "Kit/Cast/dress", "Kit/Cast/hair-back", "Kit/Cast/hair-front");

    /// <summary>A customer in their own skin, clothes and hair, with the moods and the blink of the rest of the cast.</summary>
    public static Node Customer(Customer who, Mood mood = Mood.Glad)
    {
        var (skin, clothes, hair) = who switch
        {
            Scenes.Customer.Lily => ("Kit/Cast/Skins/medium", "lily-dress", "lily"),
            Scenes.Customer.Maya => ("Kit/Cast/Skins/deep", "maya-dungarees", "maya"),
            Scenes.Customer.Tom => (LightSkin, "tom-shirt-and-shorts", "tom"),
            Scenes.Customer.Rose => (LightSkin, "rose-cardigan-and-skirt", "rose"),
            _ => throw new ArgumentOutOfRangeException(nameof(who), who, null),
        };
        return Figure(who.ToString(), mood, skin, $"Kit/Cast/{clothes}", $"Kit/Cast/{hair}-hair-back", $"Kit/Cast/{hair}-hair-front");
    }

    /// <summary>A figure that blinks, with one face for each mood under "Face"; <see cref="ShowMood"/> picks one.</summary>
    /// <param name="skin">The folder of the body, head and eyelids in one skin tone.</param>
    public static Node Figure(string name, Mood mood, string skin, string clothes, string hairBack, string hairFront)
    {
        var lids = Eyelids($"{skin}/eyelids");
        var figure = Spot(name,
            Layer($"{skin}/body"), Layer(clothes), Layer(hairBack), Layer($"{skin}/head"),
            Layer("Kit/Cast/eyes-open"), lids, Layer("Kit/Cast/cheeks"), Faces(), Layer(hairFront))
            .Sized(Size.X, Size.Y)
            .With(new EyeWinkAnim { eyelid = lids.Need<Picture>() });
        ShowMood(figure, mood);
        return figure;
    }

    /// <summary>The eyelids, open: the blink draws them down from the top.</summary>
    public static Node Eyelids(string path)
    {
        var lids = Layer(path);
        var lid = lids.Need<Picture>();
        (lid.FillFrom, lid.Fill) = (FillFrom.Top, 0);
        return lids;
    }

    /// <summary>A mouth for each of the moods under "Face", all of them unless some are named.</summary>
    public static Node Faces(params Mood[] moods)
    {
        var mouths = (moods.Length > 0 ? moods : Enum.GetValues<Mood>()).Select(each => Layer($"Kit/Cast/mouth-{each.ToString().ToLowerInvariant()}").Named(each.ToString()));
        return Spot("Face", mouths).Stretched();
    }

    /// <summary>Shows the face of one mood and hides the others.</summary>
    public static void ShowMood(Node figure, Mood mood)
    {
        foreach (var face in figure.Find("Face")!.Children) face.Active = face.Name == mood.ToString();
    }

    static Node Layer(string path) => Picture(path).Stretched();
}
