namespace Marigold.Game.Views;

/// <summary>A second kind of flying reward, such as coins into a counter, with its own marks.</summary>
public sealed class MarkDisplayEffect2 : RewardMarks<MarkDisplayEffect2>;
