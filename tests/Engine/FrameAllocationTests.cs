namespace Marigold.Tests;

public class FrameAllocationTests
{
    [Fact]
    public void ABusyStageAllocatesNothingAFrameOnceSettled()
    {
        using var host = new HeadlessHost(BusyStage.Content());
        host.Begin(BusyStage.SceneName);
        host.Step(SceneBench.WarmUp);
        Assert.Equal(BusyStage.NodeCount, Stage.Nodes(includeInactive: true).Count());
        var swarm = Stage.Find<Swarm>()!;
        var (ticks, contacts, slid) = (swarm.Ticks, swarm.Contacts, Stage.Find<Slider>()!.Value);

        var (_, bytes) = SceneBench.TimeUpdates(host, frames: 300);

        Assert.Equal(0, bytes);
        // Each part that the stage is there to keep busy was busy while it was measured.
        Assert.True(swarm.Ticks > ticks && swarm.Contacts > contacts && Stage.Find<Slider>()!.Value != slid);
        Assert.Empty(host.Faults);
    }
}
