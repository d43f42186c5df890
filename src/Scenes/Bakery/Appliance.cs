namespace Marigold.Scenes;

/// <summary>A kitchen appliance with a door: its body, the open and the shut door, the glow while it works, and the buttons that open, shut and start it.</summary>
/// <remarks>What goes in lies under the doors and shows through the shut door's window.</remarks>
static class Appliance
{
    /// <summary>The appliance drawn as "Bakery/{look}" with "-door", "-door-open" and "-glow" pictures of the same size.</summary>
    /// <param name="buttons">Where its buttons stand, from its middle.</param>
    public static Node Build(string name, string look, Node inside, string startPicture, Colour sparkColour, Vector2 buttons, out Lv2KaoXiangCtrl appliance)
    {
        var body = Picture($"Bakery/{look}");
        var size = body.Size;
        var glow = Picture($"Bakery/{look}-glow").Named("Glow").Stretched();
        var sparks = Spot("Sparks").With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle")], Rate = 6, Duration = float.PositiveInfinity, Direction = (70, 110), Speed = (30, 90),
            Life = (0.8f, 1.4f), Width = (24, 44), Source = size / 3, Colours = [sparkColour],
        }, out var emitter);
        var (shut, open) = (Picture($"Bakery/{look}-door").Named("DoorShut").Stretched(), Picture($"Bakery/{look}-door-open").Named("DoorOpen").Stretched());
        var openBtn = Press(name + "OpenBtn", "door-open");
        var shutBtn = Press(name + "ShutBtn", "door-close");
        var startBtn = Press(name + "StartBtn", startPicture);
        appliance = new Lv2KaoXiangCtrl
        {
            openBtn = openBtn.Need<Button>(), closeBtn = shutBtn.Need<Button>(), menClose = shut, menOpen = open, startBtn = startBtn.Need<Button>(),
            liZi = emitter, guang = glow,
        };
        return Spot(name, body.Stretched(), glow, inside, sparks, open, shut, Spot("Buttons", openBtn, shutBtn, startBtn).At(buttons))
            .Sized(size.X, size.Y).With(appliance);
    }

    /// <summary>A round button of the bakery's own, which springs and clicks like the kit's, and beckons while it waits.</summary>
    /// <param name="hinted">The hand points at it while it waits.</param>
    public static Node Press(string name, string picture, float width = Buttons.Size, bool hinted = true)
    {
        var button = Buttons.Drawn(name, $"Bakery/{picture}", width)
            .With(new UIScaleAnim { scaleMin = new(0.94f), scaleMax = new(1.08f), durationMin = 0.5f, durationMax = 0.5f });
        return hinted ? button.With(new ButtonHint()) : button;
    }
}
