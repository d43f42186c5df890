/*
 * Puts the drink's stages and decoration bars on one sheet and wires them to one
 * LvYinLiaoZhiZuoGame. Each stage class builds its own nodes and hands back the parts that the
 * game drives, so this is where a stage's result becomes a game field. The glass is also handed
 * out on its own, because BakeryScene sets it on the party table later.
 */
namespace Marigold.Scenes;

/// <summary>The icy fruit drink, in four stages: the fridge, the blender jug, the shaker and the glass, then three bars of decorations.</summary>
static class Drink
{
    /// <summary>
    /// Matched by index with DrinkGlass.Bars and with the first three targets: straws, rim fruit,
    /// toppings.
    /// </summary>
    static readonly string[] BarNames = ["StrawBar", "RimBar", "ToppingBar"];

    public static Node Build(out LvYinLiaoZhiZuoGame game, out Node glass)
    {
        var fridge = DrinkFridge.Build(out var freezing);
        var jug = DrinkJug.Build(out var iceTray, out var fruitTray, out var milkView, out var milk, out var mixer);
        var shaking = DrinkShaker.Build(out var moreFruit, out var blended, out var lid, out var shake, out var shaker);
        var pouring = DrinkGlass.Build();
        var t = pouring.Targets;
        var finishes = new Node[3];
        // ToArray runs the lambda at once, which is what fills finishes before the sheet uses it.
        // The bars are built for targets 0 to 2; targets 3 to 5, their partners across the glass,
        // go to the game alone.
        var bars = BarNames.Select((name, i) => OrnamentBar.Build(name, t[i].Node, DrinkGlass.Bars[i], out finishes[i])).ToArray();
        game = new LvYinLiaoZhiZuoGame
        {
            pack1 = fridge, bingXiangGame = freezing,
            pack2 = jug, bingKuai = iceTray, shuiGuo = fruitTray, niuNaiView = milkView, niuNai = milk, jiaoBanQi = mixer,
            pack3 = shaking, pack3_shuiGuo = moreFruit, pack3_hunHeYe = blended, gaiZi = lid, hunHeBtn = shake, hunHeQi = shaker,
            pack4 = pouring.Pack, pack4_hunHeYeDragItem = pouring.Pour, brushChange1 = pouring.Syrup, brushChange2 = pouring.Cream, shuaZiView = pouring.Brushes,
            zhuangBan1 = t[0], zhuangBan2 = t[1], zhuangBan3 = t[2], zhuangBan2_1 = t[3], zhuangBan2_2 = t[4], zhuangBan2_3 = t[5],
            scrollViewWithDressUpBtn1 = bars[0].Need<ScrollViewWithDressUpBtn>(), scrollViewWithDressUpBtn2 = bars[1].Need<ScrollViewWithDressUpBtn>(),
            scrollViewWithDressUpBtn3 = bars[2].Need<ScrollViewWithDressUpBtn>(),
        };
        glass = pouring.Glass;
        return Sheet("Drinking", [fridge, jug, shaking, pouring.Pack, .. bars, .. finishes]).With(game);
    }
}
