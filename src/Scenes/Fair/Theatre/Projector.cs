namespace Marigold.Scenes;

/// <summary>The slide projector's screen: the acts of the show slide past one by one, each with its number typed beneath.</summary>
public static class Projector
{
    static readonly string[] Acts = ["Fair/Colouring/balloon-colour", "Fair/Colouring/fish-colour", "Fair/Colouring/flower-colour"];

    const int ActSeconds = 2;

    public static Node Build(MyMessage finished)
    {
        var strip = Spot("Strip", Acts.Select((act, i) => Spot($"Slide{i}", Picture(act).Wide(520))));
        var window = Spot("Window", strip).Sized(1140, 640).At(0, 60).With(new Mask());
        var caption = Words("", 64, 160, 90).Named("Caption").At(0, -330);
        var pill = Picture("Kit/Panels/panel").Named("CaptionCard").Sized(200, 120).At(0, -330);
        var screen = Spot("Projector", Picture("Fair/Theatre/screen").Named("Screen").Sized(1240, 900).At(0, 0), window, pill, caption).Stretched()
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
        var projector = new SlideProjector
        {
            content = strip, texts = [.. Acts.Select((_, i) => $"{i + 1}")], durationTimes = [.. Acts.Select(_ => ActSeconds)],
            messageTxt = caption.Need<Label>(), finMsg = finished,
        };
        screen.Add(projector);
        projector.Init();
        return screen;
    }
}
