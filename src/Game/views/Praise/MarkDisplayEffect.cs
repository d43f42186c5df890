namespace Marigold.Game.Views;

/// <summary>The scene's stars that fly into the score after a success.</summary>
public sealed class MarkDisplayEffect : RewardMarks<MarkDisplayEffect>;
