/*
 * Checks the components that turn a press on a node, or a held finger coming onto it, into their
 * trigger event. Each test counts that event through Count, whose returned function gives the
 * number so far, and then sends input through Host.
 */
namespace Marigold.Tests;

public class RelayTests : StageTest
{
    [Fact]
    public void APressOnTheNodeOrOnAPictureBelowItIsRelayed()
    {
        var apple = Box("Apple", -300).With(new PointerDown(), out var relay);
        var leaf = Box("Leaf").At(0, 150);
        apple.Holding(leaf);
        Show(apple);
        var presses = Count(relay.trigger);

        Host.Tap(apple);
        Host.Tap(leaf);
        Host.Press(apple);
        Assert.Equal(3, presses());
        // Lifting the finger must not add to the count.
        Host.Release();
        Assert.Equal(3, presses());
        Assert.Equal(3, Host.Lines.Count(line => line == "Pointer down Apple"));
    }

    [Fact]
    public void ANodeWithoutAPictureTakesNoPressesUntilItGetsAClearOne()
    {
        var spot = Spot("Spot").Sized(200, 200).With(new PointerDown(), out var relay);
        Show(spot);
        var presses = Count(relay.trigger);
        Host.Tap(spot);
        Assert.Equal(0, presses());

        // Touchable is enough to make the same node take presses, without showing it again.
        spot.Touchable();
        Host.Tap(spot);
        Assert.Equal(1, presses());
    }

    [Fact]
    public void AHeldFingerComingOntoTheNodeIsRelayedEachTimeItComes()
    {
        var (bin, elsewhere) = (Box("Bin", 300).With(new PointerEnter(), out var relay), Box("Elsewhere", -300));
        Show(bin, elsewhere);
        var entries = Count(relay.trigger);

        Host.Press(elsewhere);
        // The press began elsewhere, so entering is counted from the moves alone: onto the bin,
        // away, and onto it again makes two.
        Assert.Equal(0, entries());
        Host.MoveTo(bin);
        Host.MoveTo(elsewhere);
        Host.MoveTo(bin);
        Host.Release();
        Assert.Equal(2, entries());
        Assert.Equal(2, Host.Lines.Count(line => line == "PointerEnter"));
    }
}
