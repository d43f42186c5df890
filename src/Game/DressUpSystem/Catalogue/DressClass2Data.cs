namespace Marigold.Game.DressUpSystem;

/// <summary>For each category, the items its list offers.</summary>
public sealed class DressClass2Data : CatalogueAsset<DressClass2>;
