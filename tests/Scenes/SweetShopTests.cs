/*
 * Plays the sweet shop's kitchen by pointer, to check that its level is fully wired and that it
 * can be left at any of five stops. PlayTo brings a freshly opened level to a stop: 0, 1, 2 and 4
 * lie on one road, each further along, while 3 jumps ahead to the second part. Use and Carry are
 * its two gestures, and both wait until the kitchen offers the thing before dragging it. The
 * leaving test then listens for sounds left over in the town and goes back into the shop.
 */
using System.Reflection;

namespace Marigold.Tests;

public class SweetShopTests : StageTest
{
    /// <summary>
    /// Heard once the cooker is on: PlayTo waits for it as the sign of that, and the leaving test
    /// demands that it isn't heard again in the town.
    /// </summary>
    const string Bubbling = "咕嘟咕嘟";

    Lv3GameManager Open()
    {
        Host.Restart(SweetShopScene.Name);
        Host.Run(0.2);
        return Stage.Find<Lv3GameManager>()!;
    }

    /// <summary>The level's own references, with the plates' petal bar left out: the chain lays the petals by itself.</summary>
    static IEnumerable<(string Name, object? Value)> Wiring(Lv3GameManager level) =>
        typeof(Lv3GameManager).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.FieldType.IsValueType && field.Name is not (nameof(level.huaBans) or nameof(level.tangGuoItem) or nameof(level.tangGuoSlot)))
            .Select(field => (field.Name, field.GetValue(level)))
            .Append((nameof(level.plot1), level.plot1));

    [Fact]
    public void EveryStepOfTheChainIsWiredToADrawnPartOfTheKitchen()
    {
        var level = Open();
        var kitchen = Stage.Find(SweetShopScene.Name)!;
        // The fields come by reflection, so a reference added to the level is checked here without
        // a change to the test.
        foreach (var (name, value) in Wiring(level))
        {
            // Single nodes, components and collections of either all become an array of nodes. A
            // null, or a value of any other type, becomes null and fails below as not wired, and
            // so does an empty collection.
            var nodes = value switch
            {
                Node node => [node],
                Component component => [component.Node],
                IEnumerable<Node> many => many.ToArray(),
                IEnumerable<Component> many => many.Select(component => component.Node).ToArray(),
                _ => (Node[]?)null,
            };
            Assert.True(nodes is { Length: > 0 }, $"{name} is not wired.");
            Assert.All(nodes, node => Assert.True(node.IsAlive() && node.IsWithin(kitchen), $"{name} is not in the kitchen."));
        }

        Assert.Equal([5, 5, 5], new[] { level.tangGuoItems2.Length, level.tangGuoSlots3.Length, level.huaBanSlots.Length });
        Assert.Equal(level.tangGuoItems.Length, level.tangGuoSlots.Length);
        // Whatever the child drags or taps is a picture, and so is each of its plates' looks.
        DragItem[] tools = [level.chuiZi, level.shuiDragItem, level.shaoBeiDragItem, .. level.tangGuoItems, .. level.tangGuoItems2];
        // A tool with no Picture gives null here, so it fails in the same way as a Picture without
        // artwork.
        Assert.All(tools, tool => Assert.NotNull(tool.Node.Get<Picture>()?.Artwork));
        // A plate's looks needn't show all at once, so the search below takes in inactive parts,
        // and one drawn part is enough for each look.
        var looks = level.tangGuoItems.Concat(level.tangGuoItems2).Select(plate => plate.Node.Need<Lv3TangGuoFenItem>());
        Assert.All(looks, item => Assert.All(new[] { item.tangGuo, item.suiKuai, item.fenMo, item.huaBanKongBai, item.huaBanRanSe, item.shui, item.shuiDisplay },
            picture => Assert.Contains(picture.Tree(includeInactive: true), part => part.Get<Picture>()?.Artwork is not null)));
        Assert.All(level.tangGuoItems2, plate => Assert.NotNull(plate.Node.Need<Lv3TangGuoFenItem>().huaBanRanSe.Get<DragItem>()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void LeavingTheKitchenAtAnyStepGivesAWorkingTownAndAQuietOne(int stop)
    {
        var level = Open();
        PlayTo(level, stop);

        // The kitchen's own bubbling and ticking are already in Heard, so only what comes after
        // this count is held against the town.
        var left = Host.Heard.Count;
        Host.Tap(Stage.Find("HomeBtn")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Map", 15), "The town never came.");
        // Twelve seconds give a timer still running from the kitchen time to go off where it would
        // be noticed.
        Host.Run(12);
        Assert.Empty(Host.Heard.Skip(left).Intersect([Bubbling, "钟表", "定时器闹铃响声"]));

        Assert.True(Host.RunUntil(() => Stage.Find("NearStreet/Houses/2") is not null, 5));
        Host.Run(1);
        Host.Tap(Stage.Find("NearStreet/Houses/2")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == SweetShopScene.Name, 15), "The sweet shop didn't open again.");
        // The level may not be there yet in the first frames of the scene, hence the null checks
        // while waiting.
        Assert.True(Host.RunUntil(() => Stage.Find<Lv3GameManager>()?.plot1?.isPlaying == true, 5), "Its story didn't start again.");
    }

    /// <summary>Plays by the pointer to a stop: 0 the story, 1 the oil on its way in, 2 the stirring on the hot cooker, 3 the sweets, as the hammer comes, 4 the heating under the clock.</summary>
    void PlayTo(Lv3GameManager level, int stop)
    {
        Assert.True(Host.RunUntil(() => level.plot1!.isPlaying, 5));
        if (stop == 0) return;
        // This stop doesn't build on 1 and 2: it opens the second part while the story is still on
        // and returns, so the steps below serve only 1, 2 and 4.
        if (stop == 3)
        {
            // The lipstick is the rest of the road's; here its button is pressed as it comes up.
            level.part2StartBtn.Node.Need<ViewItemDisplay>().ShowImmediately();
            Host.Tap(level.part2StartBtn.Node);
            // The wipe takes the taps while it lasts; the hammer is on its way as it clears.
            Assert.True(Host.RunUntil(() => Stage.Find("blackGO") is null, 2));
            return;
        }
        // The number of taps isn't fixed: the story gets two seconds, then a tap, until it stops
        // playing.
        while (level.plot1!.isPlaying)
        {
            Host.Run(2);
            Host.Tap(level.plot1.Node);
        }
        Use(level.shaoBei.Node.Need<DragItem>(), level.shaoBei.triggerPos);
        // FollowMouse on the item is the sign Carry waits for too, but Carry then gives the tray
        // another 0.7 s. Stop 1 leaves without that, while the oil is still coming in.
        Assert.True(Host.RunUntil(() => level.ganLanYou.mainItem.Get<FollowMouse>() is not null, 5));
        if (stop == 1) return;

        // These must keep the order of the kitchen's chain, as each call waits for its own thing
        // to be offered and fails if its turn hasn't come in time.
        Carry(level.ganLanYou);
        Use(level.fengLa.Node.Need<DragItem>(), level.fengLa.triggerPos);
        Carry(level.huaFen);
        Carry(level.weiShengSu);
        var knob = level.dianCiLuCtrl.dianCiLuKaiGuanBtn;
        Assert.True(Host.RunUntil(() => knob.Interactable, 5));
        Host.Tap(knob.Node);
        Assert.True(Host.RunUntil(() => Host.Heard.Contains(Bubbling), 2));
        Host.Run(1.5);
        if (stop == 2) return;

        var area = level.jiaoBanCtrl.touchControl.Node;
        // The stirring area fades in, and the press waits until it is fully there.
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(area) == 1, 2));
        Host.Press(area);
        // The pointer stays pressed and swings 80 to either side of the middle, 0.15 s a stroke.
        // Forty strokes make at most 6 s of stirring, cut short as soon as the clock shows.
        for (var stroke = 0; stroke < 40 && !level.clockCtrl.Node.Need<ViewItemDisplay>().isShowing; stroke++)
            Host.MoveTo(HeadlessHost.Centre(area) + new Vector2(stroke % 2 == 0 ? 80 : -80, 0), 0.15);
        Host.Release();
        // Waited for again after the release, since the clock may come up only after the last
        // stroke.
        Assert.True(Host.RunUntil(() => level.clockCtrl.Node.Need<ViewItemDisplay>().isShowing, 3), "The clock never came.");
        Assert.True(Host.RunUntil(() => Host.Heard.Contains("钟表"), 2), "The clock never ticked.");
    }

    /// <summary>
    /// For tools that become active when their step comes. The run after the drag leaves time for
    /// what the drop sets off.
    /// </summary>
    void Use(DragItem tool, Node target)
    {
        Assert.True(Host.RunUntil(() => tool.isActive, 5));
        Host.Drag(tool.Node, target, 0.4);
        Host.Run(1.5);
    }

    void Carry(ItemFlyInOut tray)
    {
        Assert.True(Host.RunUntil(() => tray.mainItem.Get<FollowMouse>() is not null, 8));
        Host.Run(0.7);
        Host.Drag(tray.mainItem, tray.standByPos, 0.4);
        // The tray has to be fully faded out before the next step begins.
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(tray.Node) == 0, 10));
    }
}
