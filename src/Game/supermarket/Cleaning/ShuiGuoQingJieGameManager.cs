namespace Marigold.Game.Supermarket;

/// <summary>The cleaning of the fruit stand: the flies are swatted, then old fruit goes out and fresh fruit comes in.</summary>
public sealed class ShuiGuoQingJieGameManager : FinishingComponent
{
    const float SecondGameDelay = 2;

    public GhostGame cangYingGame;

    public ReplenishmentGame2 replenishmentGame2;

    /// <summary>Answers the station driver's set-up call; the games set themselves up.</summary>
    public void Init() { }

    public void Play()
    {
        cangYingGame.finEvent.Listen(() => MySuperInvoke.Run(SecondGameDelay, () => this.OrNull()?.Game2Start()));
        cangYingGame.Play();
    }

    public void Game2Start()
    {
        replenishmentGame2.finEvent.Listen(Finish);
        replenishmentGame2.Play();
    }

    public override void Finish()
    {
        base.Finish();
        StationCleaning.End(this);
    }
}
