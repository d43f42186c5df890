/*
 * Checks the shop's table of goods against the department names, the shopping item enum and the
 * market's pictures, so that a good known to one and lacking in another fails here.
 */
namespace Marigold.Tests;

public class ShopGoodsTests
{
    [Fact]
    public void EveryGoodOfTheShopIsSoldInExactlyOneDepartmentOfTheNine()
    {
        Assert.Equal(MyConst.allShangPinTypeNameArray, ShopGoods.All.Select(department => department.Key));
        var sold = ShopGoods.Every.Select(good => good.Name).ToList();
        // Both sides are sorted, not made into sets, so a good listed in two departments still
        // fails.
        Assert.Equal(Enum.GetNames<ShoppingItemInfo.ShoppingItemName>().Order(StringComparer.Ordinal), sold.Order(StringComparer.Ordinal));
        Assert.Equal(sold.Count, ShopGoods.Every.Select(good => good.Picture).Distinct().Count());
        var pictures = MarigoldMarket.Content().Pictures;
        Assert.DoesNotContain(ShopGoods.Every, good => !pictures.ContainsKey(good.Picture));
        // The three boards together hold every good once.
        Assert.All(ShopGoods.All, department =>
            Assert.Equal(department.Goods, Enumerable.Range(0, 3).SelectMany(department.OnBoard)));
    }
}
