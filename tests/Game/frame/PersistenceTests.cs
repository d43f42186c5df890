/*
 * Checks what is stored and read back for sets of shown items, painted pictures, placed objects
 * and configuration text. Most tests save, restart the host or change the stored value, then load
 * and compare, so the result has to come from storage and not from live nodes. Pictures go through
 * QueuedFiles, which writes behind the caller's back, so a test that reads the file itself must
 * flush first. ShowSet, Layout and Place build the same starting point before and after a restart.
 */
namespace Marigold.Tests;

public class PersistenceTests : StageTest
{
    static readonly Pixel Red = new(255, 0, 0, 255), Blue = new(0, 0, 255, 255);

    string PictureFile => Path.Combine(Host.Machine.DataFolder, "Test.png");

    [Fact]
    public void AShownSetIsStoredByPlaceAndComesBackAfterARestart()
    {
        // Items 0, 2 and 3 are active, but 3 is faded to half and is left out, so the stored text
        // is "0|2|".
        var (store, items) = ShowSet(shown: [0, 2], fadedHalf: 3);
        store.Save();
        Assert.Equal("0|2|", Preferences.GetString("cups"));

        // The new set starts with 1 and 3 shown, the reverse of what was stored, so the load has
        // to hide items as well as show them.
        Host.Restart(EmptyScene);
        (store, items) = ShowSet(shown: [1, 3]);
        store.Load();
        Assert.Equal([true, false, true, false], items.Select(item => item.Active));
    }

    [Fact]
    public void BySetNamesAnAutoLoadingSetShowsTheNamedItemsAndSkipsDamagedEntries()
    {
        // Stored before the set is shown, because an auto-loading set reads it without a call to
        // Load.
        Preferences.Set("cups", "Cup1|Cup3|");
        var (_, items) = ShowSet(shown: [0], byIndex: false, autoLoad: true);
        Assert.Equal([false, true, false, true], items.Select(item => item.Active));

        // "x" is no number and 9 is past the four items, so two errors are logged, while the good
        // entry 2 still shows its item.
        Preferences.Set("cups", "x|2|9|");
        var (store, _) = ShowSet(shown: [0]);
        store.Load();
        Assert.Equal(2, Host.Errors.Count(line => line.Contains("cups")));
        Assert.True(store.displayItems[2].Active);
    }

    [Fact]
    public void AnAllHiddenSetStoresNothingSoItsLoadChangesNothing()
    {
        var (store, items) = ShowSet(shown: []);
        store.Save();
        // Shown after the save, so a load that treated "nothing stored" as "hide all" would switch
        // it off. Clear, by contrast, does hide the whole set.
        items[1].Active = true;
        store.Load();
        Assert.True(items[1].Active);
        store.Clear();
        Assert.All(items, item => Assert.False(item.Active));
    }

    [Fact]
    public void ThePictureIsStoredAtTheBrushSizeAndShownAgainAfterARestart()
    {
        var painted = new Bitmap(1920, 1080);
        painted[5, 7] = Red;
        // The Picture has no artwork of its own; what is saved comes from the brush's texture, at
        // 1920 by 1080.
        Show(Spot("Layer").With(new Picture(), new ImageChange { originTexture = painted, Hide2Display = false }, new Texture2DSL { autoLoad = false }));
        Stage.Find<Texture2DSL>()!.SaveTexture();
        Assert.Contains(Host.Machine.DataFolder + "/Test", Host.Lines);

        Host.Restart(EmptyScene);
        // No brush this time and auto-load left at its default, so the picture can only have come
        // from the store.
        Show(Spot("Layer").With(new Picture(), new Texture2DSL()));
        var shown = Assert.IsType<Bitmap>(Stage.Find<Picture>()!.Artwork);
        Assert.Equal((1920, 1080, Red), (shown.Width, shown.Height, shown[5, 7]));
    }

    /// <summary>
    /// A size of 0 by 0 means the picture's own 64 by 32. The second case is wider but lower than
    /// the picture, the third smaller both ways.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 64, 32)]
    [InlineData(100, 10, 100, 10)]
    [InlineData(16, 8, 16, 8)]
    public void WithoutABrushThePictureKeepsItsOwnSizeAndOtherSizesCopyOnlyTheOverlap(int width, int height, int savedWidth, int savedHeight)
    {
        var painted = new Bitmap(64, 32);
        // Both corners of a 16 by 8 block are marked, the largest block that lies within all the
        // widths and heights but the 10-high one's spare rows, so each case must keep them.
        painted[0, 0] = painted[15, 7] = Blue;
        var store = new Texture2DSL { width = width, height = height };
        Show(Spot("Layer").With(new Picture { Artwork = painted }, store));
        store.SaveTexture();
        QueuedFiles.Flush();

        var saved = Bitmap.Decode(File.ReadAllBytes(PictureFile))!;
        Assert.Equal((savedWidth, savedHeight, Blue, Blue), (saved.Width, saved.Height, saved[0, 0], saved[15, 7]));
        // Column 80 lies past the painted 64, so it has nothing to copy and must stay transparent.
        if (savedWidth > painted.Width) Assert.Equal(0, saved[80, 0].A);
    }

    [Fact]
    public void StoresLandInTheOrderAskedAndALoadBeforeTheWriteSeesTheNewestAsAPictureOfItsOwn()
    {
        var painted = new Bitmap(8, 8);
        var store = new Texture2DSL { autoLoad = false };
        Show(Spot("Layer").With(new Picture { Artwork = painted }, store));
        using (var held = new ManualResetEventSlim())
        {
            // The first write is kept from finishing, so the second is asked for while it is still on its way.
            QueuedFiles.Write(PictureFile, painted, picture => { held.Wait(); return picture.ToPng(); });
            painted[1, 1] = Red;
            store.SaveTexture();
            // Painted after the save was asked for. Red in the load and in the file shows that the
            // save took the pixels as they were at the call.
            painted[1, 1] = Blue;

            // The first write is still held, so no file can be read yet; the picture comes from
            // the newest queued one.
            store.LoadTexture();
            var loaded = Assert.IsType<Bitmap>(Stage.Find<Picture>()!.Artwork);
            Assert.NotSame(painted, loaded);
            Assert.Equal(Red, loaded[1, 1]);
            // Painting on the loaded picture must not reach the queued one, so this pixel is
            // expected to be empty in the file.
            loaded[2, 2] = Blue;
            // Must come before the flush, which would otherwise wait for a write that cannot
            // finish.
            held.Set();
            QueuedFiles.Flush();
        }

        var saved = Bitmap.Decode(File.ReadAllBytes(PictureFile))!;
        Assert.Equal((Red, default(Pixel)), (saved[1, 1], saved[2, 2]));
        // Once written, a picture is no longer held as coming.
        Assert.Null(QueuedFiles.Coming<Bitmap>(PictureFile));
    }

    [Fact]
    public void APictureThatCantBeEncodedIsLoggedAndTheQueueGoesOn()
    {
        QueuedFiles.Write(PictureFile, new Bitmap(1, 1), static _ => throw new InvalidOperationException("no encoder"));
        QueuedFiles.Write(PictureFile + ".2", new Bitmap(1, 1), static picture => picture.ToPng());
        // The failure happens while the queue runs, so the flush has to come before the fault and
        // the files are checked.
        QueuedFiles.Flush();
        ExpectFault("no encoder");
        Assert.False(File.Exists(PictureFile));
        Assert.True(File.Exists(PictureFile + ".2"));
    }

    [Fact]
    public void ADamagedPictureFileIsLoggedAndLeavesThePictureAsItWas()
    {
        // Three bytes that are no picture, written before the layer is shown because the auto-load
        // reads them then.
        File.WriteAllBytes(PictureFile, [1, 2, 3]);
        var before = new Bitmap(4, 4);
        Show(Spot("Layer").With(new Picture { Artwork = before }, new Texture2DSL()));
        Assert.Same(before, Stage.Find<Picture>()!.Artwork);
        Assert.Contains(Host.Errors, line => line.Contains("Test.png"));
    }

    [Fact]
    public void PlacedObjectsAreStoredAsRecordsAndMadeAgainWhereTheyStood()
    {
        var (layout, parent) = Layout();
        Place(parent, "Cup", "Cup", new(10, -20), 30, 2);
        Place(parent, "Plate", "Plate", new(-5, 5), 0, 0.5f);
        layout.Save();
        var text = Preferences.GetString("GameObjectSLKey");
        // Each record is JSON followed by "|$|", the last one too. A flat turn is kept as the z
        // angle, and z scale is 1 whatever the flat scale.
        Assert.StartsWith("""{"name":"Cup","localPos":{"x":10,"y":-20,"z":0},"localAngle":{"x":0,"y":0,"z":30},"localScale":{"x":2,"y":2,"z":1}}|$|""", text);
        Assert.EndsWith("|$|", text);

        Host.Restart(EmptyScene);
        (layout, parent) = Layout();
        layout.Load();
        Host.Step();
        Assert.Equal(["Cup", "Plate"], parent.Children.Select(child => child.Name));
        var cup = parent.Children[0];
        AssertNear(new Vector2(10, -20), cup.LocalPosition);
        AssertNear(30, cup.Angle);
        AssertNear(new Vector2(2), cup.Scale);
        AssertNear(new Vector2(0.5f), parent.Children[1].Scale);
    }

    [Fact]
    public void ADamagedRecordAnUnknownTemplateAndAChildThatSaysNothingAreEachLoggedAndSkipped()
    {
        var (layout, parent) = Layout();
        Place(parent, "Cup", "Cup", new(1, 1), 0, 1);
        // Crumb has no GameObjectInfo, so the save logs it and goes on to Plate, leaving two
        // records.
        parent.Holding(Spot("Crumb"));
        Place(parent, "Plate", "Plate", new(2, 2), 0, 1);
        layout.Save();
        Assert.Contains(Host.Errors, line => line.Contains("Crumb"));

        var records = Preferences.GetString("GameObjectSLKey").Split("|$|", StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, records.Length);
        // Makes four records: Cup as saved, one cut short, Plate renamed to a template that isn't
        // there, and Plate as saved. Only the first and last can be made again.
        Preferences.Set("GameObjectSLKey", string.Join("|$|", records[0], "{\"name\":", records[1].Replace("Plate", "Bowl"), records[1]));
        Host.Restart(EmptyScene);
        (layout, parent) = Layout();
        layout.Load();
        Assert.Equal(["Cup", "Plate"], parent.Children.Select(child => child.Name));
        Assert.Contains(Host.Errors, line => line == "找不到预制件:Bowl");
        Assert.Contains(Host.Errors, line => line.Contains("damaged"));

        // A load adds to what is on the table and doesn't clear it first, so two objects become
        // four.
        layout.Load();
        Assert.Equal(4, parent.Children.Count);
    }

    [Fact]
    public void TheConfigurationTextGivesTheLineAfterAKeyAndNothingPastTheEnd()
    {
        Assert.Null(TxtHandle.TxtReadStr("anything"));
        // Keys are matched without the spaces around them, so "speed" finds "3". "last" has no
        // line after it and "missing" is not there, so both give null.
        TxtHandle.configAry = ["  speed ", "3", "name", "Marigold", "last"];
        Assert.Equal(["3", "Marigold", null, null], new[] { "speed", "name", "last", "missing" }.Select(TxtHandle.TxtReadStr));
    }

    (DisplaySL Store, List<Node> Items) ShowSet(int[] shown, int fadedHalf = -1, bool byIndex = true, bool autoLoad = false)
    {
        var items = Enumerable.Range(0, 4).Select(i => Box($"Cup{i}", x: i * 150)).ToList();
        // The half-faded item is made active as well, so that only its fading can keep it out of
        // the store.
        for (var i = 0; i < items.Count; i++) items[i].Active = shown.Contains(i) || i == fadedHalf;
        if (fadedHalf >= 0) items[fadedHalf].Faded(0.5f);
        var store = new DisplaySL { keyName = "cups", displayItems = items, saveWithIndex = byIndex, AutoLoad = autoLoad };
        Show(Spot("Set", items).With(store));
        return (store, items);
    }

    (GameObjectSL Layout, Node Parent) Layout()
    {
        var parent = Spot("Table");
        // The templates are looked up by node name, so these names must match the ones the tests
        // place.
        var layout = new GameObjectSL { itemParent = parent, prefabs = [Spot("Cup"), Spot("Plate")] };
        Show(parent.With(layout));
        return (layout, parent);
    }

    static void Place(Node parent, string name, string template, Vector2 at, float angle, float scale) =>
        parent.Holding(Spot(name).At(at).Turned(angle).Scaled(scale).With(new GameObjectInfo { valueName = template }));
}
