namespace Marigold.Scenes;

/// <summary>What Lily and Maya say before the show and after it, each in what she wears backstage or on the stage.</summary>
static class ShowStory
{
    public static PlotDialogueDisplayCreater Opening(out Node panel) => Told(out panel, "Opening",
        new(0, "Tonight we walk in the big show!", "今晚我们要参加时装秀！"),
        new(1, "Please dress us up for the stage!", "请帮我们打扮一下吧！"));

    public static PlotDialogueDisplayCreater Closing(out Node panel) => Told(out panel, "Closing",
        new(0, "Everyone is cheering for us!", "大家都在为我们欢呼！"),
        new(1, "Thank you for our lovely outfits!", "谢谢你给我们这么漂亮的衣服！"));

    static PlotDialogueDisplayCreater Told(out Node panel, string name, params Dialogue.Line[] lines)
    {
        panel = Dialogue.Build(name, [ShowModel.Still("Lily", ShowModel.Lily), ShowModel.Still("Maya", ShowModel.Maya)], lines);
        return panel.Need<PlotDialogueDisplayCreater>();
    }
}
