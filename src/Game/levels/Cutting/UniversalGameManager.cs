namespace Marigold.Game.Levels;

/// <summary>A small level of four fruit-cutting rounds, a black wipe between each, and the level-complete view after the last.</summary>
public sealed class UniversalGameManager : FinishingComponent
{
    /// <summary>The four rounds, in order.</summary>
    public Lv2QieShuiGuoCtrl part1Ctrl, part2Ctrl, part3Ctrl, part4Ctrl;

    Lv2QieShuiGuoCtrl[] Parts => [part1Ctrl, part2Ctrl, part3Ctrl, part4Ctrl];

    public void Play() => part1Ctrl.Play();

    public override void Finish()
    {
        VictoryView.Instance?.Victory();
        finEvent.Raise();
    }

    protected override void OnFirstRun()
    {
        var parts = Parts;
        for (var i = 0; i < parts.Length; i++) parts[i].Node.Active = i == 0;
        for (var i = 0; i + 1 < parts.Length; i++)
        {
            var next = i + 1;
            parts[i].finEvent.Listen(() => BlackViewTransition.GetActiveBlackView().Play(() => ShowOnly(next), parts[next].Play));
        }
        part4Ctrl.finEvent.Listen(Finish);
    }

    void ShowOnly(int part)
    {
        var parts = Parts;
        for (var i = 0; i < parts.Length; i++) parts[i].Node.Active = i == part;
    }
}
