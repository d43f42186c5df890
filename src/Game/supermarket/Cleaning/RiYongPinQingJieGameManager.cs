namespace Marigold.Game.Supermarket;

/// <summary>The cleaning of the household goods: old goods out, new goods in, and then back to the shop.</summary>
public sealed class RiYongPinQingJieGameManager : FinishingComponent
{
    const float FinishDelay = 1.5f;

    public ReplenishmentGame2 replenishmentGame;

    /// <summary>Answers the station driver's set-up call; the game sets itself up.</summary>
    public void Init() { }

    public void Play()
    {
        // Listening first: a game with both phases left out ends within its play.
        replenishmentGame.finEvent.Listen(() => MySuperInvoke.Run(FinishDelay, () => this.OrNull()?.Finish()));
        replenishmentGame.Play();
    }

    public override void Finish()
    {
        base.Finish();
        StationCleaning.End(this);
    }
}
