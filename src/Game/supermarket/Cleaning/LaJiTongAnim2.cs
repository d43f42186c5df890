namespace Marigold.Game.Supermarket;

/// <summary>The bin of the old-out, new-in game, which tells the game of each good thrown in.</summary>
public sealed class LaJiTongAnim2 : LaJiTongAnimBase
{
    public readonly SceneEvent AddScoreEvent = new();

    protected override string RestSound => "扔进垃圾箱";

    protected override void Binned() => AddScoreEvent.Raise();
}
