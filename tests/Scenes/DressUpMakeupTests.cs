/*
 * Tests the make-up of the dress-up scene, from the pixels of the colour layers to painting with a
 * tool and keeping the result over a restart. Each shade is a layer under the girl's Wear_ node
 * for its kind; choosing it makes the layer active, but it counts as worn only when its brush has
 * been filled in. Every test starts with Enter, and those that paint either drag the tool as a
 * finger would or stroke the brush directly, often through PaintIn.
 */
namespace Marigold.Tests;

public class DressUpMakeupTests : StageTest
{
    static readonly string[] Kinds = [.. Makeup.Kinds.Select(kind => kind.Type)];

    static Node Girl => Stage.Find("Girl")!;

    /// <summary>
    /// The kind is the part before the first hyphen, so lipstick-rose is looked for under
    /// Wear_lipstick. If two layers share the name, the earlier child is taken.
    /// </summary>
    static Node Layer(string item) => Girl.Find($"Wear_{item[..item.IndexOf('-')]}")!.Children.First(layer => layer.Name == item);

    static ImageChange Brush(string item) => Layer(item).Need<ImageChange>();

    static bool Worn(string item) => Layer(item).Need<DressUpEntityCtrl>().IsShowing;

    static Node Tool(string type) => Stage.Find($"MakeupTools/Tool_{type}/Tool")!;

    void Enter()
    {
        Host.Begin(DressUpScene.Name);
        Host.Run(2);
    }

    /// <summary>
    /// The make-up categories stand in the row called Makeup, the others in the default row.
    /// </summary>
    void Open(string category, string row = "Buttons")
    {
        Host.Tap(Stage.Find($"Categories/{row}/Category {category}")!);
        Host.Run(1);
    }

    void Choose(string button)
    {
        Host.Tap(Stage.Find($"Items/List/Content/{button}")!);
        Host.Run(0.3);
    }

    /// <summary>Strokes the layer's brush over every part of its colour, as its tool would, and lets it count.</summary>
    void PaintIn(string item)
    {
        // Strokes are one drawRange apart in both directions: with a range of 20, a width of 100
        // gets them at 0, 20, 40, 60 and 80. The run afterwards gives the brush time to notice
        // that it is full.
        var (layer, brush) = (Layer(item), Brush(item));
        for (var y = 0; y < brush.height; y += brush.drawRange)
            for (var x = 0; x < brush.width; x += brush.drawRange)
                brush.DisplayOriginColor(new Vector3(layer.ToWorld(layer.Area.Min + new Vector2(x, y)), 0), null);
        Host.Run(0.5);
    }

    /// <summary>The sheet point of the figure under a pixel of a layer, in the figure's own units from the bottom left.</summary>
    static (int X, int Y) OnSheet(Node layer, int x, int y)
    {
        // The added 0.5 aims at the pixel's middle. Local points are measured from the girl's
        // centre, so half of Cast.Size moves the origin to the bottom left, and the cast to int
        // then cuts 188.5 to 188.
        var local = Girl.ToLocal(layer.ToWorld(layer.Area.Min + new Vector2(x + 0.5f, y + 0.5f))) + Cast.Size / 2;
        return ((int)local.X, (int)local.Y);
    }

    [Fact]
    public void EachShadeIsALayerOfItsOwnOverTheWholeMaskOfItsKind()
    {
        Enter();
        foreach (var kind in Makeup.Kinds)
        {
            // The mask is cropped to the face so that its pixels line up one for one with those of
            // a layer.
            var mask = Art.Get(kind.Mask).ToBitmap((int)Cast.Size.X, (int)Cast.Size.Y)
                .Crop(Makeup.Face.Left, Makeup.Face.Bottom, Makeup.Face.Width, Makeup.Face.Height).Pixels;
            var (red, blue) = (Makeup.Layer(kind, 0xFF0000), Makeup.Layer(kind, 0x0000FF));
            Assert.Contains(mask.ToArray(), pixel => pixel.A > 0);
            for (var i = 0; i < mask.Length; i++)
            {
                // Adding 0.5 before the cast rounds to the nearest whole: at a strength of 0.5, a
                // mask alpha of 101 gives 50.5 + 0.5 = 51.
                var alpha = (byte)(mask[i].A * kind.Strength + 0.5f);
                Assert.Equal(new Pixel(255, 0, 0, alpha), red.Pixels[i]);
                Assert.Equal(new Pixel(0, 0, 255, alpha), blue.Pixels[i]);
            }
            // Painting one shade in leaves the others as they were.
            red.EditAll().Clear();
            // The blue layer is asked for again after the red one was wiped, so pixels shared
            // between shades would show up here.
            Assert.Equal(new Pixel(0, 0, 255, (byte)(mask[^1].A * kind.Strength + 0.5f)), Makeup.Layer(kind, 0x0000FF).Pixels[^1]);
            Assert.Equal(blue.Pixels.ToArray(), Makeup.Layer(kind, 0x0000FF).Pixels.ToArray());
        }
    }

    [Fact]
    public void EveryColourLiesOnTheSkinOfTheFaceWhereItsKindBelongs()
    {
        Enter();
        var size = ((int)Cast.Size.X, (int)Cast.Size.Y);
        var (head, mouth, eyes) = (Art.Get("Kit/Cast/head").ToBitmap(size.Item1, size.Item2), Art.Get("Kit/Cast/mouth-glad").ToBitmap(size.Item1, size.Item2),
            Art.Get("Kit/Cast/eyes-open").ToBitmap(size.Item1, size.Item2));
        foreach (var kind in Makeup.Kinds)
        {
            // One shade stands for its kind, since the shades of a kind differ in colour and not
            // in shape.
            var layer = Layer(Makeup.Item(kind, kind.Colours[0].Name));
            var colour = (Bitmap)Brush(layer.Name).originTexture!;
            var covered = new HashSet<(int, int)>();
            for (var y = 0; y < colour.Height; y++)
                for (var x = 0; x < colour.Width; x++)
                {
                    // Pixels this faint count as bare, here and in the restart test.
                    if (colour[x, y].A <= 13) continue;
                    var at = OnSheet(layer, x, y);
                    covered.Add(at);
                    Assert.True(head[at.X, at.Y].A > 0, $"{layer.Name} reaches off the face at {at}");
                    // The shadow lies on the lids, above the middle of the eyes.
                    if (kind.Type == "eyeshadow") Assert.True(at.Y > Cast.Size.Y - 222, $"{layer.Name} reaches below the lids at {at}");
                    // Heights count from the bottom, so these limits keep the blush between 236
                    // and 300 pixels below the top of the sheet.
                    if (kind.Type == "blush") Assert.True(at.Y > Cast.Size.Y - 300 && at.Y < Cast.Size.Y - 236, $"{layer.Name} leaves the cheeks at {at}");
                }
            // The check above stops colour from reaching too far; this one works the other way and
            // wants every pixel of the mouth covered.
            if (kind.Type == "lipstick")
                for (var y = 0; y < size.Item2; y++)
                    for (var x = 0; x < size.Item1; x++)
                        Assert.True(mouth[x, y].A == 0 || covered.Contains((x, y)), $"the lips leave the mouth's rim at {(x, y)} bare");
            // At least one shadow pixel must have the eye four rows beneath it, so the shadow
            // can't float clear of the eyes.
            if (kind.Type == "eyeshadow")
                Assert.Contains(covered, at => eyes[at.Item1, at.Item2 - 4].A > 0);
        }
    }

    [Fact]
    public void TheHeadCategoriesZoomOntoTheHeadBetweenThePanelsAndOnlyAMakeUpCategoryBringsOutItsTool()
    {
        Enter();
        // Taken before any category is opened, while the girl is not yet zoomed.
        var normal = Girl.Scale;
        foreach (var type in Kinds)
        {
            Open(type, "Makeup");
            Assert.True(Girl.Scale.X > 2 * normal.X);
            // The face, ear to ear and hairline to chin, stays clear of both panels.
            var face = Area.Around(Girl.ToWorld(new Vector2(40, 380) - Cast.Size / 2), Girl.ToWorld(new Vector2(360, 620) - Cast.Size / 2));
            foreach (var panel in new[] { "Categories", "Items" })
                Assert.False(face.Overlaps(Stage.Find(panel)!.WorldArea), $"the zoomed face of {type} runs under {panel}");
            Assert.Equal([type], Kinds.Where(kind => Stage.Find($"MakeupTools/Tool_{kind}")?.ActiveInTree == true));
            // The world size is turned back into interface units, the ones FingerSize is compared
            // in, and the smaller side decides.
            var seen = Tool(type).WorldArea.Size / CoordinateConversion.UIDistance2World;
            Assert.True(Math.Min(seen.X, seen.Y) >= Build.FingerSize, $"the {type} tool is only {seen}");
            // The category's first colour goes on, to be painted in.
            var first = Makeup.Item(Makeup.Of(type), Makeup.Of(type).Colours[0].Name);
            Assert.True(Layer(first).Active && !Worn(first));
        }
        Open("dress");
        Assert.Equal(normal, Girl.Scale);
        Assert.Null(Stage.Find("MakeupTools")!.Children.FirstOrDefault(tool => tool.Active));
        // Hair zooms in as well, though it isn't a make-up category.
        Open("hair");
        Assert.True(Girl.Scale.X > 2 * normal.X);
    }

    [Fact]
    public void TheToolFollowsTheFingerAndPaintsOnlyTheChosenColourThenGoesBackToItsPlace()
    {
        Enter();
        Open("blush", "Makeup");
        Choose("blush-coral");
        var tool = Tool("blush");
        // Chosen, the colour makes its tool hop; it waits in its holder's place.
        var park = tool.Parent!.Position;
        // The girl's left cheek, on the tool's side, in pixels of the face from its bottom left; the other cheek is left alone.
        var cheek = Layer("blush-coral").ToWorld(Layer("blush-coral").Area.Min + new Vector2(188, 40));
        // The finger holds the tool but the tip paints, so the finger aims short by this offset:
        // with a tip 50 above the tool's position, it goes 50 below the cheek.
        var reach = tool.Find("Tip")!.Position - tool.Position;

        Host.Press(tool);
        Host.MoveTo(Screen.FromWorld(cheek - reach), 0.3);
        for (var stroke = 0; stroke < 8; stroke++) Host.MoveTo(Screen.FromWorld(cheek - reach + new Vector2(stroke % 2 == 0 ? 30 : -30, 0) * CoordinateConversion.UIDistance2World), 0.1);
        // The last of the eight strokes ends 30 units to the left of the cheek, so a limit of 40
        // leaves a little slack.
        Assert.True(Vector2.Distance(tool.Find("Tip")!.Position, cheek) < 40 * CoordinateConversion.UIDistance2World);
        Host.Release();
        Host.Run(3.5);

        // Only one cheek was rubbed, so the colour must be partly filled and not yet worn.
        Assert.InRange(Brush("blush-coral").completion, 0.2f, 0.6f);
        // One point lies on the rubbed cheek and the other on the cheek left alone, at the same
        // height.
        Assert.True(Brush("blush-coral").map![188, 40].A > 100 && Brush("blush-coral").map![32, 40].A < 13);
        Assert.False(Worn("blush-coral"));
        Assert.All(Makeup.Of("blush").Colours.Where(colour => colour.Name != "coral"), colour => Assert.Equal(0, Brush($"blush-{colour.Name}").completion));
        AssertNear(park, tool.Position);
        Assert.Contains("shua", Host.Heard);
    }

    [Fact]
    public void APaintedColourIsKeptAcrossARestartWhileAClearedOrHalfPaintedOneIsNot()
    {
        // Three colours reach the restart in different states: the lipstick painted in full, the
        // blush painted and then cleared, and the eyeshadow given a single dab.
        Enter();
        Open("lipstick", "Makeup");
        Choose("lipstick-cherry");
        PaintIn("lipstick-cherry");
        Assert.True(Worn("lipstick-cherry"));
        Assert.Contains(Host.Heard, sound => sound == "换装小件");
        Open("blush", "Makeup");
        PaintIn("blush-pink");
        Choose("blush Clear");
        Assert.False(Layer("blush-pink").Active);
        Assert.Equal(0, Brush("blush-pink").completion);
        Open("eyeshadow", "Makeup");
        Brush("eyeshadow-lilac").DisplayOriginColor(new Vector3(Layer("eyeshadow-lilac").Position, 0), null);
        Host.Run(0.5);
        Host.Tap(Stage.Find("HomeBtn")!);
        Host.Run(0.5);

        // The colour comes back filled in from the first frame: the brush's first run in the new scene must not fade it out again.
        Host.Restart(DressUpScene.Name);
        Assert.True(Worn("lipstick-cherry"));
        Host.Run(2);
        Assert.True(Worn("lipstick-cherry"));
        var shown = (Bitmap)Layer("lipstick-cherry").Need<Picture>().Artwork!;
        var colours = (Bitmap)Brush("lipstick-cherry").originTexture!;
        // Equal counts of visible pixels mean the colour came back whole, with no part left
        // unpainted.
        Assert.Equal(colours.Pixels.ToArray().Count(pixel => pixel.A > 13), shown.Pixels.ToArray().Count(pixel => pixel.A > 13));
        Assert.Equal(["lipstick-cherry"], Kinds.SelectMany(type => Girl.Find($"Wear_{type}")!.Children).Where(layer => layer.Active).Select(layer => layer.Name));
    }

    [Fact]
    public void AColourThatAlsoHasAPlainLayerIsPutOnOnceWhenItsPaintIsDone()
    {
        Enter();
        // A gloss over the painted lips under the same name: finishing the paint re-selects the colour, which shows the gloss again.
        var controller = Stage.Find<DressUpSystemCreate2>()!;
        var gloss = Patch("lipstick-rose", Palette.Sky).Sized(20, 10).Off()
            .With(new DressUpDataItem { dressUpLayer = DressUpLayer.Entity, typeName = "lipstick", itemName = "lipstick-rose" }, new DressUpEntityCtrl { modelManager = controller });
        Girl.Find("Wear_lipstick")!.Holding(gloss);
        // The gloss must be in the controller's list as well as under the node, so that selecting
        // the name finds it too.
        controller.entityDataList.Add(gloss.Get<DressUpDataItem>());
        List<string> changes = [];
        // Listening starts before the category opens, so both changes are caught: one when opening
        // puts the first colour on, one when the finished paint selects it again. A third entry
        // would mean it was put on twice over.
        controller.dressUpChangeEvent.Listen((_, item) => changes.Add(item));

        Open("lipstick", "Makeup");
        PaintIn("lipstick-rose");
        Assert.True(Worn("lipstick-rose") && gloss.Active);
        Assert.Equal(["lipstick-rose", "lipstick-rose"], changes);
    }
}
