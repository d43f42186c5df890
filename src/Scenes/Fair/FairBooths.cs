namespace Marigold.Scenes;

/// <summary>The booths that stand on the fairground: the scene each opens, its stall's picture and where it stands.</summary>
public static class FairBooths
{
    /// <summary>Each row has four places, at x −570, −190, 190 and 570: the near row on y −470, the far row on y 20.</summary>
    public static IReadOnlyList<FairBooth> All { get; } =
    [
        new(ColouringBooth.Name, "Fair/colouring-booth", new(-570, -470)),
        new(TheatreBooth.Name, "Fair/theatre-booth", new(-190, -470)),
        new(WardrobeBooth.Name, "Fair/wardrobe-booth", new(190, -470)),
        new(CakeStallBooth.Name, "Fair/cakestall-booth", new(570, -470)),
        new(PetWashBooth.Name, "Fair/petwash-booth", new(-570, 20)),
        new(WorkshopBooth.Name, "Fair/workshop-booth", new(-190, 20)),
        new(FruitBarBooth.Name, "Fair/fruitbar-booth", new(190, 20)),
        new(TailorBooth.Name, "Fair/tailor-booth", new(570, 20)),
    ];
}
