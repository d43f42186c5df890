using CustomerAction = Marigold.Game.Supermarket.SupermarketGameManager.CustomerActionTypeEnum;

namespace Marigold.Game.Supermarket;

/// <summary>The customer's thought bubble: it shows the picture of the station they want next, and comes up when their wish changes.</summary>
/// <remarks>A station visit hides the bubble; the wish stays the same until the visit is over, so the bubble stays down meanwhile.</remarks>
public sealed class XiangFaKuangCtrl : Component
{
    /// <summary>One picture for each station, named after its key.</summary>
    public Node[] pictures = [];

    public ViewItemDisplay view;

    string shown = "";

    /// <summary>The key of the station the customer wants next, or "" when they want nothing.</summary>
    public static string Wish(SupermarketGameManager shop)
    {
        if (shop.currentPartIndex != 2) return "";
        return shop.customerActionType switch
        {
            CustomerAction.Mai when shop.shelfNameList.Count > 0 => shop.shelfNameList[0],
            CustomerAction.ChengZhong => MyConst.chengZhongTaiKey,
            CustomerAction.FuZhang => MyConst.shouYinTaiKey,
            _ => "",
        };
    }

    protected override void OnFrame()
    {
        var wish = Wish(SupermarketGameManager.Instance);
        if (wish == shown) return;
        shown = wish;
        foreach (var picture in pictures) picture.Active = picture.Name == wish;
        if (wish == "") view.Hide(checkIsShowing: true);
        else view.Show();
    }
}
