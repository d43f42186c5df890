/*
 * Plays the dress-up booth on the headless host and checks its catalogue, what Lily wears and the
 * way out of the scene. The base class starts on an empty scene, so each test begins the booth's
 * scene itself and runs the clock before it looks for anything. The cell helpers search the live
 * lists by the data that cells carry, and they search afresh on each call, so a lookup written
 * after a tap sees the stage as that tap left it.
 */
namespace Marigold.Tests;

public class WardrobeBoothTests : StageTest
{
    static WardrobeShelf Shelf(string category) => WardrobeShelf.All.Single(shelf => shelf.Category == category);

    static Node[] Cells(string list) => [.. Stage.Find($"{list}/List/Content")!.Children.Where(cell => cell.Active)];

    /// <summary>
    /// Cells carry the shelf's type, not its name, so the name goes through Shelf first. Single
    /// fails the test when no active cell matches or when several do.
    /// </summary>
    static Node CategoryCell(string category) => Cells("List1OSA").Single(cell => cell.Need<Class1GridAdapterItem>().data.type == Shelf(category).Type);

    static Node ItemCell(int id) => Cells("List2OSA").Single(cell => cell.Need<Class2GridAdapterItem>().itemId == id);

    /// <summary>Every part Lily wears, from the lowest layer up.</summary>
    static string[] Worn => [.. Stage.Find("Lily")!.Children.Where(parent => parent.Name.StartsWith("Entity", StringComparison.Ordinal))
        .SelectMany(parent => parent.Children.Where(part => part.Active).Select(part => part.Name))];

    /// <summary>
    /// The item cell is looked up only after the first wait, so the search runs on the list as the
    /// category tap left it. Ids count from 0: hair 3 is hair-4, while headwear 2 is headwear-2,
    /// because headwear's id 0 is "none".
    /// </summary>
    void Choose(string category, int id)
    {
        Host.Tap(CategoryCell(category));
        Host.Run(1.2);
        Host.Tap(ItemCell(id));
        Host.Run(0.3);
    }

    [Fact]
    public void TheBuilderMakesTheCatalogueFromTheNamedPartsAndItsAssetsHoldTheIcons()
    {
        Host.Begin(WardrobeBooth.Name);
        Host.Run(0.2);
        var builder = Stage.Find<DressUpSystemCreate>()!;

        Assert.Equal(WardrobeShelf.All.Select(shelf => shelf.Type), builder.dressClass1Data!.dataList!.Select(category => category.type));
        Assert.Equal(["Class1_衣服", "Class1_头发"], builder.dressClass1Data.dataList!.Take(2).Select(category => category.iconPrefab!.Name));
        var hats = builder.dressData!.dataList!.Single(list => list.type == DressType.Other1);
        Assert.Equal(["headwear none", .. Shelf("headwear").Items], hats.dressItems.Select(item => item.iconPrefab!.Name));
        Assert.All(hats.dressItems, item => Assert.False(item.iconPrefab!.IsOnStage));
        // "None" has no part of its own, so it gets no part template, not its neighbour's.
        Assert.Equal([null, "headwear-1", "headwear-6"], new[] { 0, 1, 6 }.Select(id => hats.dressItems[id].prefab?.Name));
        var hair = builder.dressData.dataList!.Single(list => list.type == DressType.Hair).dressItems[3];
        Assert.Equal(("hair-4", "hair-4", "hair-4"), (hair.iconPrefab!.Name, hair.prefab!.Name, hair.prefab2!.Name));
        Assert.Equal([0, 1, 2, 3, 4, 5], builder.dressClass2Data!.dataList!.Single(list => list.type == DressType.Hair).dressItems);

        var model = Stage.Find<DressModelManager>()!;
        Assert.Equal(6, model.entityPaths.Count);
        // Hair has two layers, so its one entry holds two transforms, and a single hair design
        // appears twice in Worn.
        Assert.Equal(("Entity1_头发", "Entity2_头发"), model.entityPaths.Where(path => path.dressType == DressType.Hair).Select(path => (path.transform1!.Name, path.transform2!.Name)).Single());
        Assert.Equal(["shoes-1", "dress-1", "hair-1", "hair-1"], Worn);
        Assert.Equal(6, Cells("List1OSA").Length);
    }

    [Fact]
    public void TheFirstCategoryOpensByItselfAndTheChildsChoicesDressLilyAndBringHerHeadClose()
    {
        Host.Begin(WardrobeBooth.Name);
        Host.Run(4);
        Assert.Equal(DressType.Coat, Stage.Find<DressClass2Manager>()!.dressType);
        Assert.True(Stage.Find("NextStepBtn")!.Need<ViewItemDisplay>().isShowing);
        Assert.Equal([0, 1, 2, 3, 4, 5], Cells("List2OSA").Select(cell => cell.Need<Class2GridAdapterItem>().itemId));
        Assert.StartsWith("dress-2", ItemCell(1).Find("slot")!.Children.Single().Name, StringComparison.Ordinal);

        // Until something is on, the hand keeps pointing at the first design; once it is, the hand goes for good.
        var hand = Guide.Instance!.hand;
        Assert.True(Host.RunUntil(() => hand.Active, 3));
        Choose("hair", 3);
        Host.Run(3);
        // False is the wanted result: the hand must stay away for the whole four seconds.
        Assert.False(Host.RunUntil(() => hand.Active, 4));
        // A hair choice brings the model to 1.6 times its size; the headwear choice below returns
        // it to 1.
        AssertNear(new Vector2(1.6f), Stage.Find("Model")!.Scale);
        Assert.Equal(["shoes-1", "dress-1", "hair-4", "hair-4"], Worn);
        Assert.Equal([false, false, false, true, false, false], Cells("List2OSA").Select(cell => cell.Find("Light")!.Active));

        Choose("headwear", 2);
        Assert.Contains("headwear-2", Worn);
        Host.Run(0.5);
        AssertNear(Vector2.One, Stage.Find("Model")!.Scale);
        // Headwear's item 0 takes the piece off and leaves the other parts alone, so Worn matches
        // the list from before headwear-2.
        Host.Tap(ItemCell(0));
        Host.Run(0.3);
        Assert.Equal(["shoes-1", "dress-1", "hair-4", "hair-4"], Worn);

        // A tap on the empty tent puts the designs away; the category brings them back.
        Host.Tap(Stage.Find("tent")!);
        Assert.False(Stage.Find<DressClass2Manager>()!.isShow);
        Host.Tap(CategoryCell("headwear"));
        Assert.True(Stage.Find<DressClass2Manager>()!.isShow);
    }

    [Fact]
    public void TheNextStepLeadsToTheLevelCompleteViewAndItsButtonBackToTheFair()
    {
        Host.Begin(WardrobeBooth.Name);
        Host.Run(4);
        Host.Tap(Stage.Find("NextStepBtn")!);
        Host.Run(2);
        Assert.Contains("通关", Host.Heard);
        Host.Tap(Stage.Find("VictoryView/group_nextspring/NextBtn")!);
        // RunUntil stops once the fair is the current scene and gives up after ten seconds, so the
        // exact length of the change doesn't matter.
        Assert.True(Host.RunUntil(() => Stage.SceneName == FairScene.Name, 10));
    }
}
