using System.Globalization;

namespace Marigold.Game.Supermarket;

/// <summary>A purse of stored coins with its own counter, which springs as coins fly into it and shakes when they are short.</summary>
public sealed class GoldCoinManagerOld : Singleton<GoldCoinManagerOld>
{
    const string CoinSound = "金币";
    const int MarkCount = 3, MostShown = 9999;
    const float SpringScale = 0.2f;

    /// <summary>The marks' flight to the counter.</summary>
    const float ArrivalTime = 2;

    /// <summary>What springs or shakes.</summary>
    public Node display;

    /// <summary>Shows the stored coins.</summary>
    public Label coinCount;

    /// <summary>The panel that holds the counter.</summary>
    public ViewItemDisplay displayView;

    /// <summary>The coins are stored at once, so that a scene change while the marks fly takes nothing; only the counter waits for them.</summary>
    public void CoinAdd(int value)
    {
        ShowDisplay();
        MarkDisplayEffect2.Instance.Create(coinCount.Node, MarkCount);
        Store(value);
        MySuperInvoke.Run(ArrivalTime, () =>
        {
            MyPlaySound.Play(CoinSound);
            Changed();
        });
    }

    public void CoinReduce(int value)
    {
        MyPlaySound.Play(CoinSound);
        Store(-value);
        Changed();
    }

    /// <summary>Here the exact price will do.</summary>
    public bool CoinIsEnough(int value) => PlayerSaveDataEx.GetCoin() >= value;

    public void CoinIsNotEnough()
    {
        MyUGUI.PunchRotation(display);
        MyPlaySound.PlayDef(SoundName.Error);
    }

    public void ShowDisplay()
    {
        if (!displayView.isShowing) displayView.Show();
    }

    public void HideDisplay() => displayView.Hide();

    public void UpdateDisplay() => coinCount.Text = Math.Clamp(PlayerSaveDataEx.GetCoin(), 0, MostShown).ToString(CultureInfo.InvariantCulture);

    public void TestAdd() => CoinAdd(1);

    protected override void OnFirstRun() => UpdateDisplay();

    static void Store(int change) => PlayerSaveDataEx.SetCoin(PlayerSaveDataEx.GetCoin() + change);

    void Changed()
    {
        // The counter may have gone before the marks arrive.
        if (IsDestroyed) return;
        MyUGUI.Spring(display, SpringScale);
        UpdateDisplay();
    }
}
