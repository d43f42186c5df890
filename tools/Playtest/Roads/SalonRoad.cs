/*
 * Strings together the salon level as one road, "level1", in which nearly every treatment is
 * followed by a wait on what the stage shows. Build only lays down the steps; their conditions are
 * delegates that look the nodes up on the stage when they are called. The order is the level's
 * own: cream, rinse, lather, scrub and sponge, then the mask, the pimple and the lips, each
 * stretch starting from the state that the one before it left.
 */
using static Marigold.Playtest.LevelSteps;

namespace Marigold.Playtest;

/// <summary>The road through the face salon, from the title to the level-complete view and back to the town.</summary>
static class SalonRoad
{
    /// <summary>The lip brushes paint with their tips, this far from where they are held.</summary>
    static readonly Vector2 BrushTip = new(0, -95);

    /// <summary>
    /// Cream and foam count as on above 0.9, so 0.95 passes while a fade is still ending, whereas
    /// redness, dirt and dullness must reach exactly 0. The sponged foam is judged otherwise: its
    /// node must no longer be found.
    /// </summary>
    public static Road Build() => new Road("level1")
            .Then(road => Enter(road, "NearStreet/Houses/0", "LV1"))
            .Wait(2)
            .Expect("the close-up of her sore face", () => Alpha("Skin/red-skin") == 1 && Stage.Find("Room")!.Scale.X > 1)
        .Then(road => Tell(road, "Opening", 2))
        .Then(road => Use(road, "Medicine", "Soothe"))
        .WaitUntil("cream on her sore skin", () => Alpha("Skin/ointment") > 0.9f)
        .Then(road => Use(road, "Water", "Rinse"))
        .WaitUntil("the redness has gone", () => Alpha("Skin/red-skin") == 0)
        .Then(road => Use(road, "Cleanser", "Lather"))
        .WaitUntil("foam on her face", () => Alpha("Skin/foam") > 0.9f)
        .Then(road => Use(road, "FaceBrush", "Scrub"))
        .WaitUntil("the dirt has gone", () => Alpha("Skin/dirt") == 0)
        .WaitUntil("the sponge is ready", () => Stage.Find("SpongeUI")?.Get<UIInteractiveManager>()?.isPlaying == true)
        .Rub("Sponge", "Skin/foam", 4)
        .WaitUntil("the foam is wiped off", () => Stage.Find("Skin/foam") is null)
        .WaitUntil("the bowl is ready", () => Armed("MaskBowl"))
        .Tap("MaskBowl")
        .Then(road => Use(road, "Cucumber", "Into0"))
        .Then(road => Use(road, "Honey", "Into1"))
        .Then(road => Use(road, "Milk", "Into2"))
        .Wait(1)
        .Then(Grind)
        .Then(road => Use(road, "PourOut", "OntoPlate"))
        .Then(road => Use(road, "Mask", "MaskOn", 12))
        .WaitUntil("her skin is bright again", () => Alpha("Skin/dull") == 0)
        .Then(road => Use(road, "AcneTool", "Pimple"))
        .WaitUntil("the pimple has gone", () => Alpha("Skin/pimple") == 0)
        .WaitUntil("the lip balm is ready", () => Armed("LipStick"))
        .Drag("LipStick", "LipPoint")
        .WaitUntil("the balm pot is waiting", () => Playing("BalmPot"), 5)
        .Tap("BalmPot")
        .Rub("LipBrush", "LipBalm", 6, BrushTip)
        .WaitUntil("the gloss pot is waiting", () => Playing("GlossPot"), 5)
        .Tap("GlossPot")
        .Rub("GlossWand", "LipGloss", 6, BrushTip)
        .WaitUntil("her lips have healed", () => Alpha("Skin/hurt-lips") == 0, 15)
        .WaitUntil("the closing story", () => Telling("Closing"), 10)
        .Then(road => Tell(road, "Closing", 2))
        .Then(BackToTown);

    // Seven taps a little apart grind the mask.
    static Road Grind(Road road)
    {
        // The results of Tap and Wait are dropped, so the loop relies on both adding to this same
        // road. The seven pauses come to 2.1 seconds.
        for (var tap = 0; tap < 7; tap++) road.Tap("Mortar").Wait(0.3);
        return road;
    }
}
