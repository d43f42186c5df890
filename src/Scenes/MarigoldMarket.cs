/*
 * Gathers the game's content into one GameContent. Content fills it in a single pass: pictures
 * from the assembly's embedded resources, sounds from the recipes, then scenes and templates,
 * either set here or added by the classes that own them. Scenes and pictures are stored as
 * functions under string names, so registering them neither builds a scene nor reads a picture.
 */
namespace Marigold.Scenes;

/// <summary>The whole game as the engine takes it: every scene, template, picture and sound under its name.</summary>
public static class MarigoldMarket
{
    public static GameContent Content()
    {
        var content = new GameContent();
        AddPictures(content);
        foreach (var (name, recipe) in SoundBook.Recipes) content.Sounds[name] = new SoundClip(name, recipe);
        Effects.AddTemplates(content);
        // Build is stored, not called, so MapScene.Build, for one, chooses between town and shop
        // floor whenever it is run.
        content.Scenes["Start"] = StartScene.Build;
        content.Scenes["Map"] = MapScene.Build;
        content.Scenes["LV1"] = SalonScene.Build;
        CakeBoxScene.AddTo(content);
        content.Scenes[FashionShowScene.Name] = FashionShowScene.Build;
        content.Scenes[GamesStallScene.Name] = GamesStallScene.Build;
        content.Scenes["LV5"] = GardenScene.Build;
        content.Scenes[SweetShopScene.Name] = SweetShopScene.Build;
        content.Scenes["LV2"] = BakeryScene.Build;
        StationScene.AddTo(content);
        content.Scenes["称重"] = CounterScene.Scale;
        content.Scenes["收银台"] = CounterScene.Till;
        content.Scenes["仓库"] = StockRoomScene.Build;
        content.Scenes[DressUpScene.Name] = DressUpScene.Build;
        content.Scenes[FairScene.Name] = FairScene.Build;
        content.Scenes[WardrobeBooth.Name] = WardrobeBooth.Build;
        content.Scenes[ColouringBooth.Name] = ColouringBooth.Build;
        content.Scenes[TheatreBooth.Name] = TheatreBooth.Build;
        content.Scenes[PetWashBooth.Name] = PetWashBooth.Build;
        content.Scenes[WorkshopBooth.Name] = WorkshopBooth.Build;
        FruitBarBooth.AddTo(content);
        content.Scenes[TailorBooth.Name] = TailorBooth.Build;
        content.Scenes[CakeStallBooth.Name] = CakeStallBooth.Build;
        BannerRoom.AddTo(content);
        WardrobeLists.AddTo(content);
        SceneLoader.AddTo(content);
        KitTemplates.AddTo(content);
        DomesticPromotionViews.AddTo(content);
        ShopTemplates.AddTo(content);
        DressUpLockTemplates.AddTo(content);
        OverseasTemplates.AddTo(content);
        Residents.AddTo(content);
        return content;
    }

    static void AddPictures(GameContent content)
    {
        var assembly = typeof(MarigoldMarket).Assembly;
        foreach (var file in assembly.GetManifestResourceNames())
        {
            // The key drops the extension and uses forward slashes: "Map\path.svg" becomes
            // "Map/path", the form in which scenes ask for it.
            content.Pictures[Path.ChangeExtension(file, null).Replace('\\', '/')] = () =>
            {
                // The name came from the assembly's own list, so the stream exists; the text is
                // read afresh on each call.
                using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
                return reader.ReadToEnd();
            };
        }
    }
}
