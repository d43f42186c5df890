namespace Marigold.Game.Levels;

/// <summary>The acne tool on the pimple: it settles, its detector light blinks and the pimple fades away.</summary>
public sealed class Lv1HongZhenAnim : Lv1SlotAnim
{
    const float WorkTime = 1.5f;

    /// <summary>The pimple.</summary>
    public Node doudou;

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Settle(tool);
        yield return SnapTime;

        tool.InChildren<ChuDouJiCtrl>()?.Play();
        yield return WorkTime;

        ParticleManager.SmallSuccess(doudou, withSound: true, withDisplay: false);
        HandBack(tool);
    }
}
