namespace Marigold.Game.Levels;

/// <summary>An alarm clock: the hands spin round, then it rings twice and shakes before it goes away.</summary>
public sealed class ClockCtrl2 : ClockCtrlBase
{
    const float RingTime = 2, RingInterval = 1, ShakeStrength = 50;
    const int ShakeVibrato = 500;
    const string AlarmSound = "定时器闹铃响声";

    /// <summary>What shakes while the alarm rings.</summary>
    public Node shakeTran;

    protected override IEnumerable<float> RunOut()
    {
        shakeTran.Shake(RingTime, ShakeStrength, ShakeVibrato);
        MyPlaySound.Play(AlarmSound);
        yield return RingInterval;

        MyPlaySound.Play(AlarmSound);
        yield return RingTime - RingInterval;

        Hide();
    }
}
