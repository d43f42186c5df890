/*
 * Tests the tools that turn a figure with conventionally named children into a working dress-up
 * scene. SetFilePath groups the children by the category words in their names, CreateData and
 * CreateMainData write the data, AddUI adds the lists and SetDefaultModel dresses the figure. The
 * order matters, since the later steps use the packages and data that the earlier ones leave on
 * the builder. The constructor registers the name table and the interface templates that the
 * builder loads by path.
 */
namespace Marigold.Tests;

public class DressUpBuilderTests : StageTest
{
    const string Coats = "Class2_衣服头发", CoatParts = "Entity1_衣服";

    public DressUpBuilderTests()
    {
        AddTemplate(DressTypeCorrespondence.ResourcePath, () => Spot("Names").With(new DressTypeCorrespondence()));
        AddTemplate(DressUpSystemCreate.List1Path, () => List("List1OSA", new List1GridAdapter(), new DressClass1Manager(), new Class1GridAdapterItem()));
        AddTemplate(DressUpSystemCreate.List2Path, () => List("List2OSA", new BasicGridAdapter(), new DressClass2Manager(), new Class2GridAdapterItem()));
        AddTemplate(DressUpSystemCreate.Class1BtnPath, () => Spot("Class1Btn").With(new Class1Btn()));
        AddTemplate(DressUpSystemCreate.Class2BtnPath, () => Spot("Class2Btn").With(new Class2Btn()));
    }

    /// <summary>A grid list whose manager and adapter point at each other, with a tappable cell of the given kind.</summary>
    static Node List(string name, Component adapter, Component manager, Component cellItem)
    {
        // The cell starts switched off, as it serves as a template and not as an entry of the
        // list.
        var content = Spot("Content").Sized(300, 100).With(new GridLayout { Columns = 1, FitsChildren = true });
        var cell = Box("Cell").Sized(280, 100).With(new Button(), cellItem).Off();
        if (cellItem is Class1GridAdapterItem category) cell.Need<Button>().Clicked.Bind(category.BtnClick);
        // The adapter decides the manager's type: the cast throws if an item adapter is paired
        // with a category manager.
        if (adapter is BasicGridAdapter items) (items.cellTemplate, ((DressClass2Manager)manager).gridAdapter) = (cell, items);
        if (adapter is List1GridAdapter categories) (categories.cellTemplate, ((DressClass1Manager)manager).gridAdapter) = (cell, categories);
        return Spot(name, content, cell).Sized(300, 600).With(new ScrollView { Horizontal = false, Content = content }, adapter, manager);
    }

    /// <summary>
    /// Ids run from 0 to count - 1 in child order, and the parts start hidden. Icons numbers its
    /// children the same way, so that an icon and a part can be paired.
    /// </summary>
    static Node Parts(string name, int count) =>
        Spot(name, Enumerable.Range(0, count).Select(id => Patch($"Part{id}", Palette.Coral).Sized(40, 40).Off().With(new DataInt { TypeId = id })));

    static Node Icons(string name, int count) => Spot(name, Enumerable.Range(0, count).Select(id => Spot($"Icon{id}").Sized(60, 60))).Off();

    /// <summary>A figure named by the convention: buttons (one nested, one without a category word), icons, parts, and parts of categories without icons.</summary>
    static Node Figure(string name = "Figure") => Spot(name,
        Box("Class1_衣服", -800, 400).Sized(120, 120).With(new Button()).Holding(Box("Class1_头发", 0, -200).Sized(120, 120).With(new Button())),
        Box("Class1_帽子", 800, 400),
        Icons(Coats, 3), Icons("Class2_头发", 2),
        Parts(CoatParts, 3).At(500, 0), Parts("Entity3_衣服", 3).At(550, 0), Parts("Entity2_头发", 2).At(500, 200),
        Parts("Entity2_鞋", 1), Parts("Entity1_眼影", 1));

    /// <summary>
    /// Looks under a single parent, so the layers of one category can be checked separately.
    /// </summary>
    static int[] Worn(Node figure, string parts) => [.. figure.Find(parts)!.Children.Where(part => part.Active).Select(part => part.Need<DataInt>().TypeId)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScanGroupsTheFiguresPartsByTheFirstTableWordInTheirNames(bool builder)
    {
        // The figure itself carries a button name here, to show that the scan includes the node it
        // sits on.
        var figure = Figure("Class1_项链");
        // Both components share the scan through DressUpScanner, so one test covers the two.
        var scan = figure.Add<DressUpScanner>(builder ? new DressUpSystemCreate() : new MyDressUpManager());
        Show(figure);
        scan.SetFilePath();
        // The second scan must replace the lists of the first, not add to them.
        scan.SetFilePath();

        // Class1_帽子 is missing because the table has no word for it, while the hair button is
        // found although it is nested in the coat button.
        Assert.Equal([(DressType.Necklace, "Class1_项链"), (DressType.Coat, "Class1_衣服"), (DressType.Hair, "Class1_头发")],
            scan.typePackageList!.Select(package => (package.dressType, package.spriteTran!.Name)));
        // The number after Entity picks the prefab slot. Class2_衣服头发 holds two category words and
        // goes to Coat, which comes first in the table.
        Assert.Equal([(DressType.Coat, Coats, CoatParts, null, "Entity3_衣服"), (DressType.Hair, "Class2_头发", null, "Entity2_头发", null)],
            scan.PackageList!.Select(p => (p.dressType, p.iconPackage!.Name, p.prefab1Package?.Name, p.prefab2Package?.Name, p.prefab3Package?.Name)));
        Assert.Same(scan.PackageList![1], scan.GetDressUpResourcePackage(DressType.Hair));
        Assert.Null(scan.GetDressUpResourcePackage(DressType.Shoe));
        // Shoe and EyeShadow have parts but no icons, so they get no package. The two lines match
        // the two scans; the direct lookup of Shoe above adds none.
        Assert.Equal(2, Host.Lines.Count(line => line == "dressUpResourcePackage is null:Shoe"));
        Assert.Equal(2, Host.Lines.Count(line => line == "dressUpResourcePackage is null:EyeShadow"));
    }

    [Fact]
    public void WithoutANameTableTheScanStopsWithAnErrorAndAGivenTableIsUsedAsItIs()
    {
        Host.Content.Templates.Remove(DressTypeCorrespondence.ResourcePath);
        var figure = Figure();
        var scan = figure.Add(new MyDressUpManager());
        Show(figure);
        scan.SetFilePath();
        // The scan stops before it makes its lists, so they stay null instead of empty.
        Assert.Null(scan.typePackageList);
        Assert.Contains(Host.Errors, line => line.StartsWith("找不到参照关系数据,请手动设置 \n correspondence can't find", StringComparison.Ordinal));

        // This table knows one word, 头发, and gives it an unusual type, so a result of Other3 can
        // only come from the table that was set by hand.
        var names = Spot("Names").With(new DressTypeCorrespondence { dataList = [new() { dressType = DressType.Other3, customNameList = ["头发"] }] });
        Show(names);
        scan.correspondence = names.Need<DressTypeCorrespondence>();
        scan.SetFilePath();
        Assert.Equal("Class1_头发", scan.typePackageList!.Single(package => package.dressType == DressType.Other3).spriteTran!.Name);
        // With 衣服 unknown, the icons named 衣服头发 now match by their second word. Two packages share
        // the type, and the hair parts go to the first of them.
        Assert.Equal([(DressType.Other3, Coats, "Entity2_头发"), (DressType.Other3, "Class2_头发", null)],
            scan.PackageList!.Select(package => (package.dressType, package.iconPackage!.Name, package.prefab2Package?.Name)));
    }

    [Fact]
    public void ABuiltFigureStartsInItsFirstItemsAndItsButtonsAndListsDressIt()
    {
        var figure = Figure();
        var builder = figure.Add(new DressUpSystemCreate { CreateList1 = true });
        builder.SetFilePath();
        builder.CreateData();
        builder.CreateMainData();
        // CreateData leaves both tables empty, so the categories and offers are filled in by hand
        // before the interface is built.
        builder.dressClass1Data!.AddItem(new() { type = DressType.Coat });
        builder.dressClass1Data.AddItem(new() { type = DressType.Hair });
        builder.dressClass2Data!.AddItem(new() { type = DressType.Coat, dressItems = [0, 1, 2] });
        // Hair is offered in reverse, so that the list's order can be told apart from the order of
        // the parts.
        builder.dressClass2Data.AddItem(new() { type = DressType.Hair, dressItems = [1, 0] });
        builder.AddUI();
        builder.SetDefaultModel();
        figure.Find("List1OSA")!.At(-500, 0);
        figure.Find("List2OSA")!.At(-100, 0);
        // The figure goes on stage after it is built, so its components start with their data and
        // links in place.
        Show(figure);
        Host.Run(0.5);
        Assert.Contains("DressUpSystemCreate on Figure", Host.Lines);

        Assert.Equal([0], Worn(figure, CoatParts));
        Assert.Equal([0], Worn(figure, "Entity3_衣服"));
        // The starting hair is 0 even though the offers put 1 first.
        Assert.Equal([0], Worn(figure, "Entity2_头发"));
        Assert.Same(Templates.Load(DressUpSystemCreate.Class1BtnPath), figure.Find("List1OSA")!.Need<DressClass1Manager>().btnPrefab);
        Assert.Same(Templates.Load(DressUpSystemCreate.Class2BtnPath), figure.Find("List2OSA")!.Need<DressClass2Manager>().btnPrefab);

        Host.Tap(figure.Find("Class1_衣服")!);
        Host.Run(1);
        var itemCells = figure.Find("List2OSA/Content")!.Children.Where(cell => cell.Active).ToList();
        Assert.Equal([0, 1, 2], itemCells.Select(cell => cell.Need<Class2GridAdapterItem>().itemId));
        // The name is compared by its beginning, which leaves room for a suffix on the copied
        // icon.
        Assert.StartsWith("Icon1", itemCells[1].Find("slot")!.Children.Single().Name, StringComparison.Ordinal);
        Host.Tap(itemCells[2]);
        Host.Step();
        Assert.Equal([2], Worn(figure, CoatParts));
        // One tap dresses both coat layers, the parents in the first and third prefab slots.
        Assert.Equal([2], Worn(figure, "Entity3_衣服"));

        var categoryCells = figure.Find("List1OSA/Content")!.Children.Where(cell => cell.Active).ToList();
        Assert.Equal(2, categoryCells.Count);
        Host.Tap(categoryCells[1]);
        Host.Run(1);
        // The first hair cell holds item 1 because of the reversed offer, as the worn part below
        // confirms.
        Host.Tap(figure.Find("List2OSA/Content")!.Children[0]);
        Host.Step();
        Assert.Equal([1], Worn(figure, "Entity2_头发"));
        // Changing the hair leaves the chosen coat in place.
        Assert.Equal([2], Worn(figure, CoatParts));
    }

    [Fact]
    public void TheWritersKeepInertTemplatesUnderThePathAndAnEmptyPathMakesNoAssets()
    {
        var figure = Figure();
        // An empty path is reported in the log and both tables stay null; there is no exception.
        var builder = figure.Add(new DressUpSystemCreate { path = "" });
        Show(figure);
        builder.CreateData();
        Assert.Contains("Path is empty", Host.Lines);
        Assert.Null(builder.dressClass1Data);
        Assert.Null(builder.dressClass2Data);

        builder.path = "Wardrobe";
        builder.CreateData();
        Assert.Equal([0, 0], new[] { builder.dressClass1Data!.GetDataCount(), builder.dressClass2Data!.GetDataCount() });
        // Reads the log from the first start line, so that earlier messages do not matter and the
        // order of the three steps is checked.
        Assert.Equal(["Start CreateDressClass1Data", "Start CreateDressClass2Data", "Finish"], Host.Lines.SkipWhile(line => line != "Start CreateDressClass1Data").Take(3));

        // Swaps the ids of the first two coat parts, so that Part0 has id 1 and Part1 has id 0.
        // Pairing by name or position would now give a different answer from pairing by id.
        figure.Find(CoatParts)!.Children[0].Need<DataInt>().TypeId = 1;
        figure.Find(CoatParts)!.Children[1].Need<DataInt>().TypeId = 0;
        builder.SetFilePath();
        var coats = builder.CreateMainData().dataList![0];
        // The first argument is read before the second call runs, so this shows that another run
        // returns the same table instead of making a new one.
        Assert.Same(builder.dressData, builder.CreateMainData());
        Assert.Equal(DressType.Coat, coats.type);
        Assert.Equal([0, 1, 2], coats.dressItems.Select(item => item.id));
        // The icon is kept under the path, the name of its icon parent and its id.
        var icon = Templates.Load($"Wardrobe/IconPrefab/{Coats}/1");
        Assert.Same(coats.dressItems[1].iconPrefab, icon);
        Assert.Equal("Icon1", icon!.Name);
        // The stored icon is a template and must not appear in the scene.
        Assert.False(icon.IsOnStage);
        Assert.Equal(["Part1", "Part0", "Part2"], coats.dressItems.Select(item => item.prefab!.Name));
        // The figure has no Entity2 parent for coats, so that slot stays empty.
        Assert.All(coats.dressItems, item => Assert.Null(item.prefab2));
        // The third layer's ids were not swapped, so id 0 is still Part0 there while the first
        // layer gives Part1.
        Assert.Equal("Part0", coats.dressItems[0].prefab3!.Name);
    }
}
