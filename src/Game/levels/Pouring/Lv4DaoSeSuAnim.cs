namespace Marigold.Game.Levels;

/// <summary>A colour pot hops in, tips over the cake to pour its colour, and floats away.</summary>
public sealed class Lv4DaoSeSuAnim : Component
{
    const float HopTime = 0.5f, TipTime = 0.25f, PourTime = 1, TipAngle = 70;
    static readonly Vector2 Hop = new(0, 50);

    /// <summary>The pot.</summary>
    public Node rotate;

    /// <summary>The falling colour.</summary>
    public ParticleEmitter liZi;

    public readonly SceneEvent finEvent = new();

    public void Play() => MySuperInvoke.Run(Pouring());

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun() => MyUGUI.FadeImmediate(rotate, 0);

    IEnumerable<float> Pouring()
    {
        MyUGUI.AnchorMoveToWithDisplay(rotate, -Hop, HopTime, jumpBackFirst: true);
        yield return HopTime;

        rotate.TurnTo(TipAngle, TipTime);
        yield return TipTime;

        ParticleManager.Play(liZi);
        yield return PourTime;

        rotate.TurnTo(0, TipTime);
        MyUGUI.AnchorMoveToWithFade(rotate, Hop, HopTime);
    }
}
