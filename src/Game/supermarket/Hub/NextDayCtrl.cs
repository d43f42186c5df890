namespace Marigold.Game.Supermarket;

/// <summary>The day summary's one button: diamonds for the customers served, the shop stored, and a fresh day on the floor.</summary>
public sealed class NextDayCtrl : Component
{
    const int DayOver = 3, NotStarted = -1;

    /// <summary>Diamonds for each customer of the day.</summary>
    public int diamondsPerCustomer = 5;

    public SupermarketDisplayCtrl hub;

    public readonly SceneEvent finEvent = new();

    /// <summary>Only a finished day pays, so a second tap on the button as it fades pays nothing.</summary>
    public void Play()
    {
        var shop = SupermarketGameManager.Instance;
        if (shop.currentPartIndex != DayOver) return;
        SaveDataManager.Instance.DiamondAdd(diamondsPerCustomer * shop.customersNumMax);
        shop.Save();
        shop.currentPartIndex = NotStarted;
        hub.zongJieView.Hide();
        // The customers' part hid the upgrades; a new day starts closed, where they belong.
        hub.lvUpBtn.Node.Active = true;
        hub.Play();
        finEvent.Raise();
    }
}
