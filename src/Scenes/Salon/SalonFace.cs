namespace Marigold.Scenes;

/// <summary>Lily's face in the salon chair, with every picture that the treatment changes and the places where tools work.</summary>
sealed class SalonFace
{
    public readonly Node Figure;
    public readonly Node Red, Ointment, Water, Dirt, Foam, Dull, Pimple, HurtLips, Cracks;
    public readonly ViewItemDisplay Mask;
    public readonly Node Balm, Gloss;

    /// <summary>Where tools work on the face, in the figure's units.</summary>
    public static readonly Vector2 Cheek = CloseUp.At(300, 520), Forehead = CloseUp.At(450, 300), Nose = CloseUp.At(450, 470),
        Chin = CloseUp.At(450, 560), Middle = CloseUp.At(450, 430), Lips = CloseUp.At(450, 600), PimpleAt = CloseUp.At(625, 470);

    /// <summary>Where the effects of the lip balm and the sponge appear.</summary>
    public readonly Node LipPoint, ChinPoint;

    public SalonFace()
    {
        (Red, Ointment, Water, Dirt) = (Layer("red-skin"), Layer("ointment").Faded(), Layer("water-drops").Faded(), Layer("dirt"));
        Foam = Layer("foam").Faded();
        Foam.With(new TriggerActivation(), new BoxZone { Size = new(480, 420), Offset = CloseUp.At(450, 460) });
        Dull = Layer("dull");
        Mask = Layer("mask-on").With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }).Need<ViewItemDisplay>();
        (Pimple, HurtLips, Cracks) = (Layer("pimple"), Layer("hurt-lips"), Layer("lip-cracks"));
        (Balm, Gloss) = (Lip("LipBalm", "Salon/lip-balm"), Lip("LipGloss", "Salon/lip-gloss"));

        (LipPoint, ChinPoint) = (Spot("LipPoint").At(Lips), Spot("ChinPoint").At(Chin));

        Figure = CloseUp.Build("Lily", Mood.Worried, Dull, Red, Ointment, Water, Dirt, Pimple, Mask.Node, Foam, HurtLips, Balm, Gloss, Cracks);
        Add(LipPoint, ChinPoint);
    }

    /// <summary>The places, put on the figure once their drops are made, so that a tool at work is drawn over the face.</summary>
    public void Add(params Node[] places) => Figure.Holding(places);

    static Node Layer(string part) => Picture($"Salon/{part}").Stretched();

    // The brush paints on the lips alone.
    static Node Lip(string name, string picture) => Painting.Sheet(name, picture, reach: 40).At(Lips);
}
