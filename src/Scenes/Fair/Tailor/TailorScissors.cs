namespace Marigold.Scenes;

/// <summary>The tailor's scissors that snip by themselves, and the arrows that the child traces to send them along a cut.</summary>
public static class TailorScissors
{
    const float Width = 220, ArrowWidth = 90, ChainLength = 760;
    const int Arrows = 7;

    /// <summary>Two blades on one pivot, pointing up, that open and snap shut.</summary>
    public static Node Blades(string name)
    {
        var left = Picture($"{TailorBooth.Folder}/blade-left").Named("BladeLeft").Wide(Width);
        var right = Picture($"{TailorBooth.Folder}/blade-right").Named("BladeRight").Wide(Width);
        return Spot(name, left, right).With(new JianDaoCtrl { item1 = left, item2 = right });
    }

    /// <summary>A straight row of arrows pointing right, to trace in one stroke.</summary>
    public static Node Chain(string name)
    {
        // The hint arrow points down; a quarter turn makes it point right.
        var arrows = Spot("Arrows", Enumerable.Range(0, Arrows).Select(i =>
            Spot($"Arrow{i}", Picture("Kit/Hints/arrow").Wide(ArrowWidth).Turned(90)).At(ChainLength * (i / (Arrows - 1f) - 0.5f), 0).Touchable()));
        return Spot(name, arrows).With(new ArrowOrbitBtn { btnParent = arrows });
    }
}
