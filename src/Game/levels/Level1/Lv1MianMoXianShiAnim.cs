namespace Marigold.Game.Levels;

/// <summary>The mask on the face: it is laid on, the alarm clock runs, and mask and dull skin fade away together.</summary>
public sealed class Lv1MianMoXianShiAnim : Lv1SlotAnim
{
    const float ClockDelay = 1.5f, MaskTime = 3, ReturnDelay = 1, FadeTime = 0.5f;

    public ClockCtrl2 clockCtrl;

    /// <summary>The mask as it lies on the face.</summary>
    public ViewItemDisplay mianMo;

    /// <summary>The dull complexion that the mask takes away.</summary>
    public Node buHaoFuSe;

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Settle(tool);
        yield return SnapTime;

        // The tool in the hand becomes the mask on the face.
        MyUGUI.FadeImmediate(tool, 0);
        mianMo.Show();
        LevelManager.SmallSuccess(mianMo.Node);
        yield return ClockDelay;

        clockCtrl.Play();
        yield return MaskTime;

        ParticleManager.SmallSuccess(mianMo.Node, withSound: true, withDisplay: false);
        MyUGUI.Fade(buHaoFuSe, 0, FadeTime);
        yield return ReturnDelay;

        MyUGUI.FadeImmediate(tool, 1);
        HandBack(tool);
    }
}
