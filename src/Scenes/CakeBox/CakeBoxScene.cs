namespace Marigold.Scenes;

/// <summary>
/// Level 4, the cake-box shop: Rose wants a cake like a make-up box. The child mixes a coloured cream, stacks and
/// brushes the sponges, lids and biscuit wall, spreads the cream, builds a picture of sugar pieces on the lid and sets
/// the ornaments, and the box in the chosen colour goes on the counter.
/// </summary>
public static class CakeBoxScene
{
    public const string Name = "LV4";

    /// <summary>The stand on the counter, and the foot of the cake on its plate.</summary>
    public static readonly Vector2 StandAt = new(150, -250), CakeAt = new(150, -235);

    /// <summary>Where the ornaments wait: the way from each to its place passes over no cream spot, which would take it instead.</summary>
    static readonly Vector2[] ThingPlaces = [new(-400, 230), new(-400, 100), new(-400, -170)];

    /// <summary>The close-up for the ornaments.</summary>
    static readonly Vector2 ZoomScale = new(1.3f), ZoomPlace = new(-95, 50);

    public static void AddTo(GameContent content)
    {
        content.Scenes[Name] = Build;
        CakeBoxBoard.AddTo(content);
    }

    public static Node Build()
    {
        var pack1 = CakeBoxMixing.Build(out var mixing);
        var pack2 = CakeBoxLayers.Build(out var layers);
        var cake = new CakeBoxCake();
        var board = CakeBoxBoard.Build(cake, out var puzzle);
        var creamBrush = Tools.Tool("Spatula", "CakeBox/spatula", 100, later: false, [.. cake.Spots.Select(spot => spot.Node)]).At(640, -150);
        creamBrush.Need<ItemActionTrigger>().distance = CakeBoxCake.SpatulaReach;
        var creamTools = Spot("CreamTools", creamBrush).With(new ViewItemDisplay(), out var creamView);
        var pack3 = Sheet("Pack3", [Picture("CakeBox/cake-stand").At(StandAt), cake.Box, creamTools, .. board]);
        var pack4 = Sheet("Pack4", cake.Places, Ornaments(cake, out var ornaments));
        var slot = Spot("BoxSlot").At(CakeAt);
        var pack0 = Sheet("Pack0", Picture("CakeBox/cake-stand").At(StandAt), slot);
        var sparkles = Spot("Sparkles").At(CakeAt + new Vector2(0, 200)).Off().With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle"), Art.Get("Kit/Effects/star")], Rate = 14, Duration = 3, Speed = (60, 200),
            Friction = 1.5f, Life = (0.6f, 1.1f), Width = (30, 64), Spin = 120, Source = new(260, 160),
        }, out var sparkleEmitter);

        var room = Sheet("Room", Picture("CakeBox/shop").Stretched(), pack0, pack1, pack2, pack3, pack4, sparkles)
            .With(new ScaleController { zoomScale = ZoomScale, zoomPos = ZoomPlace }, out var zoom);
        var manager = new Lv4GameManager
        {
            pack0 = pack0, pack1 = pack1, pack2 = pack2, pack3 = pack3, pack4 = pack4,
            plot1 = CakeBoxStory.Opening(out var opening), plot2 = CakeBoxStory.Closing(out var closing),
            niuNai = mixing.Milk, huangYou = mixing.Butter, seSu = mixing.Bar, daoSeSuAnimCtrl = mixing.Pours, seSuDisplayManager = mixing.Cream,
            jiaoBanQi = mixing.Mixer, naiYouYanSeSave = mixing.Store,
            diCeng1 = layers.Bottom, shangCeng1 = layers.Top, gaiZi1 = layers.LeftLid, gaiZi2 = layers.RightLid, waiCeng = layers.Wall,
            shuaZi1 = layers.Brushes[0], shuaZi2 = layers.Brushes[1], shuaZi3 = layers.Brushes[2],
            shuaZiGame1 = layers.Stages[0], shuaZiGame2 = layers.Stages[1], shuaZiGame3 = layers.Stages[2], bingGanUIView = layers.Biscuits,
            puzzleCtrl = puzzle, naiYouShuaZi1 = creamBrush.Drag(), naiYouShuaZiView = creamView, naiYouAnims = cake.Spots,
            shouShiFangRuGame = ornaments, scaleController = zoom, liZi = sparkleEmitter, huaZhuangHe = cake.Box, huaZhuangHeSlot = slot,
        };
        var game = Spot("GameManager").With(manager).As(out var managerNode)
            .With(new MyGameStart { myMessage = new(managerNode, nameof(manager.Play), nameof(Lv4GameManager)) });
        return Canvas(Name, room, SharedBar.Build(), opening, closing, Buttons.Home(), SettingsFan.Build(), VictoryPanel.Build(),
                FinishMarks.Build(), Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    /// <summary>The sugar ornaments, waiting on the left; each is dragged onto its faint outline on the box.</summary>
    static Node Ornaments(CakeBoxCake cake, out Lv4ShouShiFangRuGame2 game)
    {
        var places = cake.Places.Children.ToArray();
        var things = CakeBoxCake.Ornaments.Select((ornament, i) =>
        {
            var drag = new UIDragFSM { isTriggerWithDraging = true, isTriggerWithHover = true, ResetPosWhenDragEnd = true, UseStartPos = true, Enabled = false };
            return Picture($"CakeBox/{ornament.Name}").Named($"{ornament.Name}-ornament").Touchable().At(ThingPlaces[i])
                .With(drag, new UIInteractiveManager { AutoPlayFirst = false })
                .Holding(Spot("Drag").With(new DragOneTime { targetPosGO = places[i], targetDistance = 0.6f }));
        });
        var drags = new RepeatedlyDragItemToChange { DragItemParent = Spot("Ornaments", things), TargetParent = cake.Places, GuideWhen = true };
        game = new Lv4ShouShiFangRuGame2 { dragItemToChange = drags };
        return Spot("OrnamentGame", drags.DragItemParent).With(drags, new StepFinish(), new ViewItemDisplay(), game);
    }
}
