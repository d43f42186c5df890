/*
 * Pins down the small helpers for nodes, arrays, vectors and events, above all their edge cases:
 * null, empty, ties, letter case and indexes out of range. Most tests build a little tree with
 * Spot or Tree, call a helper directly and compare names or node identities. A tree is shown on
 * the stage where enabling, world positions or removal at the end of a step matter; pure lookups
 * work on trees that were never shown. Expected orders are exact, so moving a node within a tree
 * can change a result.
 */
namespace Marigold.Tests;

public class ToolsTests : StageTest
{
    /// <summary>Counts its switches.</summary>
    sealed class Switches : Component
    {
        /// <summary>
        /// Being shown for the first time already counts as one switch on, so tests start from (1,
        /// 0).
        /// </summary>
        public int on, off, plays;

        public void Play() => plays++;

        protected override void OnEnabled() => on++;

        protected override void OnDisabled() => off++;
    }

    static Node Tree(string name, params string[] childNames) => Spot(name, [.. childNames.Select(child => Spot(child))]);

    /// <summary>
    /// A missing node becomes "-", which lets a failed search be compared as text.
    /// </summary>
    static string Names(IEnumerable<Node?> nodes) => string.Join(" ", nodes.Select(node => node?.Name ?? "-"));

    [Fact]
    public void AnEntityIsACopyUnderTheTemplatesNameAtTheParentsOrigin()
    {
        AddTemplate("Tests/Star", () => Spot("Star").At(50, 50).Scaled(2));
        var shelf = Spot("Shelf");
        Show(shelf);

        var star = GameObjectTools.CreateEntity(Templates.Load("Tests/Star")!, shelf);
        var byPath = GameObjectTools.CreateEntity("Tests/Star", shelf)!;
        // The template's own position (50, 50) and scale 2 are dropped: the copy starts at zero
        // with scale one.
        Assert.Equal(("Star", Vector2.Zero, Vector2.One, shelf), (star.Name, star.LocalPosition, star.Scale, star.Parent));
        Assert.Equal(("Star", Vector2.Zero), (byPath.Name, byPath.LocalPosition));

        Assert.Null(GameObjectTools.CreateEntity("Tests/Nothing", shelf));
        Assert.Contains("不存在的prefab", Host.Lines);
    }

    [Fact]
    public void SwitchingOnlyChangesWhatDiffersAndAnArrayKeepsOneOn()
    {
        var lamps = Tree("Lamps", "A", "B", "C");
        lamps.Children[0].Add(new Switches());
        Show(lamps);
        var switches = lamps.Children[0].Need<Switches>();

        GameObjectTools.SetActive(lamps.Children[0], true);
        // The casts pick the overload; a null node or component is accepted and changes nothing.
        GameObjectTools.SetActive((Node?)null, true);
        GameObjectTools.SetActive((Component?)null, false);
        Assert.Equal((1, 0), (switches.on, switches.off));

        GameObjectTools.SetActive(lamps.GetAllChild(), 1);
        Assert.Equal([false, true, false], lamps.Children.Select(lamp => lamp.Active));
        // No child has index 5, so all go off. The first lamp was off already and gets no second
        // OnDisabled, hence (1, 1) below.
        GameObjectTools.SetActive(lamps.GetAllChild(), 5);
        Assert.Equal([false, false, false], lamps.Children.Select(lamp => lamp.Active));
        Assert.Equal((1, 1), (switches.on, switches.off));
    }

    [Fact]
    public void RandomPicksDrawDistinctEntriesAndNothingFromNothing()
    {
        // Two different nodes share the name "A", which tells picking distinct entries apart from
        // picking distinct names.
        var things = Tree("Things", "A", "A", "B", "C", "D").GetAllChild();
        for (var draw = 0; draw < 20; draw++)
        {
            Assert.Equal(3, ArrayTools.GetRandomItem(things, 3).Distinct().Count());
            // From A, A and B, two picks with distinct names are one A and the B, and the A is the
            // first of the two.
            Assert.Equal("A B", Names(ArrayTools.GetRandomDistinctItem(things[..3], 2).OrderBy(node => node.Name)));
            Assert.Contains(things[0], ArrayTools.GetRandomDistinctItem(things[..3], 2));
        }
        // Asking for 3 out of B and C yields both, without repeats or padding; twenty draws give
        // both orders a chance to appear.
        var orders = Enumerable.Range(0, 20).Select(_ => Names(ArrayTools.GetRandomItem(things[2..4], 3))).ToHashSet();
        Assert.Equal(["B C", "C B"], orders.Order());

        Assert.Null(ArrayTools.GetRandomItem(Array.Empty<Node>()));
        // With nothing to pick from the result is the type's default: null for nodes, 0 for
        // numbers.
        Assert.Equal(0, ArrayTools.GetRandomItem(new List<int>()));
        Assert.Null(Spot("Empty").GetRandomChild());
        Assert.Null(Array.Empty<Node>().GetRandomTran());
        Assert.Empty(ArrayTools.GetRandomItem(Array.Empty<int>(), 2));
    }

    [Fact]
    public void SortingByNameKeepsTheOrderOfEqualNamesAndOfThingsWithoutNames()
    {
        var (b, a1, a2) = (Spot("b"), Spot("a"), Spot("a"));
        Assert.Equal([a1, a2, b], ArrayTools.Sort([b, a1, a2]));
        // Letter case is ignored: an ordinal sort would put "Banana" first. Numbers have no name
        // and keep their order.
        Assert.Equal(["apple", "Banana", "cherry"], ArrayTools.Sort(["cherry", "apple", "Banana"]));
        Assert.Equal([3, 1, 2], ArrayTools.Sort([3, 1, 2]));
    }

    [Theory]
    [InlineData("Play_btn Play_button Play_Btn Play_Button", "Play_Button")]
    [InlineData("Play_btn Play_button Play_Btn", "Play_Btn")]
    [InlineData("Play_btn Play_button", "Play_button")]
    [InlineData("Play_btn", "Play_btn")]
    [InlineData("Play Stop_btn", "-")]
    public void AButtonIsFoundByItsSuffixesInTurn(string present, string found)
    {
        Show(present.Split(' ').Select(name => Spot(name)));
        Assert.Equal(found, Names([GameObjectSelecter.FindButton("Play")]));
    }

    [Fact]
    public void TheTreeSearchesFollowTheirSpellingRules()
    {
        var bag = Spot("Root", Spot("box"), Spot("item1_L", Spot("ITEM_L"), Spot("item_l")), Spot("Item", Spot("Item")), Spot("a/b"));
        Assert.Equal("box", bag.FindFuzzy("Bag", "Box")?.Name);
        // The start ignores case but the ending does not, so "item_l" is left out.
        Assert.Equal("item1_L ITEM_L", Names(bag.FindAllChildWith("Item", "_L")));
        Assert.Equal("item1_L ITEM_L item_l Item Item", Names(bag.FindAllChildWithStartName("ITEM")));
        Assert.Equal("item1_L", bag.FindWithStartName("item")?.Name);
        // Letter case counts here and the search stays with direct children, or the nested
        // "ITEM_L" would match.
        Assert.Null(bag.FindWithStartName("ITEM"));
        Assert.Same(bag.Children[2], bag.FindChilds("Item")[0]);
        Assert.Equal(2, bag.FindChilds("Item").Length);
        // The slash is part of the name and not a path, so the existing child is returned.
        Assert.Same(bag.Children[3], bag.FindOrAddChild("a/b"));

        List<string> walked = [];
        bag.walk(node => walked.Add(node.Name));
        // Starts with the root itself and goes depth first, a parent before its children.
        Assert.Equal("Root box item1_L ITEM_L item_l Item Item a/b", string.Join(" ", walked));
        Assert.Equal("box", Names([bag.FindOrAddChildRect("box")]));
        Assert.Equal(Vector2.One, bag.AddChildRect("new").Scale);
        // Direct children only: the four from the start plus "new". Looking up "box" added none.
        Assert.Equal(5, bag.GetAllChildGO().Length);
    }

    [Fact]
    public void DestroyingAllChildrenLeavesNoneWithinTheFrame()
    {
        var shelf = Tree("Shelf", "A", "B", "C");
        Show(shelf);
        shelf.DestoryAllChild();
        Assert.Empty(shelf.Children);

        var items = Tree("Items", "A", "B").With(new DataInt(), new Switches());
        Show(items);
        // The spread hands over a copy, so removing components does not alter the list being
        // worked through.
        ArrayTools.DestoryAllItems([.. items.Components]);
        Assert.Empty(items.Components);
        ArrayTools.DestoryAllItems([.. items.Children]);
        // Components go at once, but nodes removed this way remain until the next step, unlike
        // with DestoryAllChild above.
        Assert.Equal(2, items.Children.Count);
        Host.Step();
        Assert.Empty(items.Children);
    }

    [Fact]
    public void ChangingAListenerLeavesOneCodeListenerAndTheSceneBoundOnes()
    {
        var heard = "";
        Show(Spot("Ear").With(new Switches(), out var bound));
        var press = new SceneEvent();
        // Bound as a scene would do it, so ChangeListener must leave it in place while it replaces
        // the listeners added from code.
        press.Bind(bound.Play);
        press.Listen(() => heard += "old ");
        press.ChangeListener(() => heard += "first ");
        press.ChangeListener(() => heard += "second ");
        press.Raise();
        Assert.Equal(("second ", 1), (heard, bound.plays));
    }

    [Theory]
    [InlineData(true, 0.3f, false)]
    [InlineData(true, 0.31f, true)]
    [InlineData(false, 1f, false)]
    [InlineData(true, null, true)]
    public void ANodeCountsAsShownWhenItIsOnAndNotFadedTooFar(bool active, float? alpha, bool shown)
    {
        var item = Spot("Item");
        item.Active = active;
        if (alpha is { } faded) item.Faded(faded);
        Assert.Equal(shown, TransformTools.IsActiveTran(item));
        Assert.Equal(shown ? item : null, TransformTools.GetActiveTran(Spot("Parent", Spot("Hidden").Faded(), item)));
    }

    [Fact]
    public void GetOrAddSwitchesOnAndNamesTheTypeWhenThereIsNoNode()
    {
        var thing = Spot("Thing").With(new Switches { Enabled = false }, out var switches);
        // Asked through the component, it stays off; asked through the node on the next line, it
        // is switched on.
        Assert.False(switches.GetOrAddComponent<Switches>().Enabled);
        Assert.Same(switches, thing.GetOrAddComponent<Switches>());
        Assert.True(switches.Enabled);

        Assert.Null(((Node?)null).GetOrAddComponent<UIGroup>());
        Assert.Contains(Host.Errors, line => line.EndsWith("__type:UIGroup", StringComparison.Ordinal));

        thing.RemoveComponentTry<Switches>();
        // The second removal finds nothing and must pass quietly.
        thing.RemoveComponentTry<Switches>();
        Assert.Null(thing.Get<Switches>());
        Assert.IsType<DataInt>(thing.AddComponentWithName(nameof(DataInt)));
        Assert.Same(thing.Get<DataInt>(), thing.GetOrAddComponentWithName(nameof(DataInt)));
        Assert.Null(thing.AddComponentWithName("Nothing"));
        Assert.Single(thing.Components);
    }

    [Fact]
    public void TheNearestIsTheEarlierOfEqualsAndOnlyAmongThoseAskedFor()
    {
        var self = Spot("Self");
        var (far, near, alsoNear, bare) = (Spot("Far").At(300, 0), Spot("Near").At(100, 0), Spot("AlsoNear").At(-100, 0), Spot("Bare").At(10, 0));
        Show(self, far, near, alsoNear, bare);
        foreach (var node in new[] { far, near, alsoNear }) node.Add(new BoxZone());

        // Near and AlsoNear are both 100 away, so the one listed first wins; null entries are
        // skipped.
        Assert.Same(near, self.GetClosestChild([null, far, near, alsoNear]));
        Assert.Null(self.GetClosestChild([null]));
        // Bare is closest at 10 but has no BoxZone, so it is not considered.
        Assert.Same(near, VectorTools.GetClosestTran(self, [bare, far, near, alsoNear]));
        Assert.Null(VectorTools.GetClosestTran(self, [bare]));
    }

    [Fact]
    public void TheSmallConversionsKeepWhatIsThere()
    {
        var (a, b) = (Spot("A"), Spot("B"));
        Assert.Equal([a, b], TransformTools.Tran2GameObject([a, null, b]));
        Assert.Equal([a], TransformTools.GameObject2Tran([null, a.With(new DataInt()).Get<DataInt>()]));
        Assert.Equal(new Vector3(1, 2, 0), new Vector2(1, 2).ToV3());
        Assert.Equal(new Vector2(1, 2), new Vector3(1, 2, 3).ToV2());
        Assert.Equal(new Vector3(1, 2, 0), VectorTools.GetV3(new(1, 2)));
        Assert.Equal((8, 0), (MyLayerMask.Get("Targets"), MyLayerMask.Get("Nowhere")));
        // 0 can never succeed and anything above 1 always does, which keeps the random draw out of
        // the test.
        Assert.Equal((false, true), (RandomTools.GetBool(0), RandomTools.GetBool(1.01f)));

        Show(a, b.At(-100, -100));
        Transform2D.LookAt(a, b);
        // From (0, 0) to (-100, -100) the direction is 180 + 45 degrees, so the node's right side
        // faces the target.
        AssertNear(225, a.WorldAngle);
    }
}
