namespace Marigold.Scenes;

/// <summary>The needle on its ball of thread, and the cushion's seam that it stitches shut, mark by mark.</summary>
public static class TailorNeedle
{
    public const int Stitches = 4;

    const float BallWidth = 140, NeedleWidth = 56, Poke = 40, StitchGap = 60, MarkWidth = 60, StitchReach = 60;

    /// <summary>The needle, hidden until the seam is played; it stitches its marks in order.</summary>
    public static Node Tool(Node seam)
    {
        var marks = seam.Children.Where(child => child.Name.StartsWith("Mark", StringComparison.Ordinal)).ToArray();
        var tool = Tools.Tool("Needle", $"{TailorBooth.Folder}/thread", BallWidth, true, marks);
        var reach = tool.Need<ItemActionTrigger>();
        // The marks stand closer than a tool's usual reach, so each is stitched only once the needle comes right up to it.
        (reach.IsTriggerInOrder, reach.distance) = (true, StitchReach);
        var needle = Picture($"{TailorBooth.Folder}/needle").Named("NeedleArt").Wide(NeedleWidth);
        var (from, to) = (Spot("From").At(0, BallWidth * 0.6f), Spot("To").At(0, BallWidth * 0.6f - Poke));
        tool.Holding(needle, from, to).With(new ZhenCtrl { display = needle, startPos = from, endPos = to }, out var stitch);
        foreach (var (mark, i) in marks.Select((mark, i) => (mark, i)))
            mark.Need<DragItemAnimLauncher>().finEvent.Listen(() =>
            {
                MyUGUI.Fade(seam.Find($"Sewn{i}")!, 1, 0.2f);
                stitch.AnimPlay();
            });
        return tool;
    }

    /// <summary>The seam's marks and the stitches that take their places, in a row across the cushion; hidden until it is sewn.</summary>
    public static Node Seam(Vector2 at)
    {
        var places = Enumerable.Range(0, Stitches).Select(i => new Vector2(StitchGap * (i - (Stitches - 1) / 2f), 0)).ToArray();
        var marks = places.Select((place, i) => Picture($"{TailorBooth.Folder}/dot").Named($"Mark{i}").Wide(MarkWidth).At(place).With(new Lv3_1JiandaoAnim()));
        var sewn = places.Select((place, i) => Picture($"{TailorBooth.Folder}/stitch").Named($"Sewn{i}").At(place).Faded());
        return Spot("Seam", [.. sewn, .. marks]).At(at).Faded();
    }
}
