namespace Marigold.Scenes;

/// <summary>What Lily and the shop girl say as the treatment begins and when it is over.</summary>
static class SalonStory
{
    public static PlotDialogueDisplayCreater Opening(out Node panel) => ShopStory.Told(out panel, "Opening", Customer.Lily, Mood.Worried,
        new(1, "My face is sore and itchy!", "我的脸又红又痒！"),
        new(0, "Don't worry, we'll make it better!", "别担心，我们来帮你护理！"));

    public static PlotDialogueDisplayCreater Closing(out Node panel) => ShopStory.Told(out panel, "Closing", Customer.Lily, Mood.Delighted,
        new(1, "My skin feels so soft!", "我的皮肤好舒服！"),
        new(0, "You look lovely. Come back soon!", "你真漂亮，欢迎再来！"));
}
