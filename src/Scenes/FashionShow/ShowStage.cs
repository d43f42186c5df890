namespace Marigold.Scenes;

/// <summary>The stage of the show: the two places where the models stand, their lamps, the count-down and what is shown before and after the reveal.</summary>
static class ShowStage
{
    /// <summary>The models stand either side of the middle, their feet on the boards in front of the audience's heads.</summary>
    static readonly Vector2 Left = new(-380, -30), Right = new(380, -30);

    /// <summary>Each beam falls from its lamp on the bar to the boards under its model.</summary>
    const float BeamTop = 440, BeamBottom = -420;

    public static Node Build(Lv6GameManager manager)
    {
        manager.slot1 = Spot("Slot1").At(Left);
        manager.slot2 = Spot("Slot2").At(Right);
        manager.dengGuang2 = Beam("Light1", Left.X);
        manager.dengGuang3 = Beam("Light2", Right.X);
        manager.wenZiBefore = Picture("FashionShow/drum").Named("Drum").At(0, 340);
        manager.wenZi = Picture("FashionShow/star-banner").Named("Banner").At(0, 390);
        var numbers = Count(out manager.countDown);
        var confetti = Spot("Confetti").At(0, -470).Off().With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/confetti-strip"), Art.Get("Kit/Effects/confetti-dot"), Art.Get("Kit/Effects/star")],
            Colours = Palette.Rainbow, Burst = 80, Rate = 40, Duration = 2, Direction = (60, 120), Speed = (900, 1400), Gravity = 900,
            Friction = 0.6f, Life = (2, 3), Width = (24, 48), Spin = 360, Source = new(700, 20),
        }, out var emitter);
        manager.liZi2 = emitter;
        var audience = Picture("FashionShow/audience").Named("Audience").Anchored(0.5f, 0).Pivoted(0.5f, 0).At(0, 0).Wide(1920);
        // The models wait in the dark; only the drum and the count-down shine over it.
        var dark = Patch("Dark", Palette.Ink with { A = 0.5f }).Stretched().With(new LightsUp { lamp = manager.dengGuang2 });

        return Sheet("Stage", Picture("FashionShow/stage").Stretched(), manager.dengGuang2, manager.dengGuang3, manager.slot1, manager.slot2,
            manager.display1, manager.display2, audience, dark, manager.wenZiBefore, manager.wenZi, numbers, confetti);
    }

    static Node Beam(string name, float x) =>
        Picture("FashionShow/spotlight").Named(name).Sized(600, BeamTop - BeamBottom).At(x, (BeamTop + BeamBottom) / 2).Off();

    /// <summary>Three, two, one, each with its beep, and a star as the lamps come on.</summary>
    static Node Count(out CountDown countDown)
    {
        Node[] items =
        [
            .. new[] { "3", "2", "1" }.Select(number => Spot(number, Picture("FashionShow/count-badge").Sized(240, 240), Words(number, 160, 200, 200))),
            Picture("Kit/Effects/star").Named("Go").Wide(260),
        ];
        countDown = new CountDown();
        countDown.itemDisplayInOrder.displayArray = items;
        countDown.itemDisplayInOrder.displayAnimType = DisplayAnimType.Scale;
        return Spot("CountDown", items).At(0, 60).With(countDown);
    }
}
