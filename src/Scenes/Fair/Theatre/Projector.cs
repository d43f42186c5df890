namespace Marigold.Scenes;

/// <summary>The slide projector's screen: what the show holds slides past one by one, Lily, the lights and the sparkles,
/// each with its number typed beneath, so the child knows the two buttons before they come.</summary>
public static class Projector
{
    const int ActSeconds = 2;

    public static Node Build(MyMessage finished)
    {
        Node[] acts = [Cast.ShopGirl(Mood.Glad).Scaled(0.92f).At(0, 20), Picture("Fair/Theatre/lamp-button").Wide(420), Picture("Fair/Theatre/sparkle-button").Wide(420)];
        var strip = Spot("Strip", acts.Select((act, i) => Spot($"Slide{i}", act)));
        var window = Spot("Window", strip).Sized(1140, 640).At(0, 60).With(new Mask());
        var caption = Words("", 64, 160, 90).Named("Caption").At(0, -330);
        var pill = Picture("Kit/Panels/panel").Named("CaptionCard").Sized(200, 120).At(0, -330);
        var screen = Spot("Projector", Picture("Fair/Theatre/screen").Named("Screen").Sized(1240, 900).At(0, 0), window, pill, caption).Stretched()
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
        var projector = new SlideProjector
        {
            content = strip, texts = [.. acts.Select((_, i) => $"{i + 1}")], durationTimes = [.. acts.Select(_ => ActSeconds)],
            messageTxt = caption.Need<Label>(), finMsg = finished,
        };
        screen.Add(projector);
        projector.Init();
        return screen;
    }
}
