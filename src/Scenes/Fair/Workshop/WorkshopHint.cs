namespace Marigold.Scenes;

/// <summary>Points at the ring to turn once the child has let it wait, and taps the dial each time the pointer nears its mark.</summary>
public sealed class WorkshopHint : Component
{
    /// <summary>Seconds without a touch before the hand shows a ring.</summary>
    const float Patience = 2;

    /// <summary>How near the mark, in degrees, the pointer must come for the hand to tap.</summary>
    const float Nearing = 25;

    public RotatingTouchControl[] rings = [];
    public UnlockGame? dial;

    Node? pointed;
    double stillSince;

    protected override void OnFrame()
    {
        if (Finger.IsDown)
        {
            stillSince = Clock.Now;
            Clear();
            return;
        }
        var ring = rings.FirstOrDefault(each => !each.isFinish && UIGroup.AlphaOf(each.Node) == 1)?.Node;
        var wanted = ring is not null && Clock.Now - stillSince >= Patience ? ring
            : dial is { isPlaying: true } timing && timing.GetValueABS() < Nearing ? timing.Node : null;
        if (wanted == pointed) return;
        Clear();
        if (wanted is null) return;
        pointed = wanted;
        Guide.Instance?.CreateAt(wanted);
    }

    void Clear()
    {
        if (pointed is null) return;
        pointed = null;
        Guide.Instance?.End();
    }
}
