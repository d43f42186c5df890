/*
 * Builds the scenes and the loader template that the scene-change tests run on. Add stores
 * factories in the content rather than nodes, so a canvas is made only when its scene or template
 * is asked for. Loader wires two loading screens and a fade picture into one MySceneLoader, and
 * NativeDisplay supplies the bar and button for the native screen.
 */
namespace Marigold.Tests;

/// <summary>Small scenes and a scene loader like the game's, for the tests of scene changes.</summary>
static class LoaderFixture
{
    public const string Wide = "MySceneLoader_横屏";

    public static readonly string[] SceneNames = ["Loading", "Map", "LV1", "地图"];

    /// <summary>Registers the plain scenes and the loader's template.</summary>
    public static void Add(GameContent content)
    {
        foreach (var name in SceneNames) content.Scenes[name] = () => Canvas(name, Patch("Backdrop", Palette.Leaf).Stretched());
        content.Templates[Wide] = () => Loader();
    }

    /// <summary>The loader over two loading screens: the common one, and one with a native-advert bar unless told otherwise.</summary>
    public static Node Loader(Action<MySceneLoader>? adjust = null, bool nativeDisplay = true)
    {
        var fade = Patch("Fade", Colour.Black).Stretched();
        fade.Need<Picture>().TakesPresses = true;
        var common = Patch("TongYong", Palette.Sky).Stretched();
        var native = Patch("YuanSheng", Palette.Lilac).Stretched();
        // Without the bar the native screen stays a plain patch with no NativeADLoadAnim, which is
        // the case the fallback to the common screen is tested with.
        if (nativeDisplay) native.Holding(NativeDisplay(out var display)).With(display);

        var loader = new MySceneLoader { FadeImage = fade.Need<Picture>(), tongYong = common, yuanSheng = native };
        // Runs after the fields are filled and before the loader joins its node, so a caller can
        // replace or clear a field.
        adjust?.Invoke(loader);
        var root = Canvas("SceneLoader", common, native, fade).With(loader);
        root.Need<DrawLayer>().Order = 100;
        return root;
    }

    static Node NativeDisplay(out NativeADLoadAnim display)
    {
        var percent = Words("0", 60, 300, 100).At(0, 120);
        var caption = Words("Loading", 40, 300, 80).At(0, 220);
        var back = Patch("Di", Palette.Paper).Sized(800, 60);
        var bar = Patch("Fill", Palette.Marigold).Sized(800, 60);
        var picture = Patch("Loading", Palette.Peach).Sized(100, 100).At(0, -150);
        var button = Patch("JiXu", Palette.Coral).At(0, -300).Touchable().With(new Button());
        display = new NativeADLoadAnim
        {
            text = percent.Need<Label>(),
            loadingTxt = caption.Need<Label>(),
            di = back.Need<Picture>(),
            fill = bar.Need<Picture>(),
            loading = picture.Need<Picture>(),
            displayPack = Spot("DisplayPack", back, bar, percent, caption, picture),
            jiXuBtn = button.Need<Button>(),
        };
        // The button stays outside the pack, so the pack can be hidden while the button still
        // shows.
        return Spot("Native", display.displayPack, button);
    }
}
