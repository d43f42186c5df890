namespace Marigold.Scenes;

/// <summary>The booths that stand on the fairground: the scene each opens, its stall's picture and where it stands.</summary>
public static class FairBooths
{
    /// <summary>The near row has three places and the far row four; the far row's places are still free, at x −570,
    /// −190, 190 and 570 on y 20, for the pet wash, the workshop, the fruit bar and the tailor.</summary>
    public static IReadOnlyList<FairBooth> All { get; } =
    [
        new(ColouringBooth.Name, "Fair/colouring-booth", new(-440, -470)),
        new(TheatreBooth.Name, "Fair/theatre-booth", new(0, -470)),
        new(WardrobeBooth.Name, "Fair/wardrobe-booth", new(440, -470)),
    ];
}
