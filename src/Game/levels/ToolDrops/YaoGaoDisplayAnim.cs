namespace Marigold.Game.Levels;

/// <summary>The ointment tube squeezes: its holder slides along the line and the ointment appears with a sparkle.</summary>
public sealed class YaoGaoDisplayAnim : ToolDropAnim
{
    const float HandBackTime = 1, SqueezeTime = 0.5f;

    /// <summary>Carries the holder along the line.</summary>
    public Node moveSlot;

    /// <summary>Where the tube is held.</summary>
    public Node slot;

    public Node startPos, endPos;

    /// <summary>The squeezed ointment.</summary>
    public Node displayItem;

    protected override void OnFirstRun() => MyUGUI.FadeImmediate(displayItem, 0);

    protected override IEnumerable<float> Sequence(Node tool)
    {
        MySuperInvoke.Run(HandBackTime, () => HandBack(tool));
        moveSlot.Position = startPos.Position;
        Snap(tool, slot, turn: false);
        yield return SnapTime;

        MyPlaySound.Play("挤药膏");
        moveSlot.MoveTo(endPos.Position, SqueezeTime);
        yield return SqueezeTime;

        ParticleManager.SmallSuccess(displayItem, withSound: true, withDisplay: true);
    }
}
