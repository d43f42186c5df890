namespace Marigold.Game.Frame;

/// <summary>Removes its node a while after it first runs.</summary>
public sealed class DestroyByTime : Component
{
    public float time = 1.5f;

    public void DestorySelf() => Node.Destroy();

    protected override void OnFirstRun() => CallLater(nameof(DestorySelf), time);
}
