namespace Marigold.Game.DressUpSystem;

/// <summary>The categories shown as buttons, in order.</summary>
public sealed class DressClass1Data : CatalogueAsset<DressClass1>;
