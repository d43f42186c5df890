namespace Marigold.Scenes;

/// <summary>The cake stand where the box is put together: two sponges, two lids and a biscuit wall come from a panel, and cream is brushed between them.</summary>
static class CakeBoxLayers
{
    /// <summary>Where the bristles paint, from the brush's middle.</summary>
    static readonly Vector2 BristleTip = new(0, 100);

    /// <summary>What the level's chain drives in the second part.</summary>
    public sealed record Parts(DragItemTrigger1Time_Display Bottom, DragItemTrigger1Time_Display Top, DragItemTrigger1Time_Display LeftLid,
        DragItemTrigger1Time_Display RightLid, DragItemTrigger1Time_Display Wall, ViewItemDisplay[] Brushes, BrushChangeImage[] Stages,
        ViewItemDisplay Biscuits);

    public static Node Build(out Parts parts)
    {
        var cream = new[] { CreamSheet("BottomCream", "CakeBox/cream-layer", 97, 50), CreamSheet("TopCream", "CakeBox/cream-layer", 197, 50), CreamSheet("WallCream", "CakeBox/cream-wall", 110, 90) };
        var laid = new[]
        {
            Picture("CakeBox/sponge-bottom").Named("BottomLaid").At(0, 65), Picture("CakeBox/sponge-top").Named("TopLaid").At(0, 165),
            Picture("CakeBox/lid-left").Named("LeftLidLaid").At(-116, 229), Picture("CakeBox/lid-right").Named("RightLidLaid").At(116, 229),
            Picture("CakeBox/biscuit-wall").Named("WallLaid").At(0, 110),
        };
        var cake = Spot("Cake", laid[0], cream[0], laid[1], cream[1], laid[4], cream[2], laid[2], laid[3]).At(CakeBoxScene.CakeAt);

        var pictures = new[] { "sponge-bottom", "sponge-top", "lid-left", "lid-right", "biscuit-wall" };
        var widths = new[] { 250f, 250, 170, 170, 250 };
        var steps = pictures.Select((picture, i) => Layer(laid[i], $"CakeBox/{picture}", widths[i], cake)).ToArray();
        for (var i = 0; i < steps.Length; i++) steps[i].Node.At(0, 250 - 125 * i);
        var panel = Paper().Sized(360, 760);
        var biscuits = Spot("LayerPanel", [panel, .. steps.Select(step => step.Node)]).At(-690, 10)
            .With(new ViewItemDisplay { HideAtStart = false, ShowAtStart = true, displayAnimType = DisplayAnimType.Move }, out var biscuitView);

        var stages = cream.Select((sheet, i) => Brush($"Brush{i}", sheet)).ToArray();
        parts = new(steps[0], steps[1], steps[2], steps[3], steps[4], [.. stages.Select(stage => stage.Need<ViewItemDisplay>())],
            [.. stages.Select(stage => stage.InChildren<BrushChangeImage>()!)], biscuitView);
        return Sheet("Pack2", [Picture("CakeBox/cake-stand").At(CakeBoxScene.StandAt), cake, biscuits, .. stages]);
    }

    /// <summary>A piece on the panel, dragged onto the cake once: it is laid where its picture then shows.</summary>
    static DragItemTrigger1Time_Display Layer(Node laid, string picture, float width, Node cake)
    {
        var point = Spot(laid.Name.Replace("Laid", "Point", StringComparison.Ordinal)).At(laid.AnchoredPosition);
        cake.Holding(point);
        var tool = Tools.Tool(laid.Name.Replace("Laid", "", StringComparison.Ordinal), picture, width, later: false, point);
        return Tools.Laid(tool, point, laid);
    }

    /// <summary>The clear sheet over a layer that the brush paints cream on, in the colour chosen at the bowl.</summary>
    static Node CreamSheet(string name, string picture, float y, int reach)
    {
        var sheet = Painting.Sheet(name, picture, reach).At(0, y);
        var looks = new List<Node>();
        for (var i = 0; i < CreamColours.Count; i++)
        {
            var look = i == 0 ? sheet.Children[0] : Picture(picture).Stretched();
            look.Named($"{i}").Tinted(CreamColours.Tint(i));
            if (i > 0) sheet.Holding(look);
            looks.Add(look);
        }
        return sheet.With(CreamColours.Store([.. looks]));
    }

    /// <summary>A pot of cream and a pastry brush beside the stand, which come for one sheet.</summary>
    static Node Brush(string name, Node sheet)
    {
        var pot = Picture("CakeBox/cream-pot").Named(name + "Pot").Wide(220).At(0, -90);
        var brush = Picture("CakeBox/pastry-brush").Named(name + "Stick").Wide(90).At(150, 20);
        return Spot(name, Painting.Stage(name + "Stage", pot, brush, BristleTip, sheet)).At(620, -130)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
    }
}
