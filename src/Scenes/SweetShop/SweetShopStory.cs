namespace Marigold.Scenes;

/// <summary>What Maya and the shop girl say as the sweet shop opens its kitchen.</summary>
static class SweetShopStory
{
    public static PlotDialogueDisplayCreater Opening(out Node panel) => ShopStory.Told(out panel, "Opening", Customer.Maya, Mood.Worried,
        new(1, "I want a lipstick and a blush for the party!", "我想要口红和腮红去参加派对！"),
        new(0, "Let's make them from sweets and flowers!", "我们用糖果和花瓣来做吧！"),
        new(1, "Yummy colours! Yes, please!", "好漂亮的颜色！太好了！"));
}
