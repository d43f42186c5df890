namespace Marigold.Game.Supermarket;

/// <summary>The cleaning-tools chore on the shop floor: the rag, the mop and the vacuum cleaner each clean their spots in turn.</summary>
/// <remarks>Its node carries the chore's panel, a <see cref="ViewItemDisplay"/>.</remarks>
public sealed class QingJieGongJuGame : Component
{
    const float FirstDelay = 0.8f, NextDelay = 0.5f, FinishDelay = 2.5f;

    /// <summary>The rag's turn.</summary>
    public MaBuGame maBu;

    /// <summary>The mop's turn.</summary>
    public MaBuGame tuoBa;

    /// <summary>The vacuum cleaner's turn.</summary>
    public MaBuGame xiChenQi;

    public readonly SceneEvent finEvent = new();

    ViewItemDisplay View => Node.Need<ViewItemDisplay>();

    public void Play()
    {
        View.Show();
        MySuperInvoke.Run(FirstDelay, () => maBu.OrNull()?.Play());
    }

    public void Finish() => MySuperInvoke.Run(FinishDelay, () =>
    {
        if (!this.IsAlive()) return;
        View.Hide();
        finEvent.Raise();
    });

    protected override void OnFirstRun()
    {
        maBu.finEvent.Listen(() => Then(tuoBa.Play));
        tuoBa.finEvent.Listen(() => Then(xiChenQi.Play));
        xiChenQi.finEvent.Listen(() => Then(Finish));
    }

    void Then(Action next) => MySuperInvoke.Run(NextDelay, () =>
    {
        if (this.IsAlive()) next();
    });
}
