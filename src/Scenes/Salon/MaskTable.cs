/*
 * Builds the mask-making table in two stages and fills in the game component that runs them. Three
 * ingredients are dragged to drop places over the mortar, the mortar is pressed to grind them, and
 * a full mortar is then dragged to the plate. The nodes are made first, because the game component
 * takes their drags, views, jump and particles by reference.
 */
namespace Marigold.Scenes;

/// <summary>The table where the face mask is made: cucumber, honey and milk go in the mortar, a tapping grinds them, and the paste is poured on a plate.</summary>
static class MaskTable
{
    static readonly Vector2 MortarAt = new(-60, 40), PlateAt = new(380, 10);

    public static Node Build(out Lv1YanMoGame game)
    {
        // Index order ties this list to the places and ingredients below: 0 cucumber, 1 honey, 2
        // milk. ToArray matters, since the list is read twice and a lazy query would make a second
        // set of pictures that is not in the mortar.
        var contents = new[] { "cucumber", "honey", "milk" }.Select(each => Picture($"Salon/mortar-{each}").Faded()).ToArray();
        var grinding = Spot("Grinding").At(0, 40).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle"), Art.Get("Kit/Effects/puff")], Burst = 8, Speed = (120, 300), Friction = 2,
            Life = (0.4f, 0.7f), Width = (26, 50), Spin = 120, Source = new(90, 20),
        }, out var sparks);
        var mortar = Spot("Mortar", [Picture("Salon/mortar"), .. contents, grinding]).At(MortarAt).Touchable()
            .With(new Button(), new UIJumpAnim { autoStart = false, isLoop = false, jumpPower = 30 })
            .With(new ViewItemDisplay { HideAtStart = false, displayAnimType = DisplayAnimType.Scale }, out var mortarView);
        var places = contents.Select((shown, i) => Drops.TipIn($"Into{i}", MortarAt + new Vector2(0, 30), "Kit/Effects/sparkle", [shown], "倒面粉")).ToArray();
        var ingredients = new[]
        {
            Tools.Tool("Cucumber", "Salon/cucumber", 200, later: false, places[0]).At(-500, 150),
            Tools.Tool("Honey", "Salon/honey-jar", 150, later: false, places[1]).At(-480, -80),
            Tools.Tool("Milk", "Salon/milk-bottle", 100, later: false, places[2]).At(-300, -60),
        };

        var paste = Picture("Salon/plate-mask").Faded();
        var onPlate = Drops.TipIn("OntoPlate", PlateAt, "Kit/Effects/sparkle", [paste], "倒面粉");
        // Lies at MortarAt, just where the mortar of the first stage stands. PlateView has no
        // offset of its own, so positions inside it match those of onPlate, its sibling.
        var pourOut = Tools.Tool("PourOut", "Salon/mortar-full", 260, later: false, onPlate).At(MortarAt);
        var plate = Spot("PlateView", Spot("Plate", Picture("Salon/plate"), paste).At(PlateAt), pourOut)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, out var plateView);

        game = new Lv1YanMoGame
        {
            dragItem1 = ingredients[0].Drag(), dragItem2 = ingredients[1].Drag(), dragItem3 = ingredients[2].Drag(),
            yanMoView = mortarView, jumpAnim = mortar.Need<UIJumpAnim>(), liZi = sparks, panZiView = plateView, daoChuDragItem = pourOut.Drag(),
        };
        return Spot("MaskMaking", [Picture("Salon/work-table"), mortar, plate, .. places, onPlate, .. ingredients]).At(-150, -230)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.MoveDown })
            .With(game);
    }
}
