namespace Marigold.Scenes;

/// <summary>
/// Level 5, the garden show: Maya's garden is trimmed of its weeds and sprayed free of a spider's web, she is dressed in
/// five outfit bars, one after the other, and her friends come with their cameras to watch her on the stage.
/// </summary>
public static class GardenScene
{
    /// <summary>Where Maya stands on the stage, and where the weeds and the web lie in the garden.</summary>
    static readonly Vector2 Stage = new(-150, 90), Weeds = new(-150, -340), Web = new(140, 310);

    /// <summary>Where each tool is held while it works, from its place.</summary>
    static readonly Vector2 TrimmerHold = new(0, 40), SprayerHold = new(160, -170);

    const float ToolWidth = 160, BarY = -370;

    public static Node Build()
    {
        var model = new GardenModel();
        var weeds = Picture("Garden/weeds").Named("Weeds").At(Weeds);
        var web = Picture("Garden/web").Named("Web").Wide(240).At(Web);
        var weedPatch = WeedPatch(weeds);
        var cobweb = Cobweb(web);

        var trimmer = Tools.Tool("Trimmer", "Garden/trimmer", ToolWidth, later: false, weedPatch);
        var sprayer = Tools.Tool("Sprayer", "Garden/sprayer", ToolWidth, later: false, cobweb);
        // One tool a cubby, in the middle of it: the trimmer on top, the sprayer below; the place between them has nothing to mark.
        var shelf = ToolShelf.Build([trimmer], [], [sprayer]);
        foreach (var place in shelf.Children.Where(child => child.Name.StartsWith("Place", StringComparison.Ordinal)))
        {
            if (place.Children.Any(tool => tool.Get<DragItem>() is not null)) place.At(0, place.AnchoredPosition.Y);
            else place.Off();
        }

        var bars = GardenModel.Outfits.Select(type => Bar(model, type)).ToArray();
        var audience = GardenAudience.Build(out var fans);

        var garden = Sheet("Garden", Picture("Garden/garden").Stretched(), web, model.Figure.At(Stage), weeds, weedPatch, cobweb);
        var manager = new Lv5GameManager
        {
            plot1 = GardenStory.Opening(out var opening), plot2 = GardenStory.Closing(out var closing), uiView = shelf.Need<ViewItemDisplay>(),
            chuCaoJi = trimmer.Drag(), shaChongJi = sprayer.Drag(), huanZhuang1 = bars[0].Bar, huanZhuang2 = bars[1].Bar,
            huanZhuang3 = bars[2].Bar, huanZhuang4 = bars[3].Bar, huanZhuang5 = bars[4].Bar, peopleViews = fans,
        };
        // Her face follows the story: worried by the mess, glad once it is gone, delighted when her friends come.
        manager.shaChongJi.finEvent.Listen(() => Cast.ShowMood(model.Figure, Mood.Glad));
        manager.huanZhuang5.finEvent.Listen(() =>
        {
            Cast.ShowMood(model.Figure, Mood.Delighted);
            model.StandIn(closing.Find("Char1")!);
        });

        var game = Spot("GameManager").With(manager).As(out var managerNode)
            .With(new MyGameStart { myMessage = new(managerNode, nameof(manager.Play), nameof(Lv5GameManager)) });
        return Canvas("LV5", [garden, audience, .. bars.Select(each => each.Node), shelf, SharedBar.Build(), opening, closing, Buttons.Home(),
                SettingsFan.Build(), VictoryPanel.Build(), FinishMarks.Build(), Effects.Registry(), HintLayer.Build(), game])
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    static (Node Node, ScrollViewWithDressUpBtn Bar) Bar(GardenModel model, string type)
    {
        var node = OutfitBar.Build(type, model.Targets[type], out var bar).At(-100, BarY);
        return (node, bar);
    }

    /// <summary>The weeds' place: the trimmer rattles over them, throwing up clippings, until they are gone.</summary>
    static Node WeedPatch(Node weeds)
    {
        var clippings = Spot("Clippings").At(0, -10).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Garden/clipping")], Rate = 30, Duration = float.PositiveInfinity, Direction = (35, 145), Speed = (250, 480),
            Gravity = 900, Life = (0.5f, 0.9f), Width = (26, 44), Spin = 300, Source = new(180, 20),
        }, out var emitter);
        var slot = Spot("Slot").At(TrimmerHold);
        return Spot("WeedPatch", slot, clippings).At(Weeds).With(new Lv5ChuCaoAnim { slot = slot, liZi = emitter, zaCao = weeds });
    }

    /// <summary>The web's place: the sprayer, held below it, puffs mist at it and the web slides down and fades away.</summary>
    static Node Cobweb(Node web)
    {
        var nozzle = SprayerHold + new Vector2(-63, 77);
        var mist = Spot("Mist").At(nozzle).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Garden/mist"), Art.Get("Salon/drop")], Rate = 35, Duration = float.PositiveInfinity, Direction = (120, 150),
            Speed = (300, 520), Friction = 1.2f, Life = (0.4f, 0.7f), Width = (24, 50), Growth = 1.6f,
        }, out var emitter);
        var slot = Spot("Slot").At(SprayerHold);
        return Spot("Cobweb", slot, mist).At(Web).With(new Lv5ShaChongJiAnim { slot = slot, liZi = emitter, zhiZhuWang = web });
    }
}
