namespace Marigold.Game.Levels;

/// <summary>The broom sweeps: four strokes along the floor, the dustpan comes and the rubbish fades away.</summary>
public sealed class SaoBaAnim : ToolDropAnim
{
    const int Sweeps = 4;
    const float SweepGap = 0.5f, StrokeTime = 0.25f, StrokeAngle = 15, PanTime = 0.5f, TravelTime = 2;
    const float RubbishDelay = 1, RubbishFadeTime = 1;

    /// <summary>Holds the broom and tips it at each stroke.</summary>
    public Node saoBaRotateSlot;

    /// <summary>Where the broom travels while it sweeps.</summary>
    public Node? saoBaPos;

    /// <summary>The dustpan, and where it comes to.</summary>
    public Node? boQi, boQiPos;

    /// <summary>Dust at each stroke.</summary>
    public ParticleEmitter? saoBaLiZi;

    /// <summary>The rubbish.</summary>
    public Node[] lajiArray = [];

    /// <summary>The scene's registered view steps aside while the broom works.</summary>
    public bool IsHideUIView;

    // The broom is set down where it was let go: no hint ends, nothing stops touches, nothing sorts it on top.
    protected override IEnumerable<float> Sequence(Node tool)
    {
        if (IsHideUIView) UIView.Hide();
        Hold(tool, saoBaRotateSlot, turn: false);
        yield return SnapTime;

        if (boQi is not null && boQiPos is not null) boQi.MoveTo(boQiPos.Position, PanTime);
        if (saoBaPos is not null) saoBaRotateSlot.MoveTo(saoBaPos.Position, TravelTime).Eased(Ease.Linear);
        for (var i = 0; i < Sweeps; i++) MySuperInvoke.Run(i * SweepGap, Sweep);
        yield return RubbishDelay;

        FadeAll(lajiArray, 0, RubbishFadeTime);
        yield return RubbishFadeTime;

        if (IsHideUIView) UIView.Show();
        Continue(tool);
    }

    void Sweep() => saoBaRotateSlot.TurnTo(StrokeAngle, StrokeTime).Then(() =>
    {
        MyPlaySound.Play("shua");
        saoBaRotateSlot.TurnTo(0, StrokeTime);
        saoBaLiZi.OrNull()?.Play();
    });
}
