/*
 * Assembles the title screen as one tree of nodes and hands the moving pieces by reference to the
 * components that drive them. The title, its mask, a gleam and a burst of sparkles go to the title
 * display, which the scene template then receives along with the start button, the music and an
 * effect. Pressing the button goes straight to its shop door, while a separate delayed message
 * points a hint at the same button. Nodes are made before the components that refer to them, so
 * the order of the statements matters.
 */
namespace Marigold.Scenes;

/// <summary>The title screen: the shop on its sunny street, the shop girl waving, the title unrolling and the big start button.</summary>
public static class StartScene
{
    /// <summary>
    /// TitleWidth also places things: the mask starts a full width to the left, at -1200, and the
    /// gleam half a width, at -600.
    /// </summary>
    const float TitleWidth = 1200, TitleHeight = 300, TitleY = 360, HintDelay = 4;

    public static Node Build()
    {
        var words = Words("Marigold Market", 96, 820, 140, Palette.Paper).At(0, 12)
            .With(new Outline { Colour = Palette.Ink, Width = 6 }, new MyLocalizationTextItem { englishValue = "Marigold Market", chineseValue = "金盏花超市", chineseFontSize = 104 });
        // The title stands beside the mask in the canvas, not inside it; the two are joined only
        // through the title display.
        var title = Spot("Title", Picture("Start/title-ribbon"), words).At(0, TitleY);
        var mask = Spot("TitleMask").Sized(TitleWidth, TitleHeight).At(-TitleWidth, TitleY).With(new Mask());
        var gleam = Picture("Kit/Effects/sparkle").Named("Gleam").Wide(160).At(-TitleWidth / 2, TitleY + 60);
        var sparkles = Spot("TitleSparkles").At(0, TitleY).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle"), Art.Get("Kit/Effects/star")], Burst = 24, Speed = (150, 420), Friction = 1.5f,
            Life = (0.6f, 1.1f), Width = (30, 60), Spin = 120, Growth = 0.2f, Source = new(TitleWidth / 2, TitleHeight / 3),
        }, out var titleSparkles);

        var titleEnd = Spot("TitleEnd").At(0, TitleY);
        // Shares the gleam's height, 360 + 60 = 420, so that its start and end lie level.
        var gleamEnd = Spot("GleamEnd").At(Screen.DesignSize.X, TitleY + 60);
        // Starting from the title always opens on the town, wherever the last play ended.
        var start = Buttons.Round("StartBtn", "next", 260).At(560, -250).With(new ShopDoor(), out var door);
        start.Need<Button>().Clicked.Bind(door.GoOut);
        var girl = Cast.ShopGirl(Mood.Delighted).Scaled(0.85f).At(-620, -230).With(new UIJumpAnim { jumpPower = 25, durationMin = 1.2f, durationMax = 1.6f });

        // Built ahead of the message below, which takes this node as its target and names the
        // method to call on it.
        var hints = HintLayer.Build();
        // A child who waits is shown where to tap.
        var showTheWay = new MyGameStart { myMessage = new MyMessage(hints, nameof(Guide.CreateAt), value: start), delayTime = HintDelay };

        // The chain runs in order: the title display must be attached first, because it fills the
        // reveal that the scene template takes. The stretched sky leads the list as the backdrop.
        return Canvas("Start",
                Picture("Start/sky").Stretched(),
                Picture("Start/shop-front").Scaled(0.78f).At(0, -200),
                girl, start, mask, title, titleEnd, gleamEnd, gleam, sparkles,
                LanguageButton("English", MyLanguageType.English, "EN", 110),
                LanguageButton("Chinese", MyLanguageType.Chinese, "中", 260),
                SettingsFan.Build(), Effects.Registry(), hints)
            .With(showTheWay)
            .With(new TitleDisplay2
            {
                mask = mask, title = title, movePos = titleEnd, effect = gleam, effectMovePos = gleamEnd, liZi = titleSparkles,
            }, out var reveal)
            .With(new StartSceneTemplate { title2 = reveal, startBtn = start, BGMusic = Tunes.Town, EffectPrefab = Templates.Load(Effects.Star)! });
    }

    // Parents choose the language; the mark on each is the language's own.
    static Node LanguageButton(string name, MyLanguageType language, string mark, float x) =>
        Buttons.Round(name, "language", 130).Anchored(0, 1).At(x, -110)
            .Holding(Words(mark, 44, 90, 60).At(0, 8))
            .With(new MyChangeLanguageButton { languageType = language }, new ChosenLanguage { language = language });
}
