using System.Globalization;

namespace Marigold.Game.Supermarket;

/// <summary>The price tag on a department's upgrade button.</summary>
public sealed class LvUpBtnCtrl : FinishingComponent
{
    public Label spendGoldCoinTxt;

    public void SetSpendGoldConin(int value) => spendGoldCoinTxt.Text = value.ToString(CultureInfo.InvariantCulture);
}
