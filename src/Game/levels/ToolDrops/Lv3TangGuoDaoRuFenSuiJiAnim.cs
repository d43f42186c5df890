namespace Marigold.Game.Levels;

/// <summary>The broken sweet pours from its plate into the grinder, which shakes it to powder, and the plate is set down beside.</summary>
public sealed class Lv3TangGuoDaoRuFenSuiJiAnim : ToolDropAnim
{
    const float PourTime = 0.8f, MoveTime = 0.5f, GrindTime = 1.5f, SetDownDelay = 0.3f, ReturnDelay = 0.7f;
    const float ShakeStrength = 50;
    const int ShakeVibrato = 500;

    /// <summary>The pouring place and the resting place of the plate; each carries a panel.</summary>
    public Node pos1, pos2;

    /// <summary>The empty plate, seen while the pieces are in the grinder.</summary>
    public Node kongPan;

    /// <summary>Where the poured pieces land.</summary>
    public Node tangKuaiTarget;

    /// <summary>The grinder, and its two places.</summary>
    public Node yanMoJiTran, yanMoJiPos1, yanMoJiPos2;

    public ParticleEmitter liZi;

    protected override void OnFirstRun() => MyUGUI.FadeImmediate(kongPan, 0);

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, pos1, turn: true);
        yield return SnapTime;

        if (tool.InChildren<DaoGuTi2>() is { } pieces)
        {
            pieces.moveTargetParent = tangKuaiTarget;
            pieces.Play();
        }
        var resting = pos2.Get<ViewItemDisplay>();
        resting?.HideImmediately();
        resting?.Show();
        MyUGUI.FadeImmediate(kongPan, 1);
        yield return PourTime;

        pos1.Get<ViewItemDisplay>()?.Hide();
        tool.TurnWorldTo(0, MoveTime);
        yanMoJiTran.MoveTo(yanMoJiPos2.Position, MoveTime);
        yield return MoveTime;

        liZi.Play();
        yanMoJiTran.Shake(GrindTime, ShakeStrength, ShakeVibrato);
        MyPlaySound.Play("倒面粉");
        yield return SetDownDelay;

        tool.SetParent(pos2, keepWorldPose: false);
        tool.LocalPosition = Vector2.Zero;
        MyUGUI.FadeImmediate(kongPan, 0);
        pos1.Get<ViewItemDisplay>()?.Show();
        StopSorting(tool);
        yield return ReturnDelay;

        yanMoJiTran.MoveTo(yanMoJiPos1.Position, MoveTime);
        Tell(tool.Tree(includeInactive: true), "ShowFenMo");
        yield return MoveTime;

        KeepAndHandBack(tool, pos2);
    }
}
