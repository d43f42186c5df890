namespace Marigold.Scenes;

/// <summary>The scene loader that every scene change goes through, and the loading screen that a child sees meanwhile.</summary>
public static class SceneLoader
{
    /// <summary>Over everything, the hints included.</summary>
    const int Order = 100;

    public static void AddTo(GameContent content)
    {
        content.Templates["MySceneLoader_横屏"] = Build;
        content.Templates["MySceneLoader_竖屏"] = Build;
        content.Scenes["Loading"] = () => Canvas("Loading", Picture("Kit/Backdrops/room").Stretched());
    }

    /// <summary>A soft cream fade, and the loading screen: the shop girl and her basket hopping on the spot among twinkling sparkles; or, where the build shows one, the screen that carries a native advert.</summary>
    public static Node Build()
    {
        var fade = Patch("Fade", Palette.Wall).Stretched();
        fade.Need<Picture>().TakesPresses = true;
        var girl = Cast.ShopGirl(Mood.Delighted).At(-140, -120).With(new UIJumpAnim { jumpPower = 70, durationMin = 0.7f, durationMax = 0.7f });
        var basket = Picture("Kit/Props/basket").At(200, -340).With(new UIJumpAnim { jumpPower = 40, durationMin = 0.7f, durationMax = 0.7f });
        var sparkles = Spot("Sparkles", [.. new[] { -260, -90, 90, 260 }.Select((x, i) => Picture("Kit/Effects/sparkle")
            .At(x, 330 + 40 * (i % 2)).Wide(90).With(new UIScaleAnim { scaleMin = new(0.4f), scaleMax = new(1.1f), durationMin = 0.5f, durationMax = 0.9f }))]);
        var screen = Sheet("TongYong", Picture("Kit/Backdrops/room").Stretched(), sparkles, girl, basket).Off();

        var native = NativeLoading.Build();
        var loader = new MySceneLoader { FadeImage = fade.Need<Picture>(), tongYong = screen, yuanSheng = native, FadeColor = Palette.Wall, FadeClearColor = Palette.Wall with { A = 0 } };
        var root = Canvas("SceneLoader", screen, native, fade).With(loader);
        root.Need<DrawLayer>().Order = Order;
        return root;
    }
}
