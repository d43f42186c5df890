namespace Marigold.Scenes;

/// <summary>
/// The dress-up: the shop girl big on a stage, a category button for each part of the wardrobe on the left and the chosen
/// category's designs on the right; what she wears is kept when the child goes home and is on again next time.
/// </summary>
public static class DressUpScene
{
    public const string Name = "装扮";

    /// <summary>The girl is drawn about 820 high, her feet on the stage's rug.</summary>
    const float GirlScale = 820 / 700f;

    public static Node Build()
    {
        var controller = new DressUpSystemCreate2
        {
            autoLoad = true,
            MEList = [new() { type1List = ["dress"], type2List = ["top", "bottom"] }],
        };
        var girl = DressUpFigure.Build(controller).Scaled(GirlScale).At(-60, 60);
        // The controller sits on a still holder, so that what lies beside her stays put while she zooms onto her head.
        var model = Spot("Model", girl).Stretched().With(controller);
        controller.DefItemList = [.. controller.entityDataList.Where(worn => Wardrobe.Default.Contains(worn!.itemName))];
        controller.DefTypeList = [girl.Find("Wear_dress")];

        var categories = DressUpPanels.Categories(controller);
        var items = DressUpLocks.Fit(DressUpPanels.Items(controller));
        var tools = DressUpMakeup.Tools(controller);
        DressUpMakeup.Zoom(controller, girl);
        var home = Buttons.HomeCorner();
        var manager = new HuanZhuangGameManager { dressUpSystem = controller, nextBtn = home.Need<Button>(), displaySL = new DisplaySL { keyName = "DressUpStage" } };
        // Leaving keeps the outfit: the driver only loads the map.
        home.Need<Button>().Clicked.Listen(controller.PlayEnd);
        var hint = new DressUpHint { controller = controller, categories = categories.Need<ViewItemDisplay>(), firstCategory = categories.Find($"Buttons/Category {Wardrobe.Categories[0]}")! };
        var game = Spot("GameManager").With(manager, manager.displaySL, hint).As(out var managerNode)
            .With(new MyGameStart { myMessage = new(managerNode, nameof(manager.Play), nameof(HuanZhuangGameManager)) });

        // The halo waits out of sight until it goes behind the first design chosen.
        var halo = Spot("HaloPark", Effects.Halo()).Faded();
        var finish = DressUpFinish.Build(controller, model, girl, home);
        return Canvas(Name, [Picture("DressUp/stage").Stretched().As(out var stage), model, categories, items, tools, home, .. finish, halo, Effects.Registry(), HintLayer.Build(), game,
                PhotoMode.WithCamera([girl], [stage], new(980, 900), new(-20, 0), aside: [controller.finishBtn, tools, .. finish.Where(part => part.Get<GoldCoinDisplay>() is not null)])])
            .With(new PlayBGMusic { BGMusic = Tunes.Shop });
    }
}
