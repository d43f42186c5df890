namespace Marigold.Scenes;

/// <summary>The fair's little theatre: slides of the acts on the screen, the ranking climbing to the top, then the child
/// runs the lights and the sparkles of the show until the curtain call.</summary>
public static class TheatreBooth
{
    public const string Name = "Theatre";

    public static Node Build()
    {
        var show = StageShow.Build(out var showCtrl);
        var card = ReportCard.Build(out var ranking);
        var projector = Projector.Build(new(card, nameof(ranking.Play), nameof(ChengJiDanCtrl)));
        // The show calls the level-complete view itself, so the ranking comes before it rather than after.
        ranking.finEvent.Listen(() =>
        {
            card.Need<ViewItemDisplay>().Hide();
            show.Find("Lily")!.Need<ViewItemDisplay>().Show();
            showCtrl.Play();
        });

        var game = Spot("GameManager").With(new MyGameStart { myMessage = new(projector, nameof(SlideProjector.Play), nameof(SlideProjector)) });
        return Canvas(Name, Picture("Fair/Theatre/stage").Stretched(), show, card, projector, Buttons.Home(), SettingsFan.Build(),
                VictoryPanel.Build(FairScene.Name), Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    /// <summary>A shower of the kit's little pictures from above, for the sparkles and the cheering.</summary>
    public static ParticleEmitter Shower(string[] pictures, float rate) => new()
    {
        Pictures = [.. pictures.Select(picture => Art.Get($"Kit/Effects/{picture}"))], Colours = Palette.Rainbow, Rate = rate, Duration = 2.5f,
        Direction = (250, 290), Speed = (150, 350), Gravity = 300, Life = (2, 3), Width = (28, 48), Spin = 240, Source = new(1300, 20),
    };
}
