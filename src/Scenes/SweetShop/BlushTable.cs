/*
 * Lays out the whole blush step in its constructor and exposes the pieces through read-only fields
 * for other code to run. Plate, spot and well are matched by index: plate i is built with spot i
 * on the hot plate and well i in the box, so both arrays must be filled before the plates.
 */
namespace Marigold.Scenes;

/// <summary>The blush table: five prepared plates set out on the hot plate, their petals dyed by the heat, and laid in the blush box.</summary>
sealed class BlushTable
{
    /// <summary>
    /// The wells' spacing and the plate colours also depend on this count.
    /// </summary>
    const int Plates = 5;
    const float Gap = 277;
    static readonly Vector2 GriddleAt = new(-50, -130), BoxAt = new(0, 300);

    public readonly Node Part;
    public readonly DragItem[] Plated;
    public readonly Node[] Spots, Wells;
    public readonly ViewItemDisplay Tray, SpotMarks, Box, Hob;
    public readonly Lv3DianCiLuCtrl Cooker;
    public readonly ScaleController BoxMove;
    public readonly Node Shadow;

    public BlushTable()
    {
        var griddle = Scenes.Cooker.Build("Griddle", "griddle", 1560, new(0, 20), new(860, -60), out Cooker);
        Spots = [.. Enumerable.Range(0, Plates).Select(i => Spot($"PlateSpot{i}").At(PlateX(i), 40).With(new ItemMoveToNewPosAnim { soundName = "拿物品" }))];
        // Marks copy the spots' positions but have a parent of their own, so they can fade without
        // the spots.
        var marks = Spot("SpotMarks", Spots.Select((spot, i) => Picture("SweetShop/spot").Named($"Mark{i}").Wide(250).At(spot.AnchoredPosition)))
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, out SpotMarks);
        var hob = Spot("Hob", [griddle, marks, .. Spots]).At(GriddleAt).With(new ViewItemDisplay { HideAtStart = false, displayAnimType = DisplayAnimType.Fade }, out Hob);

        // Centred for five wells only: -238, -119, 0, 119, 238.
        Wells = [.. Enumerable.Range(0, Plates).Select(i => Spot($"Well{i}").At(-238 + 119 * i, -12).With(new ItemMoveToNewPosAnim { soundName = "换装小件" }))];
        Shadow = Picture("SweetShop/blush-shadow").Named("BoxShadow").Wide(760).At(0, -190).Off();
        var box = Spot("BlushBox", [Shadow, Picture("SweetShop/blush-box").Wide(760), .. Wells]).At(BoxAt)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, out Box)
            .With(new ScaleController { normalPos = BoxAt, zoomScale = new(1.4f), zoomPos = new(0, 80) }, out BoxMove);

        var board = Paper().Sized(1500, 230);
        // The array keeps one set of plates; left lazy, the query would run again for the tray,
        // and Plated would hold items from other plates.
        var plates = Enumerable.Range(0, Plates).Select(i => SweetPlate.Build($"Plate{i}", SweetPlate.Colours[i], 250, [Spots[i]], out _, Wells[i]).At(PlateX(i), 0)).ToArray();
        Plated = [.. plates.Select(plate => plate.Drag())];
        var tray = Spot("PlateTray", [board, .. plates]).At(0, -410).With(new ViewItemDisplay { HideAtStart = false, displayAnimType = DisplayAnimType.MoveDown }, out Tray);
        Part = Sheet("BlushTable", hob, box, tray);
    }

    /// <summary>
    /// Centres the row on zero: with five plates, i = 0 gives (0 - 2) * 277 = -554 and i = 4 gives
    /// 554.
    /// </summary>
    static float PlateX(int i) => (i - (Plates - 1) / 2f) * Gap;
}
