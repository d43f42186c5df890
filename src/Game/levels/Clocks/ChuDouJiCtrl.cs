namespace Marigold.Game.Levels;

/// <summary>The acne detector's light: it fills up, beeps four times and empties again.</summary>
public sealed class ChuDouJiCtrl : FinishingComponent
{
    const float FillTime = 0.25f, BeepInterval = 0.25f, LitTime = 1.25f;
    const int Beeps = 4;
    const string BeepSound = "探测仪";

    /// <summary>The light, shown by its fill.</summary>
    public Picture lightImage;

    public void Play() => MySuperInvoke.Run(Blink());

    protected override void OnFirstRun() => lightImage.Fill = 0;

    IEnumerable<float> Blink()
    {
        lightImage.FillTo(1, FillTime);
        for (var beep = 0; beep < Beeps; beep++)
        {
            MyPlaySound.Play(BeepSound);
            yield return BeepInterval;
        }
        yield return LitTime - Beeps * BeepInterval;

        lightImage.FillTo(0, FillTime);
    }
}
