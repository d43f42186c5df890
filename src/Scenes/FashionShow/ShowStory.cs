namespace Marigold.Scenes;

/// <summary>What Lily and Maya say before the show and after it.</summary>
static class ShowStory
{
    public static PlotDialogueDisplayCreater Opening(out Node panel) => Told(out panel, "Opening", Mood.Glad,
        new(0, "Tonight we walk in the big show!", "今晚我们要参加时装秀！"),
        new(1, "Please dress us up for the stage!", "请帮我们打扮一下吧！"));

    public static PlotDialogueDisplayCreater Closing(out Node panel) => Told(out panel, "Closing", Mood.Delighted,
        new(0, "Everyone is cheering for us!", "大家都在为我们欢呼！"),
        new(1, "Thank you for our lovely outfits!", "谢谢你给我们这么漂亮的衣服！"));

    static PlotDialogueDisplayCreater Told(out Node panel, string name, Mood mood, params Dialogue.Line[] lines)
    {
        panel = Dialogue.Build(name, [Cast.Customer(Customer.Lily, mood), Cast.Customer(Customer.Maya, mood)], lines);
        return panel.Need<PlotDialogueDisplayCreater>();
    }
}
