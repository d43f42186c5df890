namespace Marigold.Game.Levels;

/// <summary>The hammer knocks three times on the sweet, chips fly, and the sweet lies in fragments.</summary>
public sealed class Lv3TangGuoChuiZiAnim : ToolDropAnim
{
    const int Knocks = 3;
    const float KnockGap = 0.5f, LiftTime = 0.125f, FallTime = 0.375f, LiftAngle = 75, HandBackDelay = 0.8f;

    public Node slot;

    /// <summary>The hammer's head, which lifts and falls.</summary>
    public Node rotate;

    /// <summary>The chips.</summary>
    public ParticleEmitter liZi;

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, slot, turn: true);
        yield return SnapTime;

        for (var i = 0; i < Knocks; i++) MySuperInvoke.Run(i * KnockGap, Knock);
        liZi.Play();
        yield return (Knocks - 1) * KnockGap;

        Tell(UpFrom(Node), "ShowSuiKuai");
        yield return HandBackDelay;

        HandBack(tool);
    }

    void Knock() => rotate.TurnTo(LiftAngle, LiftTime).Then(() =>
    {
        MyPlaySound.Play("敲碎");
        rotate.TurnTo(0, FallTime);
    });
}
