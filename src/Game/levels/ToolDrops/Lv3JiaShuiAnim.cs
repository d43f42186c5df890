namespace Marigold.Game.Levels;

/// <summary>Water goes in: the jug's picture pours along its path, and the wet look shows.</summary>
public sealed class Lv3JiaShuiAnim : Lv2JiaHuangYouAnim;
