namespace Marigold.Scenes;

/// <summary>The tailor's scissors that snip by themselves, and the arrows that the child traces to send them along a cut.</summary>
public static class TailorScissors
{
    const float Width = 220, ChainLength = 760;
    const int Arrows = 7;

    /// <summary>Two blades on one pivot, pointing up, that open and snap shut.</summary>
    public static Node Blades(string name)
    {
        var left = Picture($"{TailorBooth.Folder}/blade-left").Named("BladeLeft").Wide(Width);
        var right = Picture($"{TailorBooth.Folder}/blade-right").Named("BladeRight").Wide(Width);
        return Spot(name, left, right).With(new JianDaoCtrl { item1 = left, item2 = right });
    }

    /// <summary>A straight row of arrows pointing right, to trace in one stroke.</summary>
    public static Node Chain(string name) =>
        KitTemplates.Chain(name, Enumerable.Range(0, Arrows).Select(i => (new Vector2(ChainLength * (i / (Arrows - 1f) - 0.5f), 0), 0f)));
}
