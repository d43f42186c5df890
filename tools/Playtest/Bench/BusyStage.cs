using static Marigold.Scenes.Build;

namespace Marigold.Playtest;

/// <summary>
/// A stage for the engine alone: a thousand nodes, a quarter of them pictures, two hundred tweens that never end,
/// and a finger that never lets go of a slider.
/// </summary>
public static class BusyStage
{
    public const string SceneName = "Busy";
    public const int NodeCount = 1000, TweenCount = 200;

    const int Rows = 10, Columns = NodeCount / Rows;

    const string Dot = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
          <circle cx="20" cy="20" r="18" fill="#FFD45C" stroke="#5B3A3A" stroke-width="3"/>
        </svg>
        """;

    public static GameContent Content()
    {
        var content = new GameContent();
        content.Pictures["dot"] = () => Dot;
        content.Scenes[SceneName] = Build;
        return content;
    }

    // The canvas, the slider, the bumper, the rows and the nodes in them make exactly the thousand; the bumper's tween
    // and the swarm's make the two hundred.
    static Node Build()
    {
        var slider = Patch("Slider", Palette.Mint).At(0, -480).Sized(800, 60).Touchable().With(new Slider { Interactable = true });
        var bumper = Patch("Bumper", Palette.Coral).At(-1200, 0).Sized(80, 80).With(new BoxZone { Size = new(80) });
        bumper.MoveAnchoredTo(new(1200, 0), 2).Looped(Tween.Endless, LoopKind.BackAndForth);
        var rows = Sheet("Rows");
        var swarm = new Swarm { Tweens = TweenCount - 1, Rows = rows, Finger = slider };
        var canvas = Canvas(SceneName, rows, slider, bumper).With(swarm, new BoxZone());
        var made = 4;
        for (var row = 0; row < Rows; row++)
        {
            var line = Spot($"Row{row}").At(0, 480 - row * 105).Sized(1800, 100);
            made++;
            for (var column = 0; column < Columns && made < NodeCount; column++, made++)
            {
                var x = -900 + column * 18f;
                var node = column % 4 == 0 ? Picture("dot").Named($"Dot{column}") : Spot($"Spot{column}").Sized(16, 16);
                node.At(x, 0).SetParent(line, keepWorldPose: false);
            }
            line.SetParent(rows, keepWorldPose: false);
        }
        return canvas;
    }
}
