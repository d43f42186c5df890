namespace Marigold.Game.DressUpSystem;

/// <summary>Finds a dressed figure's buttons, icons and worn parts by their names, without building anything from them.</summary>
public sealed class MyDressUpManager : DressUpScanner;
