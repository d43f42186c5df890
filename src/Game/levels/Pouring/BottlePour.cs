namespace Marigold.Game.Levels;

/// <summary>A bottle dropped on the cup tips in its holder, pours, straightens and is carried off the screen for good.</summary>
public abstract class BottlePour : ToolDropAnim
{
    const float FillDelay = 0.5f, FillTime = 1, TiltedTime = 1.5f, UprightTime = 0.2f, LeaveTime = 1;

    /// <summary>The tilted holder the bottle snaps into, which later carries it away.</summary>
    public Node slot;

    /// <summary>The bottle's pouring look.</summary>
    public Node jiuJingPing2;

    /// <summary>The stream.</summary>
    public Node shuiQingDao;

    /// <summary>The liquid in the cup.</summary>
    public Node shuiInBeiZi;

    /// <summary>Faded out during the pour.</summary>
    public Node? hideImg, hideImg2;

    /// <summary>Where the holder leaves to.</summary>
    public Node outScreenPos;

    /// <summary>The stream starts to run.</summary>
    protected abstract void Stream();

    /// <summary>The cup fills.</summary>
    protected virtual void Fill() => MyUGUI.Fade(shuiInBeiZi, 1, FillTime);

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, slot, turn: true);
        yield return SnapTime;

        MyUGUI.FadeImmediate(tool, 0);
        MyUGUI.FadeImmediate(jiuJingPing2, 1);
        MyUGUI.Fade(hideImg, 0, TiltedTime);
        MyUGUI.Fade(hideImg2, 0, TiltedTime);
        MyPlaySound.Play("倒水");
        Stream();
        yield return FillDelay;

        Fill();
        yield return TiltedTime - FillDelay;

        MyUGUI.FadeImmediate(tool, 1);
        MyUGUI.FadeImmediate(jiuJingPing2, 0);
        slot.TurnTo(0, UprightTime);
        yield return UprightTime;

        slot.MoveTo(outScreenPos.Position, LeaveTime);
        yield return LeaveTime;

        finEvent.Raise();
    }
}
