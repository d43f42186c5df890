namespace Marigold.Scenes;

/// <summary>Maya on the garden stage, in her own dungarees at first, with a group of designs for each outfit bar to change.</summary>
/// <remarks>Each group is the drop target of its bar: a design dropped on her, or tapped in the bar, shows in its group.</remarks>
sealed class GardenModel
{
    /// <summary>The outfit bars' categories, in the order the show plays them.</summary>
    public static readonly string[] Outfits = ["dress", "shoes", "hair", "headwear", "bag"];

    /// <summary>Her own hair, which the wardrobe's hair replaces.</summary>
    const string OwnHair = "maya";

    const string Skin = "Kit/Cast/Skins/deep";

    public readonly Node Figure;

    /// <summary>The drop target of each category's bar.</summary>
    public readonly Dictionary<string, Node> Targets = [];

    public GardenModel()
    {
        var lids = Cast.Eyelids($"{Skin}/eyelids");
        var own = Layer("Kit/Cast/maya-dungarees").Named("Dungarees");

        var hairBack = Group("Back_hair", "hair", back: true, ownLook: $"Kit/Cast/{OwnHair}-hair-back");
        var hairFront = Group("Wear_hair", "hair", back: false, ownLook: $"Kit/Cast/{OwnHair}-hair-front");
        var dress = Group("Wear_dress", "dress");
        Figure = Spot("Maya",
                Layer($"{Skin}/body"), Group("Wear_shoes", "shoes"), own, dress, hairBack, Group("Wear_bag", "bag"), Layer($"{Skin}/head"),
                Layer("Kit/Cast/eyes-open"), lids, Layer("Kit/Cast/cheeks"), Cast.Faces(), hairFront, Group("Wear_headwear", "headwear"))
            .Sized(Cast.Size.X, Cast.Size.Y)
            .With(new EyeWinkAnim { eyelid = lids.Need<Picture>() });
        Cast.ShowMood(Figure, Mood.Worried);

        foreach (var type in Outfits)
            Targets[type] = (type == "hair" ? hairFront : Figure.Find($"Wear_{type}")!)
                .With(new TriggerActivation(), new BoxZone { Size = Cast.Size * new Vector2(0.8f, 1) }, new ChangeDisplayManager());
        // Each half of a hairdo is a design of its own under the same name, so one choice puts both on.
        hairFront.Need<ChangeDisplayManager>().Association = hairBack.With(new ChangeDisplayManager()).Need<ChangeDisplayManager>();
        // A dress goes over her dungarees, which would stick out below it.
        dress.Need<ChangeDisplayManager>().changeDisplayEvent.Listen(() => MyUGUI.Fade(own, 0, 0.3f));
    }

    /// <summary>Puts a copy of her, dressed as she is now, in the place of whoever stood there, so that the story shows her new look.</summary>
    public void StandIn(Node place)
    {
        foreach (var child in place.Children.ToArray()) child.Destroy();
        var copy = Figure.Copy(place);
        (copy.Name, copy.AnchoredPosition) = ("Star", Vector2.Zero);
        // The copy is only to be looked at: nothing is dropped on it.
        foreach (var target in copy.AllInChildren<TriggerActivation>(includeInactive: true)) target.Destroy();
    }

    /// <summary>A category's designs, each faded out until chosen; with a look of her own, that one shows first.</summary>
    static Node Group(string name, string type, bool back = false, string? ownLook = null)
    {
        var designs = Wardrobe.Items(type).Select(item => Layer(Wardrobe.Drawing(item, back)).Named(item).Faded());
        var group = Sheet(name, designs);
        if (ownLook is not null) group.Holding(Layer(ownLook).Named(OwnHair));
        return group;
    }

    static Node Layer(string path) => Picture(path).Stretched();
}
