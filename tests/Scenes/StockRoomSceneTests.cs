namespace Marigold.Tests;

public class StockRoomSceneTests : StageTest
{
    /// <summary>The stock room's goods are drawn as things to handle, so a tap on one answers with a squash and a sound.</summary>
    [Fact]
    public void ATappedGoodAnswersWithMotionAndASound()
    {
        Host.Begin("仓库");
        Host.Run(1);
        var good = Stage.Find<StockRoomPage>()!.goods[0];
        var heard = Host.Heard.Count;
        Host.Tap(good);
        Host.Step();
        Assert.True(good.Scale.X < 0.99f, $"{good.Name} didn't move when tapped.");
        Assert.Contains("拿物品", Host.Heard.Skip(heard));
        Host.Run(0.5);
        Assert.Equal(Vector2.One, good.Scale);
    }
}
