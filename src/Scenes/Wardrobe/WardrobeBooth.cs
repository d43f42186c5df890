namespace Marigold.Scenes;

/// <summary>
/// The fair's wardrobe booth: Lily on a podium in a striped tent, the categories on the left and the open one's designs on
/// the right. Its wardrobe is a catalogue that the builder makes, while the scene is put together, from the named parts.
/// </summary>
public static class WardrobeBooth
{
    public const string Name = "Wardrobe";

    const float ChildScale = 820 / 700f, CloseScale = 1.6f, ZoomTime = 0.6f;

    /// <summary>Where the child stands on the podium, and where she comes to bring her head close.</summary>
    static readonly Vector3 Standing = new(0, -10, 0), Close = new(0, -270, 0);

    static readonly Vector2 CategoriesPlace = new(-790, -60), ItemsPlace = new(720, -60), NextPlace = new(420, -320);

    public static Node Build()
    {
        var model = Spot("Model", WardrobeFigure.Build().Scaled(ChildScale)).At(Standing.X, Standing.Y)
            .With(new ModelScaleController { normalPos = Standing, zoomPos = Close, zoomScale = new(CloseScale, CloseScale, 1), durationTime = ZoomTime }, out var zoom);
        var builder = new DressUpSystemCreate { CreateList1 = true, CreateAllButton1 = false, correspondence = WardrobeShelf.Names() };
        var booth = Sheet("Booth", model, WardrobePatterns.Build()).With(builder);
        Dress(builder);
        booth.Find("List1OSA")!.At(CategoriesPlace);
        booth.Find("List2OSA")!.At(ItemsPlace);

        var tent = Picture("Wardrobe/tent").Stretched().Touchable().With(new Button());
        var victory = VictoryPanel.Build(FairScene.Name);
        var next = Buttons.Round("NextStepBtn", "next").At(NextPlace).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, out var nextView);
        next.Need<Button>().Clicked.Listen(victory.InChildren<VictoryView>()!.Victory);

        var driver = new DressUpGameController
        {
            dressClass1Manager = booth.InChildren<DressClass1Manager>(),
            dressClass2Manager = booth.InChildren<DressClass2Manager>(),
            modelScaleController = zoom,
            BGSpaceBtn = tent.Need<Button>(),
            nextStepBtn = nextView,
        };
        var game = Spot("GameManager").With(driver, new WardrobeHint { items = booth.InChildren<BasicGridAdapter>() }).As(out var driverNode)
            .With(new MyGameStart { myMessage = new(driverNode, nameof(driver.Play), nameof(DressUpGameController)) });
        return Canvas(Name, tent, booth, next, Buttons.Home(), victory, HintLayer.Build(), game).With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    /// <summary>Scans the figure, fills the catalogue from what was found, wires the lists and the model, and puts the first items on.</summary>
    static void Dress(DressUpSystemCreate builder)
    {
        builder.SetFilePath();
        builder.CreateData();
        var catalogue = builder.CreateMainData();
        foreach (var button in builder.typePackageList!)
        {
            var icon = DressUpSystemCreate.CreateClass1IconPrefab(button.spriteTran, $"{builder.path}/Class1IconPrefab/{button.spriteTran!.Name}");
            builder.dressClass1Data!.AddItem(new() { type = button.dressType, iconPrefab = icon });
        }
        foreach (var list in catalogue.dataList!)
            builder.dressClass2Data!.AddItem(new() { type = list.type, dressItems = [.. list.dressItems.Select(item => item.id)] });
        builder.AddUI();
        // Item 0 is the first design, or "none" where a category may be left off.
        builder.SetDefaultModel();
    }
}
