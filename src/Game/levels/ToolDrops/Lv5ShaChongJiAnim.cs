namespace Marigold.Game.Levels;

/// <summary>The sprayer puffs three times, and the spider's web slides down and fades away.</summary>
public sealed class Lv5ShaChongJiAnim : ToolDropAnim
{
    const int Puffs = 3;
    const float PuffGap = 0.3f, WebDelay = 1, WebTime = 1;
    static readonly Vector2 WebDrop = new(0, -100);

    public Node slot;

    /// <summary>The spray.</summary>
    public ParticleEmitter liZi;

    /// <summary>The spider's web.</summary>
    public Node zhiZhuWang;

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, slot, turn: false);
        yield return SnapTime;

        liZi.Play();
        for (var i = 0; i < Puffs; i++) MySuperInvoke.Run(i * PuffGap, () => MyPlaySound.Play("喷雾"));
        yield return WebDelay;

        MyUGUI.AnchorMoveToWithFade(zhiZhuWang, WebDrop, WebTime);
        liZi.Stop();
        yield return WebTime;

        HandBack(tool);
    }
}
