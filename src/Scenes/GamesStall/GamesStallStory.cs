namespace Marigold.Scenes;

/// <summary>What Tom and the shop girl say when the toys are all caught, and when too many have bumped onto the mat.</summary>
static class GamesStallStory
{
    public static readonly Dialogue.Line[] Won =
    [
        new(1, "Yay! I caught all the toys!", "耶！玩具我都接住啦！"),
        new(0, "Well done, Tom! The stars are yours!", "汤姆真棒！星星都归你啦！"),
    ];

    public static readonly Dialogue.Line[] Lost =
    [
        new(1, "Oh no, the toys fell down!", "哎呀，玩具掉下去了！"),
        new(0, "Never mind. Let's play again!", "没关系，我们再玩一次吧！"),
    ];
}
