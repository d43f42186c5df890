namespace Marigold.Game.Views;

/// <summary>Rings that keep growing out of a spot and fading, to draw the eye to it.</summary>
public sealed class GuideParticleRound : Component
{
    const float StartScale = 0.2f, EndScale = 2, GrowTime = 2, FadeDelay = 1.5f, FadeTime = 0.5f, Lifetime = 3;

    /// <summary>One ring.</summary>
    public Node prefab;

    /// <summary>Seconds between rings.</summary>
    public float interval = 0.5f;

    /// <summary>Game time of the last ring.</summary>
    public float lastTime = float.MinValue;

    public void CreateEntity()
    {
        var ring = GameObjectTools.CreateEntity(prefab, Node);
        ring.Scale = new(StartScale);
        ring.ScaleTo(EndScale, GrowTime);
        MyUGUI.Fade(ring, 0, FadeTime)?.After(FadeDelay);
        ring.Destroy(Lifetime);
    }

    public void Play() { }

    protected override void OnFrame()
    {
        if (Clock.Now - lastTime <= interval) return;
        lastTime = (float)Clock.Now;
        CreateEntity();
    }
}
