namespace Marigold.Game.Views;

/// <summary>Swings its node between two angles, with a pause before each swing if it has one.</summary>
public sealed class UILoopRotateAnim : Component
{
    readonly LoopLegs legs = new();

    /// <summary>Seconds of each swing; 0 draws them from the range.</summary>
    public float m_duration;

    public float durationMin = 0.5f, durationMax = 0.5f;

    /// <summary>The pause before each swing.</summary>
    public float delayMin, delayMax;

    public Vector3 angle1, angle2;
    public bool AutoStart = true;
    public Tween? tweener;
    public Vector3 defLocalEulerAngles;

    public void Play()
    {
        legs.End();
        Leg(angle1, autoToNext: true);
    }

    /// <summary>One swing to each angle, beside any loop that is running.</summary>
    public void PlayOneTime() => Leg(angle1, autoToNext: false, next: () => Leg(angle2, autoToNext: false));

    public void Stop() => legs.End();

    public void ResetAngle() => Node.Angles = defLocalEulerAngles;

    public Tween ToAngle1(bool autoToNext)
    {
        legs.End();
        return Leg(angle1, autoToNext);
    }

    public Tween ToAngle2(bool autoToNext)
    {
        legs.End();
        return Leg(angle2, autoToNext);
    }

    protected override void OnFirstRun()
    {
        defLocalEulerAngles = Node.Angles;
        if (AutoStart) Play();
    }

    Tween Leg(Vector3 angle, bool autoToNext, Action? next = null)
    {
        var duration = m_duration != 0 ? m_duration : LoopLegs.Draw(durationMin, durationMax);
        var leg = Node.TurnTo(angle, duration).After(LoopLegs.Draw(delayMin, delayMax));
        if (autoToNext) next = () => Leg(angle == angle1 ? angle2 : angle1, autoToNext: true);
        return tweener = legs.Add(leg, next);
    }
}
