namespace Marigold.Scenes;

/// <summary>A customer's face up close, for the treatments: head and shoulders from layered parts on one 900 × 900 sheet.</summary>
/// <remarks>What a treatment changes lies over the face and under the towel, so that nothing covers her eyes but the lids.</remarks>
public static class CloseUp
{
    public static readonly Vector2 Size = new(900, 900);

    /// <summary>The face, with the treatment's layers over the skin; each mood has its mouth under "Face".</summary>
    public static Node Build(string name, Mood mood, params Node[] overlays)
    {
        var lids = Cast.Eyelids("Kit/Cast/CloseUp/eyelids");
        var face = Spot("Face", [.. Enum.GetValues<Mood>().Select(Mouth)]).Stretched();
        var figure = Spot(name, [Layer("back"), Layer("head"), face, Layer("eyes-open"), lids, Spot("Skin", overlays).Stretched(), Layer("towel")])
            .Sized(Size.X, Size.Y)
            .With(new EyeWinkAnim { eyelid = lids.Need<Picture>() }, new MoodSwitch());
        Cast.ShowMood(figure, mood);
        return figure;
    }

    // Delight shows in the cheeks too.
    static Node Mouth(Mood mood)
    {
        var mouth = Layer($"mouth-{mood.ToString().ToLowerInvariant()}").Named(mood.ToString());
        return mood == Mood.Delighted ? mouth.Holding(Layer("glow")) : mouth;
    }

    /// <summary>A point of the sheet, as drawn (from the top left, y down), in the figure's own units from its middle.</summary>
    public static Vector2 At(float x, float y) => new(x - Size.X / 2, Size.Y / 2 - y);

    /// <summary>A layer the size of the sheet, placed at its point on the figure.</summary>
    public static Node Layer(string part) => Picture($"Kit/Cast/CloseUp/{part}").Stretched();
}
