/*
 * Follows an outfit through saving, loading and finishing. The worn items are kept in preferences
 * as groups such as {Hair|Short}&, and each painted type has a picture file in the data folder.
 * Tests either dress the figure and save it, or write the stored text or file themselves before
 * LoadData or autoLoad reads it. Picture writes are queued, so QueuedFiles.Flush has to run before
 * a test looks for a file or an error about one. Default outfits are set through Build's adjust
 * callback, which runs before the controller plays.
 */
namespace Marigold.Tests;

// The default outfit, the stored outfit and its painted pictures, and the finish.
public partial class DressUpTests
{
    const string Stored = "DressUpData";

    /// <summary>
    /// Looks the defaults up among the item buttons' tags, so it must run once Build has filled
    /// class2DataList. A key that matches no button puts a null in the list.
    /// </summary>
    static void WearByDefault(DressUpSystemCreate2 controller, params string[] items) =>
        controller.DefItemList = [.. items.Select(item => controller.class2DataList.Find(tag => Key(tag!.typeName, tag.itemName) == item))];

    static Bitmap Shown(Wardrobe wardrobe, string item) => Assert.IsType<Bitmap>(wardrobe.Worn[item].Need<Picture>().Artwork);

    /// <summary>
    /// Turns a picture pixel into a world point by measuring from the picture's centre: pixel (3,
    /// 3) of the 40 by 20 picture is (-17, -7) from the middle of the node.
    /// </summary>
    static Vector3 PixelAt(ImageChange brush, int x, int y) => new(brush.Node.ToWorld(new(x - Wide / 2f, y - High / 2f)), 0);

    [Fact]
    public void TheOutfitAndItsPaintingsComeBackAfterARestart()
    {
        // The default differs from what is chosen below, so finding Short after the restart shows
        // that the stored outfit won.
        var w = Build(controller => WearByDefault(controller, "Hair/Long"));
        var heard = w.Heard();
        Host.Tap(w.Categories["Hair"]);
        Host.Tap(w.Items["Hair/Short"]);
        Host.Tap(w.Categories["Dress"]);
        Host.Tap(w.Items["Dress/Blue"]);
        Host.Tap(w.Categories["Lip"]);
        Paint(w, "Lip/Pink");
        Host.Tap(w.Categories["Blush"]);
        var blush = w.Brush("Blush/Peach");
        // A range of 3 in place of 30 leaves only a small spot near the corner, so the blush is
        // begun but far from complete.
        blush.drawRange = 3;
        blush.DisplayOriginColor(PixelAt(blush, 3, 3), null);
        Host.Run(3.5);
        Assert.InRange(blush.completion, 0.001f, 0.5f);

        w.Controller.ShowFinishBtn();
        Host.Step();
        Host.Tap(w.Finish);
        // Blush is missing because it is only part painted, yet its picture is still written,
        // which is what brings the paint back later.
        Assert.Equal("{Hair|Short}&{Dress|Blue}&{Lip|Pink}&", Preferences.GetString(Stored));
        QueuedFiles.Flush();
        Assert.True(File.Exists(Path.Combine(Host.Machine.DataFolder, "DressUpData_Blush.png")));

        Host.Restart(EmptyScene);
        var again = Build(controller =>
        {
            WearByDefault(controller, "Hair/Long");
            controller.autoLoad = true;
        });
        heard = again.Heard();
        Host.Run(0.2);
        Assert.Equal(["Hair/Short", "Dress/Blue", "Lip/Pink"], again.WornItems);
        // Top's group is faded out because loading a dress applies the same exclusion as choosing
        // one.
        Assert.Equal((0f, 1f), (again.Groups["Top"].Need<UIGroup>().Alpha, again.Brush("Lip/Pink").completion));
        Assert.Equal((255, 255), (Shown(again, "Lip/Pink")[30, 10].A, again.Brush("Lip/Pink").map![30, 10].A));

        // The half-painted blush was not worn, but its paint is there when it is chosen.
        Host.Tap(again.Categories["Blush"]);
        Host.Step();
        var map = again.Brush("Blush/Peach").map!;
        // The stroke at (3, 3) is back at full strength, while (30, 10), far outside its range of
        // 3, is still nearly clear.
        Assert.Equal((255, 255, true), (Shown(again, "Blush/Peach")[3, 3].A, map[3, 3].A, map[30, 10].A < 20));

        // Loading raised nothing, and what came back is kept again as it was.
        Assert.Equal([("Blush", "Peach")], heard);
        again.Controller.SaveData();
        Assert.Equal("{Hair|Short}&{Dress|Blue}&{Lip|Pink}&", Preferences.GetString(Stored));
    }

    [Fact]
    public void AShownCopyOfTheCharacterKeepsItsPaintedItemsFilledIn()
    {
        // Only the outfit text is stored here, with no picture, so the filled map checked below
        // comes from Lip being listed as worn.
        Preferences.Set(Stored, "{Lip|Pink}&");
        var w = Build(controller => (controller.isDisplayModel, controller.autoLoad) = (true, true));
        Host.Run(0.2);
        Assert.Equal((1f, false), (w.Brush("Lip/Pink").completion, w.Controller.Node.Need<UIGroup>().BlocksTouches));
        Assert.Equal(255, w.Brush("Lip/Pink").map![20, 10].A);
        w.Controller.SaveData();
        Assert.Contains("{Lip|Pink}&", Preferences.GetString(Stored));
    }

    [Theory]
    [InlineData(true, new[] { "Hair/Long", "Dress/Blue" })]
    [InlineData(false, new[] { "Hair/Long", "Dress/Red", "Top/Stripe", "Lip/Pink", "Blush/Peach" })]
    public void WithoutAStoredOutfitTheDefaultOneIsWornQuietly(bool withDefaults, string[] worn)
    {
        var under = Patch("Underwear", Palette.Sky);
        var w = Build(controller =>
        {
            if (withDefaults) WearByDefault(controller, "Hair/Long", "Dress/Blue");
            controller.DefTypeList = [under];
        });
        var heard = w.Heard();
        // Switched on by hand so that, in the case with defaults, loading has something to take
        // off.
        w.Worn["Top/Stripe"].Active = true;
        w.Controller.LoadData();
        Assert.Equal(worn, w.WornItems);
        // The underwear is hidden when defaults are given and stays visible when there are none.
        Assert.Equal(withDefaults ? 0 : 1, UIGroup.AlphaOf(under));
        Assert.Contains("没有服装存档,使用默认服装", Host.Lines);
        Assert.Empty(heard);
    }

    /// <summary>
    /// The text is split at each &amp; before a group is read, so a bad group costs only its own
    /// type, and Hair falls back to Long. An empty group between two &amp; signs is passed over. A
    /// lone &amp; holds no group at all and counts as no stored outfit. Braces that are swapped or
    /// missing are logged with the group's text; for a group with an empty half the test expects no
    /// particular message.
    /// </summary>
    [Theory]
    [InlineData("{Hair|Short}&&{Dress|Blue}&", new[] { "Hair/Short", "Dress/Blue" }, null)]
    [InlineData("&", new[] { "Hair/Long" }, null)]
    [InlineData("}Hair|Short{&{Dress|Blue}&", new[] { "Hair/Long", "Dress/Blue" }, "Data Error:}Hair|Short{")]
    [InlineData("{Hair|Short&{Dress|Blue}&", new[] { "Hair/Long", "Dress/Blue" }, "Data Error:{Hair|Short")]
    [InlineData("{Hair|}&{|Blue}&{Dress|Blue}&", new[] { "Hair/Long", "Dress/Blue" }, null)]
    public void ADamagedGroupOfTheStoredOutfitIsLoggedAndSkippedAlone(string stored, string[] worn, string? error)
    {
        Preferences.Set(Stored, stored);
        var w = Build(controller => WearByDefault(controller, "Hair/Long"));
        w.Controller.LoadData();
        Assert.Equal(worn, w.WornItems);
        if (error is not null) Assert.Contains(error, Host.Errors);
        Assert.Equal(stored == "&", Host.Lines.Contains("没有服装存档,使用默认服装"));
    }

    [Fact]
    public void SavedAndLoadedTypesCanBeLimitedAndAFadedOutTypeIsNotSaved()
    {
        var w = Build(controller => WearByDefault(controller, "Hair/Long", "Dress/Red"));
        w.Controller.LoadData();
        // Setting Active goes round the controller, so the dress's fade of the Top group stays in
        // force.
        w.Worn["Top/Stripe"].Active = true;
        w.Controller.SaveData();
        // The top is on, but the dress has faded its group out: the child doesn't see it.
        Assert.Equal("{Hair|Long}&{Dress|Red}&", Preferences.GetString(Stored));

        w.Controller.saveTypes = ["Dress"];
        w.Controller.SaveData();
        // The new text replaces the old one whole: Hair is gone, not kept from the save before.
        Assert.Equal("{Dress|Red}&", Preferences.GetString(Stored));

        Preferences.Set(Stored, "{Hair|Short}&{Dress|Blue}&");
        w.Controller.loadTypes = ["Hair"];
        w.Controller.LoadData();
        // Blue is stored but Dress is not among the types to load, so Red stays. Top is left out
        // because it was switched on by hand above.
        Assert.Equal(["Hair/Short", "Dress/Red"], w.WornItems.Where(item => !item.StartsWith("Top", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheFinishIsToldOnceEvenWhenTheButtonIsBoundTwiceAndAPictureCantBeKept()
    {
        var ear = Spot("Ear").With(new Ear());
        var w = Build(controller => controller.finMsg = new(ear, nameof(Ear.Hear)));
        Show(ear);
        // A second listener on the same button, so that one tap can reach Finish more than once.
        w.Finish.Need<Button>().Clicked.Listen(w.Controller.Finish);
        var finished = Count(w.Controller.finEvent);
        // Opening each painted type puts its item on, which gives the finish two pictures to keep:
        // one that will fail and one that must still be written.
        Host.Tap(w.Categories["Lip"]);
        Host.Tap(w.Categories["Blush"]);
        // A folder where the picture's file should be keeps it from being written.
        Directory.CreateDirectory(Path.Combine(Host.Machine.DataFolder, "DressUpData_Lip.png.new"));

        w.Controller.ShowFinishBtn();
        w.Controller.ShowFinishBtn();
        Host.Step();
        Host.Tap(w.Finish);
        Assert.Equal((1, 1, 1), (finished(), ear.Need<Ear>().heard, Host.Heard.Count(sound => sound == "变身音效")));
        Assert.False(w.Controller.Node.Need<UIGroup>().BlocksTouches);
        QueuedFiles.Flush();
        Assert.Contains(Host.Errors, error => error.Contains("DressUpData_Lip.png", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(Host.Machine.DataFolder, "DressUpData_Blush.png")));

        // Playing again readies the controller for another finish; without it the guard against
        // telling twice would still hold.
        w.Controller.Play();
        w.Controller.Finish();
        Assert.Equal(2, finished());
    }

    [Fact]
    public void ADamagedPictureIsSetAsideAndTheRestComesBack()
    {
        Preferences.Set(Stored, "{Lip|Pink}&");
        // Three bytes are too few for a PNG, so reading the picture must fail.
        File.WriteAllBytes(Path.Combine(Host.Machine.DataFolder, "DressUpData_Lip.png"), [1, 2, 3]);
        var w = Build(controller => (controller.autoLoad, controller.LoadDataKey) = (true, Stored));
        Host.Run(0.2);
        Assert.Equal(["Lip/Pink"], w.WornItems.Where(item => item.StartsWith("Lip", StringComparison.Ordinal)));
        // Lip is listed as worn, so it counts as fully painted even though its picture is lost.
        Assert.Equal(1f, w.Brush("Lip/Pink").completion);
        Assert.Contains(Host.Errors, error => error.Contains("damaged", StringComparison.Ordinal));
        // The name is the load key, an underscore and the type, which shows that Blush was still
        // handled after Lip failed.
        Assert.Equal("DressUpData_Blush", w.Worn["Blush/Peach"].Need<Texture2DSL>().picName);
    }

    /// <summary>Counts the by-name messages it is sent.</summary>
    public sealed class Ear : Component
    {
        public int heard;

        public void Hear() => heard++;
    }
}
