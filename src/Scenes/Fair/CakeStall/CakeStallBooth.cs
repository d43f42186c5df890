namespace Marigold.Scenes;

/// <summary>
/// The fair's cake stall: butter is spread and tipped into the bowl and mixed into batter, the baked cake cools under
/// its glass cover while the clock runs, chocolate pieces hop onto it and petals are scattered over it, and the cake goes
/// into its box, where the ornaments that the order card asks for are set.
/// </summary>
public static class CakeStallBooth
{
    public const string Name = "CakeStall";

    public const string Folder = "Fair/CakeStall";

    static readonly Vector2 ShelfPlace = new(640, -250), BakerPlace = new(-760, -160);

    public static Node Build()
    {
        var shelf = Spot("Shelf").At(ShelfPlace);
        var bowl = CakeStallBowl.Build(shelf, out var mixing);
        var cake = CakeStallCake.Build(shelf, out var topping).Off();
        var box = CakeStallBox.Build(out var ornaments, out var window).Off();
        // The baker looks on; her figure's animations are listed for the scene.
        var baker = Cast.ShopGirl().Named("Baker").At(BakerPlace).Scaled(0.75f);
        baker.Add(new AnimArrayPlay { array = [baker], times = [0] });

        var victory = VictoryPanel.Build("Fair", [box]);
        var steps = new CakeStallSteps
        {
            knife = mixing.Knife, butter = mixing.Butter, mixer = mixing.Mixer, mixing = mixing.Mixing, bowlPack = bowl, cakePack = cake, boxPack = box,
            cake = topping.Cake, window = window, cover = topping.Cover, chocolate = topping.Chocolate, chips = topping.Chips, hops = topping.Hops,
            petals = topping.Petals, scattered = topping.Scattered, ornaments = ornaments,
        };
        var game = Spot("GameManager").With(steps).As(out var driver)
            .With(new MyGameStart { myMessage = new(driver, nameof(steps.Play), nameof(CakeStallSteps)) });
        return Canvas(Name, Rooms.Kitchen(), baker, bowl, cake, box, shelf, SharedBar.Build(), Buttons.Home(), victory, Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }
}
