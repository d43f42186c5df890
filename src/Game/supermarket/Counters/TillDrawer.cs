namespace Marigold.Game.Supermarket;

/// <summary>Paying at the till: the drawer slides open and the customer's coins fly into it one after another.</summary>
public sealed class TillDrawer : Component
{
    const float OpenTime = 0.25f, CoinGap = 0.15f, FlightTime = 0.45f;
    const string OpenSound = "咔", CoinSound = "金币";

    /// <summary>The drawer, unseen while shut, and where it stands when open.</summary>
    public Node drawer, opened;

    /// <summary>The coins in the customer's hand, faded out until they are paid.</summary>
    public Node[] coins = [];

    bool paid;

    public void Pay()
    {
        if (paid) return;
        paid = true;
        MySuperInvoke.Run(Paying());
    }

    IEnumerable<float> Paying()
    {
        MyPlaySound.Play(OpenSound);
        MyUGUI.Fade(drawer, 1, OpenTime / 2);
        drawer.MoveTo(opened.Position, OpenTime).Eased(Ease.OutBack);
        yield return OpenTime;

        foreach (var coin in coins)
        {
            if (!this.IsAlive()) yield break;
            MyUGUI.Fade(coin, 1, 0.1f);
            coin.MoveTo(drawer.Position, FlightTime).Eased(Ease.InOutSine)
                .Then(() => MyPlaySound.Play(CoinSound));
            yield return CoinGap;
        }
    }
}
