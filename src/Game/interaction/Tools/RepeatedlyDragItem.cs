namespace Marigold.Game.Interaction;

/// <summary>Sparkles round a tool until it is picked up, and again every time it is put down.</summary>
public sealed class RepeatedlyDragItem : Component
{
    FollowMouse? Tool => Node.InChildren<FollowMouse>(includeInactive: true);

    public void AnimPlay()
    {
        Log.Info("AnimPlay");
        Node.Get<ParticleGuide>()?.Play();
        if (Tool is not { } tool) return;
        tool.dragEndEvent.Unlisten(AnimPlay);
        tool.dragEndEvent.Listen(AnimPlay);
    }

    public void AnimStop()
    {
        Log.Info("AnimStop");
        Node.Get<ParticleGuide>()?.Stop();
    }

    protected override void OnFirstRun() => Tool?.dragStartEvent.Listen(AnimStop);
}
