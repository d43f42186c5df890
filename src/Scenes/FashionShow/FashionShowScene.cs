namespace Marigold.Scenes;

/// <summary>
/// Level 6, the fashion show: Lily and Maya are dressed one after the other backstage, then both step out on the stage
/// in the dark, and after a drum roll and a count-down the lamps come on and the audience cheers.
/// </summary>
public static class FashionShowScene
{
    public const string Name = "LV6";

    public static Node Build()
    {
        var (lily, maya) = (ShowModel.Round("Round1", ShowModel.Lily), ShowModel.Round("Round2", ShowModel.Maya));
        var manager = new Lv6GameManager
        {
            plot1 = ShowStory.Opening(out var opening), plot2 = ShowStory.Closing(out var closing),
            dressUpSystemCreate1 = lily, dressUpSystemCreate2 = maya,
            display1 = ShowModel.Still("Display1", ShowModel.Lily).Off(), display2 = ShowModel.Still("Display2", ShowModel.Maya).Off(),
            pack1 = Sheet("DressingRoom", lily.Node, maya.Node),
        };
        manager.pack2 = ShowStage.Build(manager);
        var forward = new StepForward { story = manager.plot2, models = [manager.display1, manager.display2], figures = [.. closing.AllInChildren<DressUpSystemCreate2>(includeInactive: true)] };
        var game = Spot("GameManager").With(manager, forward).As(out var managerNode)
            .With(new MyGameStart { myMessage = new(managerNode, nameof(manager.Play), nameof(Lv6GameManager)) });

        // The halo waits out of sight until it goes behind the first design chosen.
        var halo = Spot("HaloPark", Effects.Halo()).Faded();
        return Canvas(Name, Picture("FashionShow/backstage").Stretched(), manager.pack1, manager.pack2, halo, opening, closing, Buttons.Home(),
                SettingsFan.Build(), VictoryPanel.Build(), Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }
}
