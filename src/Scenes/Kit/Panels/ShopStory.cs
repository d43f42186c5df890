namespace Marigold.Scenes;

/// <summary>A story between the shop girl, on the left, and one customer: how the story levels open, turn and end.</summary>
public static class ShopStory
{
    public static PlotDialogueDisplayCreater Told(out Node panel, string name, Customer who, Mood mood, params Dialogue.Line[] lines)
    {
        panel = Dialogue.Build(name, [Cast.ShopGirl(Mood.Glad), Cast.Customer(who, mood)], lines);
        return panel.Need<PlotDialogueDisplayCreater>();
    }
}
