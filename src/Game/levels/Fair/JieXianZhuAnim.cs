namespace Marigold.Game.Levels;

/// <summary>A terminal of the wire game: the wire end of its own name plugs in, any other is sent home.</summary>
public sealed class JieXianZhuAnim : DragItemAnimLauncher
{
    const float SwapTime = 0.5f;
    const string WrongSound = "错误音";

    /// <summary>The terminal's pictures before and after its wire is plugged in.</summary>
    public Node beforeXian, afterXian;

    /// <summary>Set on connection; nothing here reads it.</summary>
    public bool isFinish = true;

    /// <summary>The line that follows the dragged wire.</summary>
    public DrawLineManager dragLine;

    public override void AnimPlay(Node item)
    {
        var wire = item.Need<DragItem>();
        if (item.Name != Node.Name)
        {
            MyPlaySound.Play(WrongSound);
            wire.BackHome();
            return;
        }
        isFinish = true;
        dragLine.Hide();
        wire.PlayNext();
        MyUGUI.FadeWithRay(item, 0, 0);
        MyUGUI.Fade(beforeXian, 0, SwapTime);
        ParticleManager.SmallSuccess(afterXian, withSound: true, withDisplay: true);
    }

    protected override void OnFirstRun() => MyUGUI.FadeImmediate(afterXian, 0);
}
