/*
 * Builds the stage as one node tree and wires its lights, showers and two buttons into a single
 * controller, handed back through the out parameter. Building starts nothing: when the ranking
 * finishes, TheatreBooth shows the dancer and then plays that controller.
 */
namespace Marigold.Scenes;

/// <summary>The show on the stage: Lily dances in the middle, three spotlights overhead, and a button on either side for the
/// lights and for the sparkles.</summary>
public static class StageShow
{
    static readonly float[] LightsX = [-480, 0, 480];

    public static Node Build(out Lv5BiaoYanCtrl show)
    {
        // Pivoted at its top edge, each beam hangs down from y 540 whatever its picture's height.
        var lights = LightsX.Select((x, i) => Picture("Fair/Theatre/beam").Named($"Light{i}").Pivoted(0.5f, 1).At(x, 540)).ToArray();
        var sparkles = new[]
        {
            Spot("Stars").At(0, 560).With(TheatreBooth.Shower(["star", "sparkle"], 30)),
            Spot("Hearts").At(0, 560).With(TheatreBooth.Shower(["heart", "sparkle"], 30)),
        };
        // TheatreBooth finds this node by the name "Lily" to show it, so a rename must be made
        // there too. The swaying sits on the inner figure, the scaling display on the outer node.
        var star = Spot("Lily", Cast.ShopGirl(Mood.Delighted).Scaled(0.8f).With(new UIMoveAnim { OffsetY = 20, timeMin = 0.5f, timeMax = 0.5f }))
            .At(0, -160).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
        var lightBtn = Button("LightBtn", "lamp-button");
        var sparkleBtn = Button("SparkleBtn", "sparkle-button");
        return Spot("Show", Spot("Lights", lights), star, Spot("Sparkles", sparkles),
                Place("LightPlace", lightBtn, -760), Place("SparklePlace", sparkleBtn, 760)).Stretched()
            .With(show = new Lv5BiaoYanCtrl { guangGOArray = lights, liZiArray = sparkles, guangBtn = lightBtn.Need<Button>(), liZiBtn = sparkleBtn.Need<Button>() });
    }

    static Node Button(string name, string picture) =>
        Picture($"Fair/Theatre/{picture}").Named(name).Wide(190).Touchable()
            .With(new Button(), new MyButtonClickAnim { clickSoundName = "click_btn", disableTime = 0.2f });

    /// <summary>
    /// The wrapper holds the position and the display, apart from the button's own click animation.
    /// </summary>
    static Node Place(string name, Node button, float x) =>
        Spot(name, button).At(x, -200).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
}
