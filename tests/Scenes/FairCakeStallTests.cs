namespace Marigold.Tests;

public class FairCakeStallTests : StageTest
{
    static bool Ready(DragItem tool) => tool is { isActive: true, isInAction: false };

    static DragItem Tool(string name) => Stage.Find(name)!.Need<DragItem>();

    static bool Complete() => UIGroup.AlphaOf(Stage.Find("VictoryView/group_nextspring/NextBtn")) > 0.9f;

    void Use(DragItem tool, Node place)
    {
        Assert.True(Host.RunUntil(() => Ready(tool), 8), $"{tool.Node.Name} was never ready.");
        Host.Drag(tool.Node, place, 0.4);
    }

    [Fact]
    public void ButterThenTheMixerMakeBatterAndTheCooledToppedCakeIsBoxedWithTheOrnamentsTheCardAsksFor()
    {
        Host.Begin(CakeStallBooth.Name);
        Host.Run(2);
        // One tool at a time: the mixer can't be taken before the butter is in.
        var (knife, butter, mixer) = (Tool("Knife"), Tool("Butter"), Tool("Mixer"));
        Assert.True(Ready(knife));
        Assert.False(butter.isActive || mixer.isActive);

        var bowl = Stage.Find("Bowl")!;
        Use(knife, Stage.Find("Spread")!);
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(bowl.Find("Unmixed")!.Children[0]) == 1, 3), "The knife spread no butter.");
        Use(butter, Stage.Find("Tip")!);
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(bowl.Find("Unmixed/Lumps")) == 1, 3), "The pieces never lay in the bowl.");
        Assert.Equal(5, bowl.Find("Landing")!.Children.Count);

        // Rubbed over the bowl, the mixer turns the butter into batter, and the baked cake comes in its place.
        Assert.True(Host.RunUntil(() => Ready(mixer), 8), "The mixer was never ready.");
        Host.Press(mixer.Node);
        Host.MoveTo(bowl, 0.3);
        var over = HeadlessHost.Centre(bowl);
        for (var stroke = 0; stroke < 40 && Stage.Find("CakePack")?.Active != true; stroke++) Host.MoveTo(over + new Vector2(stroke % 2 == 0 ? 60 : -60, 0), 0.15);
        Host.Release();
        Assert.True(Host.RunUntil(() => Stage.Find("CakePack")?.Active == true, 5), "The cake never came.");

        // Under the cover the clock runs; then cover and steam are gone together, and the cover goes home.
        var cover = Tool("Cover");
        Use(cover, Stage.Find("Cooling")!);
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("CoverOn")) == 1, 1), "The cover never went over the cake.");
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Steam")) == 0, 6), "The cake never cooled.");
        Assert.Equal(0, UIGroup.AlphaOf(Stage.Find("CoverOn")));

        // The chocolate hops piece by piece onto its places, and the petals are scattered over it.
        Use(Tool("Chocolate"), Stage.Find("ChocolatePour")!);
        var places = Stage.Find("Cake/Places")!.Children;
        var chips = Stage.Find("Chips")!.Children.ToArray();
        Assert.True(Host.RunUntil(() => chips.Zip(places).All(pair => Vector2.Distance(pair.First.Position, pair.Second.Position) < 0.01f), 4),
            "The chocolate never reached its places.");
        Use(Tool("Petals"), Stage.Find("Scatter")!);
        Assert.True(Host.RunUntil(() => Stage.Find("BoxPack")?.Active == true, 6), "The cake was never boxed.");
        Assert.All(chips, chip => Assert.Same(Stage.Find("Cake"), chip.Parent));
        Assert.Equal(1, UIGroup.AlphaOf(Stage.Find("PetalsOn")));

        // The card asks for three of the four ornaments; only those come out, and the booth ends once all three are set.
        var tray = Stage.Find("OrnamentTray")!;
        Assert.True(Host.RunUntil(() => tray.Need<ViewItemDisplay>().isShowing, 3));
        Host.Run(1);
        var asked = tray.Children.Where(child => child.Get<DragItem>() is { isActive: true }).ToArray();
        Assert.Equal(3, asked.Length);
        foreach (var ornament in asked)
        {
            Assert.False(Complete());
            Use(ornament.Need<DragItem>(), Stage.Find($"{ornament.Name}Point")!);
            Assert.True(Host.RunUntil(() => Stage.Find($"Box/{ornament.Name}On")?.Active == true, 3), $"The {ornament.Name} never went on the box.");
        }
        Assert.All(tray.Children.Where(child => child.Get<DragItem>() is not null).Except(asked), left => Assert.NotEqual(true, Stage.Find($"Box/{left.Name}On")?.Active));
        Assert.True(Host.RunUntil(Complete, 6), "The level-complete view never came.");
    }
}
