namespace Marigold.Game.Levels;

/// <summary>The weed trimmer at work: it rattles over the patch until the weeds are gone.</summary>
public sealed class Lv5ChuCaoAnim : ToolDropAnim
{
    const float TrimTime = 2, ShakeStrength = 10;
    const int ShakeVibrato = 100;

    public Node slot;

    /// <summary>The clippings.</summary>
    public ParticleEmitter liZi;

    /// <summary>The weeds.</summary>
    public Node zaCao;

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, slot, turn: false);
        yield return SnapTime;

        liZi.Play();
        MyUGUI.Fade(zaCao, 0, TrimTime);
        MyPlaySound.Play("除草机");
        tool.Shake(TrimTime, ShakeStrength, ShakeVibrato);
        yield return TrimTime;

        liZi.Stop();
        ParticleManager.SmallSuccess(zaCao);
        MyPlaySound.SmallSuccess();
        HandBack(tool);
    }
}
