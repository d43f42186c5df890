namespace Marigold.Game.Levels;

/// <summary>The acne tool on the pimple: it settles, its detector light blinks and the pimple fades away.</summary>
public sealed class Lv1HongZhenAnim : Lv1SlotAnim
{
    const float WorkTime = 1.5f;

    /// <summary>The pimple.</summary>
    public Node doudou;

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Work(item));

    IEnumerable<float> Work(Node tool)
    {
        Settle(tool);
        yield return SettleTime;

        tool.InChildren<ChuDouJiCtrl>()?.Play();
        yield return WorkTime;

        ParticleManager.SmallSuccess(doudou, withSound: true, withDisplay: false);
        HandBack(tool);
    }
}
