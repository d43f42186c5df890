namespace Marigold.Scenes;

/// <summary>What Tom and the shop girl say as the baking begins, when the cake is done, and when the drink is ready too.</summary>
static class BakeryStory
{
    /// <summary>Each story's lines and Tom's mood while they are told.</summary>
    static readonly Dictionary<string, (Mood Mood, Dialogue.Line[] Lines)> Stories = new()
    {
        ["Opening"] = (Mood.Worried, [
            new(1, "It's my birthday, and I have no cake!", "今天是我的生日，可是没有蛋糕！"),
            new(0, "Let's bake you a birthday cake!", "我们来给你烤一个生日蛋糕吧！")]),
        ["CakeDone"] = (Mood.Delighted, [
            new(1, "What a lovely cake! I'm thirsty, too.", "好漂亮的蛋糕！我也有点渴了。"),
            new(0, "Then let's make an icy fruit drink!", "那我们来做一杯冰冰的水果饮料吧！")]),
        ["Closing"] = (Mood.Delighted, [
            new(1, "Cake and a cold drink! Best birthday ever!", "有蛋糕还有冰饮料！最棒的生日！"),
            new(0, "Happy birthday! Come back soon!", "生日快乐！欢迎再来！")]),
    };

    /// <summary>The story panel of that name, with the player that tells it.</summary>
    public static PlotDialogueDisplayCreater Of(string name, out Node panel)
    {
        var (mood, lines) = Stories[name];
        return ShopStory.Told(out panel, name, Customer.Tom, mood, lines);
    }
}
