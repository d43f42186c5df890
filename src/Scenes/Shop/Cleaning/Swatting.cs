namespace Marigold.Scenes;

/// <summary>Flies drifting over the fruit, and the swatter that the child brings down on them.</summary>
public static class Swatting
{
    const float FlyWidth = 150, SwatterWidth = 150, Edge = 1060;

    /// <summary>Heights of the flies' ways across the shelf.</summary>
    static readonly float[] Lanes = [300, 140, -20, -180];

    public static Node Build(out GhostGame game)
    {
        var left = Lanes.Select((y, i) => Spot($"Left{i}").At(-Edge, y)).ToArray();
        var right = Lanes.Select((y, i) => Spot($"Right{i}").At(Edge, y + (i % 2 == 0 ? -60 : 60))).ToArray();
        var swatter = Tools.Tool("Swatter", "Shop/Cleaning/swatter", SwatterWidth, later: true).At(-780, -120);
        swatter.Need<ItemActionTrigger>().isShowGuide = false;
        var (flies, kinds, jar) = (Sheet("Flies"), Spot("Kinds", Fly(left[0], right[0])).Off(), Spot("Jar").At(0, 450));
        game = new GhostGame
        {
            startPosArray = left, endPosArray = right, ghostParent = flies, ghostPrefabsTran = kinds, dragItem = swatter.Drag(), markEffectEndPos = jar,
        };
        return Sheet("Swatting", [.. left, .. right, flies, kinds, jar, swatter]).With(game, new ViewItemDisplay());
    }

    /// <summary>A round little fly that bobs as it goes; the swatter lands on its back.</summary>
    /// <remarks>The game gives each copy a way of its own; the first lane only keeps the pattern whole.</remarks>
    static Node Fly(Node start, Node end)
    {
        var slot = Spot("Slot").At(0, 40);
        var target = Spot("Target", slot).With(new GhostChuiZiAnim { slot = slot });
        var display = Spot("display", Picture("Shop/Cleaning/fly").Wide(FlyWidth)).With(new UIMoveAnim { OffsetY = 20 });
        var moveItem = Spot("moveItem", display, target);
        return Spot("Fly", moveItem).With(new GhostItemCtrl { moveItem = moveItem, display = display, startPos = start, endPos = end });
    }
}
