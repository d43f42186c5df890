/*
 * Tests the data behind the dress-up catalogue and what a choice does to the figure. The name
 * table and the wardrobe are checked directly, while the item list and the zoom use the scene from
 * Build. The test of choosing an item makes its own small figure and drives it through
 * DressUpEvent, where the type must be sent before the item so that the manager knows which parent
 * to change.
 */
namespace Marigold.Tests;

public partial class CatalogueTests
{
    static Bitmap Solid()
    {
        // Solid all over, so that the brush made from it has pixels to count.
        var picture = new Bitmap(20, 20);
        picture.EditAll().Fill(new Pixel(200, 40, 80, 255));
        picture.Apply();
        return picture;
    }

    [Fact]
    public void TheNameTableFillsItsDefaultsAndTheFirstTypeOfANameWins()
    {
        AddTemplate(DressTypeCorrespondence.ResourcePath, () => Spot("Names").With(new DressTypeCorrespondence()));
        var table = DressTypeCorrespondence.Load()!;
        Host.Step();
        Assert.Equal(10, table.dataList!.Count);
        Assert.Equal([(DressType.Coat, "衣服"), (DressType.Shoe, "鞋")], new[] { table.dataList[0], table.dataList[9] }.Select(item => (item.dressType, item.customNameList.Single())));
        Assert.Equal(DressType.Pupil, table.GetDress("美瞳"));
        // Part of a name is not enough: the table's entry must equal the word asked for.
        Assert.Equal(DressType.Error, table.GetDress("美"));

        // The second entry, Earring, now repeats Coat's name. The map keeps Coat, which comes
        // earlier in the list, and reports the clash as an error.
        table.dataList[1].customNameList.Add("衣服");
        var names = table.GetAllRelationship();
        Assert.Equal(DressType.Coat, names["衣服"]);
        Assert.Equal("衣服", names.Keys.First());
        Assert.Contains(Host.Errors, line => line.Contains("定义错误，有重复的customName:衣服,dressType1:Coat,dressType2:Earring"));
    }

    [Fact]
    public void AnItemIsLookedUpInTheFirstListOfItsTypeOnly()
    {
        var wardrobe = Asset<DressData>(Wardrobe);
        Assert.Equal(2, wardrobe.GetItemWithId(DressType.Coat, 2)?.id);
        // Item 4 exists, but in the wardrobe's second Coat list, which the lookup does not reach.
        // Shoe has no list at all, so two misses are logged.
        Assert.Null(wardrobe.GetItemWithId(DressType.Coat, 4));
        Assert.Null(wardrobe.GetItemWithId(DressType.Shoe, 1));
        Assert.Equal(2, Host.Lines.Count(line => line.Contains("dressItem is not exist")));
    }

    [Fact]
    public void MissingDataOrAnEmptyCategoryShowsNothing()
    {
        var s = Build();
        s.Items.Display(DressType.Shoe);
        Host.Run(1);
        Assert.Empty(s.ItemCells);
        Assert.Equal(-1, s.ItemList.selectedIndex);
        // With no item to take a height from, the cell keeps the 100 it was built with.
        Assert.Equal(100, s.ItemList.cellTemplate.Size.Y);

        s.Items.dressClass2Data = null;
        s.Items.Display(DressType.Coat);
        Assert.Contains(Host.Errors, line => line.Contains("data is null!"));
    }

    // Each child of the coat parent: its id, whether it is shown, its brush (none, reveal or erase) and completion; then what choosing item 1 leaves.
    [Theory]
    [InlineData(1, false, null, 0f, true, null)]
    [InlineData(1, true, false, 0.5f, true, true)]
    [InlineData(2, true, null, 0f, false, null)]
    [InlineData(2, true, true, 0.5f, true, false)]
    [InlineData(2, true, true, 0f, true, true)]
    [InlineData(2, true, false, 0.5f, false, false)]
    [InlineData(2, true, false, 0f, true, false)]
    [InlineData(2, false, true, 0.5f, false, true)]
    public void ChoosingAnItemShowsItsPartAndSettlesTheOthers(int id, bool shown, bool? reveal, float completion, bool shownAfter, bool? revealAfter)
    {
        var part = Patch("Part", Palette.Coral).Sized(20, 20).With(new DataInt { TypeId = id });
        part.Active = shown;
        if (reveal is { } mode) part.With(new ImageChange { originTexture = Solid(), width = 20, height = 20, Hide2Display = mode });
        var unmarked = Patch("Shadow", Palette.Coral);
        var figure = new DressModelManager { entityPaths = [new() { dressType = DressType.Coat, transform3 = Spot("Coats", part, unmarked) }] };
        Show(Spot("Figure", figure.entityPaths[0].transform3!).With(figure));
        // Set by hand after the figure is on stage, in place of real strokes.
        if (part.Get<ImageChange>() is { } brush) brush.completion = completion;

        DressUpEvent.ChangeType(DressType.Coat);
        // Item 1 is shown and its brush set to reveal. Of the other visible children, one without
        // a brush is hidden, a partly revealed one stays and switches to erase, and a partly
        // erased one is hidden. Those at completion 0 keep their state, as does a hidden child.
        DressUpEvent.ChangeItem(1);
        Assert.Equal(shownAfter, part.Active);
        Assert.Equal(revealAfter, part.Get<ImageChange>()?.Hide2Display);
        // The shadow carries no DataInt, so it belongs to no item and must be left alone.
        Assert.True(unmarked.Active);
    }

    [Fact]
    public void TheFigureZoomsForHeadCategoriesAndStepsBackForOthers()
    {
        var s = Build();
        DressUpEvent.ChangeType(DressType.Earring);
        Host.Run(0.25);
        // Halfway through the 0.5 second zoom the scale must lie between its ends, which rules out
        // a jump.
        Assert.InRange(s.Figure.Scale.X, 1.1f, 1.9f);
        Host.Run(0.3);
        AssertNear(new Vector2(2), s.Figure.Scale);
        AssertNear(new Vector2(0, -300), s.Figure.AnchoredPosition);
        DressUpEvent.ChangeType(DressType.Shoe);
        Host.Run(0.6);
        AssertNear(Vector2.One, s.Figure.Scale);
        AssertNear(Vector2.Zero, s.Figure.AnchoredPosition);
    }
}
