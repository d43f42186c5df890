namespace Marigold.Game.Levels;

/// <summary>The mixer runs while it is carried: its beaters whirr, it hums and splashes, and it falls still when let go.</summary>
public sealed class JiaoBanJiAnimWithDragItem : Component
{
    const string HumSound = "搅拌机Loop";

    /// <summary>The mixer.</summary>
    public DragItem dragItem;

    /// <summary>The running beaters' frames.</summary>
    public UIFrameAnim anim;

    /// <summary>The splashes.</summary>
    public ParticleEmitter liZi;

    public readonly SceneEvent finEvent = new();

    public void Finish() => finEvent.Raise();

    protected override void OnCreated() => liZi.Node.Active = false;

    protected override void OnFirstRun()
    {
        dragItem.ChildActionStartEvent.Listen(Run);
        dragItem.ChildActionStopEvent.Listen(Still);
    }

    void Run()
    {
        anim.Play();
        Sounds.Play(HumSound, loop: true);
        ParticleManager.Play(liZi);
    }

    void Still()
    {
        anim.Stop();
        MyPlaySound.Stop(HumSound);
        liZi.Stop();
    }
}
