namespace Marigold.Scenes;

/// <summary>What Maya and the shop girl say before the garden show and when the audience has come.</summary>
static class GardenStory
{
    /// <summary>Maya is worried by the mess on the day of her show.</summary>
    static readonly Dialogue.Line[] Before =
    [
        new(1, "My garden show is today, but look at my garden!", "今天是我的花园秀，可是花园好乱呀！"),
        new(0, "Let's tidy it up, then dress you up!", "我们先把花园收拾好，再给你打扮！"),
    ];

    /// <summary>Her friends have come with their cameras.</summary>
    static readonly Dialogue.Line[] After =
    [
        new(1, "Everyone is taking my picture!", "大家都在给我拍照！"),
        new(0, "You are the star of the garden show!", "你是花园秀的小明星！"),
    ];

    public static PlotDialogueDisplayCreater Opening(out Node panel) => ShopStory.Told(out panel, "Opening", Customer.Maya, Mood.Worried, Before);

    public static PlotDialogueDisplayCreater Closing(out Node panel) => ShopStory.Told(out panel, "Closing", Customer.Maya, Mood.Delighted, After);
}
