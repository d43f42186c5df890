/*
 * Tests the catalogue as a player meets it: the driver opens a category, the item list fills, and
 * a tap dresses the figure. The constructor registers the wardrobe, category and offer data as
 * templates; Build copies them into a full scene and returns its parts as a Scene. Tests then
 * start the driver with Play or tap cells, let time run, and read the visible cells and the worn
 * parts. Most waits matter, because lists and buttons appear over time.
 */
namespace Marigold.Tests;

public partial class CatalogueTests : StageTest
{
    const string Wardrobe = "BaseData/Wardrobe", Categories = "BaseData/Categories", Offers = "BaseData/Offers";

    /// <summary>The catalogue scene: category list, item list, figure with coat and hair parents, zoom and driver.</summary>
    sealed record Scene(DressUpGameController Controller, List1GridAdapter CategoryList, BasicGridAdapter ItemList, DressClass2Manager Items,
        Node Coats, Node Hairs, Node Figure, ViewItemDisplay NextStep, Button Background)
    {
        /// <summary>
        /// Read afresh at each use and limited to active cells, since the content may also hold
        /// cells that are switched off.
        /// </summary>
        public Node[] ItemCells => [.. ItemList.View.Content!.Children.Where(cell => cell.Active)];

        public Node[] CategoryCells => [.. CategoryList.View.Content!.Children.Where(cell => cell.Active)];

        /// <summary>
        /// The ids come in parent order, coats before hairs, whatever order they were chosen in.
        /// </summary>
        public int[] Worn => [.. Coats.Children.Concat(Hairs.Children).Where(part => part.Active).Select(part => part.Need<DataInt>().TypeId)];
    }

    public CatalogueTests()
    {
        // Coat appears twice on purpose, so that a lookup can be seen to stop at the first list.
        // Coat and hair icons differ in height.
        AddTemplate(Wardrobe, () => Spot("Wardrobe").With(new DressData
        {
            dataList =
            [
                new() { type = DressType.Coat, dressItems = [.. new[] { 1, 2, 3 }.Select(id => Item(id, 70))] },
                new() { type = DressType.Hair, dressItems = [.. new[] { 10, 11 }.Select(id => Item(id, 50))] },
                new() { type = DressType.Coat, dressItems = [Item(4, 70)] },
            ],
        }));
        AddTemplate(Categories, () => Spot("Categories").With(new DressClass1Data
        {
            dataList = [new() { type = DressType.Coat, iconPrefab = Spot("CoatIcon") }, new() { type = DressType.Hair, iconPrefab = Spot("HairIcon") }],
        }));
        // Id 99 has no wardrobe item, so the list has to skip it and still show 3 after it.
        AddTemplate(Offers, () => Spot("Offers").With(new DressClass2Data
        {
            dataList = [new() { type = DressType.Coat, dressItems = [1, 2, 99, 3] }, new() { type = DressType.Hair, dressItems = [10, 11] }],
        }));
    }

    static DressDataItem Item(int id, float iconHeight) => new() { id = id, iconPrefab = Spot($"Icon{id}").Sized(60, iconHeight) };

    /// <summary>
    /// Works on a copy of the template, and fails at once if the component is missing.
    /// </summary>
    static T Asset<T>(string path) where T : class => Templates.Load(path)!.Copy().Need<T>();

    static Node List(string name, float x, Node cell, Component adapter)
    {
        // The content grows with its cells, which lets the scroll view hold more than its own 600
        // units.
        var content = Spot("Content").Sized(300, 100).With(new GridLayout { Columns = 1, FitsChildren = true });
        return Spot(name, content, cell.Off()).At(x, 0).Sized(300, 600).With(new ScrollView { Horizontal = false, Content = content }, adapter);
    }

    /// <summary>
    /// Parts start switched off, so Worn is empty until something is chosen.
    /// </summary>
    static Node Parts(string name, params int[] ids) =>
        Spot(name, ids.Select(id => Patch($"Part{id}", Palette.Coral).Sized(40, 40).Off().With(new DataInt { TypeId = id })));

    Scene Build(bool withCategories = true)
    {
        var categoryCell = Box("Category").Sized(280, 100).With(new Button(), new Class1GridAdapterItem());
        // The category cell's tap is bound here, on the template, before the list makes cells from
        // it.
        categoryCell.Need<Button>().Clicked.Bind(categoryCell.Need<Class1GridAdapterItem>().BtnClick);
        var light = Spot("Light").Off();
        var itemCell = Box("Item").Sized(280, 100).Holding(light).With(new Button(), new Class2GridAdapterItem { marginX = 20 });
        itemCell.Need<Class2GridAdapterItem>().selectedLightGO = light;

        var categoryList = new List1GridAdapter { cellTemplate = categoryCell };
        var itemList = new BasicGridAdapter { cellTemplate = itemCell };
        // The manager needs both tables: the offers say which ids to show, and the wardrobe turns
        // an id into its item.
        var items = new DressClass2Manager { dressClass2Data = Asset<DressClass2Data>(Offers), dressData = Asset<DressData>(Wardrobe), gridAdapter = itemList };
        var coats = Parts("Coats", 1, 2, 3, 4);
        var hairs = Parts("Hairs", 10, 11);
        // Coats and hairs sit in different transform slots, so dressing has to work through either
        // one.
        var model = new DressModelManager { entityPaths = [new() { dressType = DressType.Coat, transform1 = coats }, new() { dressType = DressType.Hair, transform2 = hairs }] };
        var zoom = new ModelScaleController { zoomScale = new(2, 2, 1), zoomPos = new(0, -300, 0), durationTime = 0.5f };
        var figure = Spot("Figure", coats, hairs).At(600, 0).With(model, zoom);
        var background = Box("Background", 0, -480).Sized(1800, 80).With(new Button());
        var nextStep = Box("Next", 800, 450).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast });
        var controller = new DressUpGameController { BGSpaceBtn = background.Get<Button>(), nextStepBtn = nextStep.Get<ViewItemDisplay>() };

        List<Node> parts = [List("Items", -200, itemCell, itemList).With(items), figure];
        // Without a category panel the driver is given a single coat button instead, as its other
        // way to open a category.
        if (withCategories)
            parts.Add(List("CategoryPanel", -700, categoryCell, categoryList).With(new DressClass1Manager { dressClass1Data = Asset<DressClass1Data>(Categories), gridAdapter = categoryList }));
        else controller.class1Btn = Spot("CoatButton").With(new Class1Btn { data = new() { type = DressType.Coat } }).Get<Class1Btn>();
        Show(Spot("DressUp", [background, .. parts, nextStep]).With(controller));
        return new(controller, categoryList, itemList, items, coats, hairs, figure, nextStep.Need<ViewItemDisplay>(), background.Need<Button>());
    }

    [Fact]
    public void PlayRunsTheCategoriesOpensTheFirstAndAnItemTapWearsIt()
    {
        var s = Build();
        s.Controller.Play();
        Host.Run(0.5);
        Assert.Equal(2, s.CategoryCells.Length);
        // The categories are already on show, but none has been opened yet; Error is the type
        // before a choice.
        Assert.Equal(DressType.Error, s.Items.dressType);

        Host.Run(3);
        // No tap has been made: the driver opened the first category by itself.
        Assert.Equal(DressType.Coat, s.Items.dressType);
        Assert.Equal([1, 2, 3], s.ItemCells.Select(cell => cell.Need<Class2GridAdapterItem>().itemId));
        // The skipped id is named in the log rather than dropped silently.
        Assert.Contains(Host.Lines, line => line.Contains("99"));
        Assert.True(s.NextStep.isShowing);

        // Gives the new cells time to settle before one is tapped.
        Host.Run(0.4);
        Host.Tap(s.ItemCells[1]);
        Host.Step();
        Assert.Equal([2], s.Worn);
        Assert.Contains("换装小件", Host.Heard);
        Assert.Equal([false, true, false], s.ItemCells.Select(cell => cell.Find("Light")!.Active));

        Host.Tap(s.CategoryCells[1]);
        Host.Run(1);
        Assert.Equal([10, 11], s.ItemCells.Select(cell => cell.Need<Class2GridAdapterItem>().itemId));
        // A light left on from the coat list must not show on a hair cell in the same place.
        Assert.All(s.ItemCells, cell => Assert.False(cell.Find("Light")!.Active));
        Host.Tap(s.ItemCells[0]);
        Host.Step();
        // Choosing a hair changes the hair parent alone, so coat 2 stays on.
        Assert.Equal([2, 10], s.Worn);
        AssertNear(new Vector2(2), s.Figure.Scale);
    }

    [Fact]
    public void AChildWhoChoseFirstStillGetsTheNextStepWithoutASecondChoice()
    {
        var s = Build();
        s.Controller.Play();
        Host.Run(0.3);
        // The tap comes before the driver's own opening of the first category. Four seconds later
        // Hair is still open, so the driver has not chosen Coat over it.
        Host.Tap(s.CategoryCells[1]);
        Host.Run(4);
        Assert.Equal(DressType.Hair, s.Items.dressType);
        Assert.True(s.NextStep.isShowing);
    }

    [Fact]
    public void TheDefaultCategoryOpensEvenWhenTheFirstCellCannotBeTapped()
    {
        var s = Build();
        // The cell has neither a button nor a Class1GridAdapterItem, so there is nothing to tap
        // and the adapter has to open the category from its data.
        var bare = new List1GridAdapter { cellTemplate = Spot("Bare").Sized(280, 100) };
        Show(List("Bare", 0, bare.cellTemplate, bare));
        bare.SetItems([new() { type = DressType.Hair }, new() { type = DressType.Coat }]);
        Assert.Null(bare.GetItemViewsHolder(0)!.gridAdapterItem);

        bare.ClickDefaultBtn();
        Host.Step();
        // Hair is first in this list though Coat is first in the scene's own, which shows whose
        // order was used.
        Assert.Equal(DressType.Hair, s.Items.dressType);
    }

    [Fact]
    public void WithoutACategoryListTheDriverTapsItsCategoryButton()
    {
        var s = Build(withCategories: false);
        s.Controller.Play();
        // A shorter wait is enough here than in the tests with a category list.
        Host.Run(1.2);
        Assert.Equal(DressType.Coat, s.Items.dressType);
        Assert.True(s.NextStep.isShowing);
    }

    [Fact]
    public void TheBackgroundPutsTheItemListAwayAndTheSameCategoryOnlyBringsItBack()
    {
        var s = Build();
        s.Controller.Play();
        Host.Run(4);
        Host.Tap(s.ItemCells[0]);
        // A tap on the background hides the list but does not undo the choice.
        Host.Tap(s.Background.Node);
        Assert.False(s.Items.isShow);

        Host.Tap(s.CategoryCells[0]);
        Host.Step();
        Assert.True(s.Items.isShow);
        // The list comes back without being filled anew as for another category, so the chosen
        // item's light is still on.
        Assert.True(s.ItemCells[0].Find("Light")!.Active);
    }
}
