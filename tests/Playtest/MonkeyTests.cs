namespace Marigold.Tests;

public class MonkeyTests
{
    [Fact]
    public void TheMonkeyReportsWhatTheFrameLoopCaughtAndRepeatsItselfForASeed()
    {
        var first = Monkey.Run(Fragile(), scene: null, seed: 7, events: 40);
        var again = Monkey.Run(Fragile(), scene: null, seed: 7, events: 40);

        Assert.NotEmpty(first.Faults);
        Assert.Contains("snapped", first.Faults[0]);
        Assert.Equal(first.ToString(), again.ToString());
        Assert.Equal(40, first.Moves.Values.Sum());
    }

    [Fact]
    public void TheMonkeyFindsNothingWrongWithTheGameAsItStands() =>
        Assert.Empty(Monkey.Run(MarigoldMarket.Content(), scene: null, seed: 1, events: 200).Faults);

    /// <summary>A screen-wide button that breaks when clicked.</summary>
    static GameContent Fragile()
    {
        var content = new GameContent();
        content.Scenes["Fragile"] = () =>
        {
            var twig = new Twig();
            var button = new Button();
            button.Clicked.Bind(twig.Snap);
            return Canvas("Fragile", Patch("Twig", Palette.Leaf).Stretched().Touchable().With(button, twig));
        };
        return content;
    }

    sealed class Twig : Component
    {
        public void Snap() => throw new InvalidOperationException("snapped");
    }
}
