/*
 * Plays the puppy wash from the first soaping to the biscuit that ends it. The order is the point:
 * the mosquito follows the rinse, the biscuit waits for the swat, and the level-complete button
 * waits for the feeding.
 */
namespace Marigold.Tests;

public class FairPetWashTests : StageTest
{
    /// <summary>
    /// A field initialiser runs before the base constructor, so this exists before StageTest sets
    /// anything up.
    /// </summary>
    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        // Without this call the override would skip StageTest's own clean-up.
        base.Dispose();
    }

    /// <summary>Soaps every spot and rubs the shower over the puppy until the mosquito comes.</summary>
    void WashAndRinse()
    {
        var soap = Stage.Find("Soap")!;
        for (var spot = 0; spot < 3; spot++)
        {
            Host.Press(soap);
            Host.MoveTo(Stage.Find($"Wash/Mud{spot}")!, 0.4);
            Host.Release();
            Host.Run(0.5);
        }
        Host.Run(2.5);
        var (head, fur) = (Stage.Find("ShowerHead")!, HeadlessHost.Centre(Stage.Find("Puppy")!));
        Host.Press(head);
        Host.MoveTo(fur, 0.3);
        // Thirty strokes of 0.12 seconds rub for 3.6 seconds, swinging 60 to either side of the
        // puppy's centre. Nothing here checks the result, so the caller must wait for the
        // mosquito.
        for (var stroke = 0; stroke < 30; stroke++) Host.MoveTo(fur + new Vector2(stroke % 2 == 0 ? 60 : -60, 0), 0.12);
        Host.Release();
    }

    [Fact]
    public void TheBiscuitComesOnlyOnceTheMosquitoIsSwattedAndAFedPuppyEndsTheWash()
    {
        Host.Begin(PetWashBooth.Name);
        Host.Run(2);
        var biscuit = Stage.Find("Biscuit")!.Need<DragItem>();
        WashAndRinse();
        Assert.True(Host.RunUntil(() => Stage.Find("Mosquito") is not null, 5), "No mosquito came after the rinse.");
        var mosquito = Stage.Find("Mosquito")!;
        Assert.All(Enumerable.Range(0, 3), spot => AssertNear(0, UIGroup.AlphaOf(Stage.Find($"Wash/Mud{spot}"))));
        // Leaves the mosquito alone for three seconds, to show that time by itself doesn't bring
        // the biscuit.
        Host.Run(3);
        Assert.False(biscuit.isActive);
        Assert.False(biscuit.Node.Need<ViewItemDisplay>().isShowing);

        // A second tap on the swatted mosquito, still under the finger, brings no second biscuit or cry.
        Host.Tap(mosquito);
        Host.Tap(mosquito);
        Assert.Single(sounds.Of("蚊子啊"));
        Assert.True(Host.RunUntil(() => biscuit.isActive && !biscuit.Node.Need<ViewItemDisplay>().isAnimPlaying, 3));

        var next = Stage.Find("VictoryView/group_nextspring/NextBtn");
        Assert.True(UIGroup.AlphaOf(next) < 0.1f, "The wash ended before the puppy was fed.");
        Host.Press(biscuit.Node);
        Host.MoveTo(Stage.Find("Mouth")!, 0.4);
        Host.Release();
        Assert.True(Host.RunUntil(() => biscuit.isFinish, 3), "The puppy didn't eat.");
        Assert.Single(sounds.Of("吃东西"));
        Assert.True(Host.RunUntil(() => UIGroup.AlphaOf(next) > 0.9f, 5), "The wash never ended.");
        Assert.Equal("Fair", Stage.Find<VictoryView>()!.nextSceneName);
    }
}
