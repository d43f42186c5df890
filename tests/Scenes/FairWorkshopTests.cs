/*
 * Plays the workshop booth in one run and checks that each job waits for the one before: cover
 * screws, wires, lid screws, rusty bolt, new bolts, dial. Carry drags a thing onto another, Turn
 * works a ring until it is done, and Use joins the two for a tool that may reach its place by
 * itself. Every stage starts from the state the last one left, so the steps of the test can't be
 * reordered.
 */
namespace Marigold.Tests;

public class FairWorkshopTests : StageTest
{
    static DragItem Tool(string name) => Stage.Find(name)!.Need<DragItem>();

    static DragItem Plug(string wire) => Stage.Find($"Leads/{wire}Lead/{wire}")!.Need<DragItem>();

    /// <summary>Turns a screw's or a bolt's ring round under the finger until it is done.</summary>
    void Turn(string ring)
    {
        // The ring has to be fully faded in, at an alpha of exactly 1, before the finger goes down
        // on it.
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find(ring)) == 1, 8), $"{ring} never showed.");
        var control = Stage.Find(ring)!.Need<RotatingTouchControl>();
        var middle = HeadlessHost.Centre(control.Node);
        Host.Press(middle);
        // The finger swings between 50 right and 50 left of the middle, 15 off it in height, so
        // each stroke sweeps about 147 degrees round the centre. After 40 strokes of 0.12, 4.8 in
        // all, the loop gives up and the assertion below reports it.
        for (var stroke = 0; stroke < 40 && !control.isFinish; stroke++) Host.MoveTo(middle + new Vector2(stroke % 2 == 0 ? 50 : -50, 15), 0.12);
        Host.Release();
        Assert.True(control.isFinish, $"{ring} was not turned to the end.");
    }

    void Carry(Node thing, Node onto)
    {
        Host.Press(thing);
        Host.MoveTo(onto, 0.6);
        Host.Release();
    }

    /// <summary>Waits for the tool, lets it go on its place unless it found the place by itself, and turns the ring there.</summary>
    void Use(DragItem tool, string place, string ring)
    {
        // Either the tool is ready to be carried or the ring is already up. The outcome isn't
        // asserted here: if neither happens, Turn fails with the ring's name.
        Host.RunUntil(() => tool.isActive && !tool.isInAction || UIGroup.AlphaOf(Stage.Find(ring)) == 1, 6);
        if (UIGroup.AlphaOf(Stage.Find(ring)) < 1) Carry(tool.Node, Stage.Find(place)!);
        Turn(ring);
    }

    [Fact]
    public void EachJobOpensOnlyWhenTheOneBeforeIsDone()
    {
        Host.Begin(WorkshopBooth.Name);
        Host.Run(2);
        var (driver, wrench, dial) = (Tool("Screwdriver"), Tool("Wrench"), Stage.Find<UnlockGame>()!);
        string[] wires = ["Red", "Yellow", "Blue"];
        Assert.True(driver.isActive);
        Assert.False(wrench.isActive);
        Assert.DoesNotContain(wires, wire => Plug(wire).isActive);
        Assert.False(dial.Node.Need<ViewItemDisplay>().isShowing);
        AssertNear(0, UIGroup.AlphaOf(Stage.Find("Robot/Lid")));

        Carry(driver.Node, Stage.Find("Cover")!);
        for (var screw = 0; screw < 4; screw++) Turn($"Screw{screw}Ring");
        Assert.True(Host.RunUntil(() => wires.All(wire => Plug(wire).isActive), 6), "The wires were never ready.");
        Assert.Null(Stage.Find("Robot/Cover"));
        Assert.False(driver.isActive);
        Assert.False(wrench.isActive);

        // A plug let go on a socket of another colour goes home and counts for nothing.
        Carry(Plug("Red").Node, Stage.Find("Sockets/Blue")!);
        // The plug needs time to get home, since the loop below presses Red again wherever it then
        // is.
        Host.Run(0.6);
        Assert.Equal(0, Stage.Find<DianXianGame>()!.score);
        foreach (var wire in wires)
        {
            Carry(Plug(wire).Node, Stage.Find($"Sockets/{wire}")!);
            Host.Run(0.6);
        }
        // The same screwdriver does both screw jobs. Its action has to be over too, because it is
        // picked up right after this.
        Assert.True(Host.RunUntil(() => driver.isActive && !driver.isInAction, 6), "The screwdriver was never wanted for the cover.");
        AssertNear(1, UIGroup.AlphaOf(Stage.Find("Robot/Lid")));
        Assert.False(wrench.isActive);

        Carry(driver.Node, Stage.Find("Lid")!);
        for (var screw = 0; screw < 4; screw++) Turn($"LidScrew{screw}Ring");
        // Driven home, the cover's screws stay on it, sitting flat.
        Assert.True(Host.RunUntil(() => wrench.isActive, 8), "The wrench never came out.");
        for (var screw = 0; screw < 4; screw++)
        {
            var front = Stage.Find($"Lid/LidScrew{screw}/Front")!;
            AssertNear(1, front.Scale.X);
            Assert.Equal(1, UIGroup.AlphaOf(Stage.Find($"Lid/LidScrew{screw}")));
        }
        Assert.False(Stage.Find("Bolt0")!.Need<ViewItemDisplay>().isShowing);

        Use(wrench, "Rusty", "RustyRing");
        Assert.True(Host.RunUntil(() => Stage.Find("Bolt0")!.Need<ViewItemDisplay>().isShowing, 4), "The new bolt never came.");
        Assert.False(Stage.Find("Rusty")!.Need<ViewItemDisplay>().isShowing);
        Assert.False(dial.isPlaying);
        // Bolt1 goes before Bolt0, so this passes only if the bolts may be tightened against their
        // numbers.
        foreach (var bolt in new[] { 1, 0 }) Use(wrench, $"Bolt{bolt}", $"Bolt{bolt}Ring");

        Assert.True(Host.RunUntil(() => dial.isPlaying, 4), "The dial never turned.");
        AssertNear(0, UIGroup.AlphaOf(Stage.Find("Robot/EyesOn")));
        for (var tap = 0; tap < 3; tap++)
        {
            // Each tap waits until the dial's absolute value is under 4; three such taps have to
            // wake the robot.
            Assert.True(Host.RunUntil(() => dial.GetValueABS() < 4, 12));
            Host.Tap(Stage.Find("Dial/Face")!);
        }
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("Robot/EyesOn")) > 0.9f, 4), "The robot never woke.");
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(Stage.Find("VictoryView/group_nextspring/NextBtn")) > 0.9f, 5));
        Assert.Equal("Fair", Stage.Find<VictoryView>()!.nextSceneName);
    }
}
