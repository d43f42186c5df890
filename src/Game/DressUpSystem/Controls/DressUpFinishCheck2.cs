namespace Marigold.Game.DressUpSystem;

/// <summary>Brings the finish button once the child has made enough changes in the listed categories, every change counting.</summary>
public sealed class DressUpFinishCheck2 : DressUpChangeCounter;
