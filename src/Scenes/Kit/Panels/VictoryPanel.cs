namespace Marigold.Scenes;

/// <summary>The level-complete view: a card with three stars and the delighted shop girl, confetti, a big button on and a camera.</summary>
/// <remarks>Photo mode comes with the view, which steps aside while it is open.</remarks>
public static class VictoryPanel
{
    /// <param name="people">Figures of the scene that photo mode may zoom.</param>
    public static Node Build(string nextScene = "Map", Node[]? people = null)
    {
        var dim = Patch("Dim", Palette.Ink with { A = 0.3f }).Stretched();
        dim.Need<Picture>().TakesPresses = true;
        var card = Paper().Sized(900, 700).At(0, 20);
        var stars = Spot("Stars",
            Picture("Kit/Effects/star").Wide(170).At(-230, 170).Turned(12),
            Picture("Kit/Effects/star").Wide(220).At(0, 230),
            Picture("Kit/Effects/star").Wide(170).At(230, 170).Turned(-12));
        var girl = Cast.ShopGirl(Mood.Delighted).Scaled(0.55f).At(0, -100);
        var next = Buttons.Round("NextBtn", "next", 200).At(0, -340).With(new UIScaleAnim { scaleMin = new(0.95f), scaleMax = new(1.08f), durationMin = 0.6f, durationMax = 0.6f });
        // On the card, so that it comes and goes with it.
        var camera = PhotoMode.Button("PhotoBtn", "camera", 150).At(330, -320);
        card.Holding(camera);
        var confetti = Spot("Confetti").At(0, 560).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/confetti-strip"), Art.Get("Kit/Effects/confetti-dot")], Colours = Palette.Rainbow,
            Rate = 60, Duration = 3, Direction = (250, 290), Speed = (200, 500), Gravity = 500, Life = (2.5f, 3.5f), Width = (24, 44),
            Spin = 300, Source = new(960, 20),
        });

        var view = Sheet("VictoryView",
                Spot("group_dimfade", dim).Stretched(),
                Spot("group_card", card, girl, stars),
                Spot("group_nextspring", next),
                confetti)
            .With(new ViewDisplay(), new DisplayWithSS())
            .With(new VictoryView { nextSceneName = nextScene, nextBtn = next.Need<Button>(), particles = [confetti] }, out var victory);
        camera.Need<Button>().Clicked.Listen(victory.VictoryWithSrceenShotModel);
        return Sheet("VictoryPanel", view, PhotoMode.Build(people ?? [], [], PhotoMode.WideFrame, Vector2.Zero));
    }
}
