namespace Marigold.Scenes;

/// <summary>What Rose and the shop girl say when she asks for a make-up box cake, and when it is ready.</summary>
static class CakeBoxStory
{
    /// <summary>Rose asks, and while she does a thought bubble over her shows the cake she has in mind.</summary>
    public static PlotDialogueDisplayCreater Opening(out Node panel)
    {
        var story = ShopStory.Told(out panel, "Opening", Customer.Rose, Mood.Worried,
            new(1, "Can you make a cake like a make-up box?", "你能做一个化妆盒蛋糕吗？"),
            new(0, "Yes! First we mix a pretty cream.", "可以！我们先调漂亮的奶油。"));
        var box = Spot("Dream", Picture("CakeBox/cream-wall").Tinted(CreamColours.Tint(0)).At(0, -40), Picture("CakeBox/lid-left").At(-116, 90),
            Picture("CakeBox/lid-right").At(116, 90), Picture("CakeBox/sugar-lipstick").Wide(70).At(-140, 170)).Scaled(0.32f).At(0, 10);
        // The wish comes and goes with her line.
        var line = panel.Find("Txt0")!;
        line.Holding(Spot("Wish", Picture("Shop/Hub/thought-bubble").Wide(300), box).At(new Vector2(740, 250) - line.AnchoredPosition));
        return story;
    }

    public static PlotDialogueDisplayCreater Closing(out Node panel) => ShopStory.Told(out panel, "Closing", Customer.Rose, Mood.Delighted,
        new(1, "It looks just like a real make-up box!", "好像真的化妆盒呀！"),
        new(0, "Happy eating. Come back soon!", "祝你吃得开心，欢迎再来！"));
}
