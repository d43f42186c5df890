namespace Marigold.Game.Publisher;

/// <summary>News of the rewarded locks on the event bus: a refresh for all of them, or a reward earned.</summary>
/// <remarks>A refresh carries the key and the object of the reward before it, as listeners have always seen it.</remarks>
public record struct RewardBtnEvent(string EventName, string rewardKey, Node? clickGO)
{
    public const string RefreshAllName = "RefreshAll", FinishRewardName = "FinishReward";

    static RewardBtnEvent last = new("", "", null);

    public static void Trigger(string name) => Send(name);

    internal static void Send(string name)
    {
        last.EventName = name;
        EventBus.Send(last);
    }

    internal static void Send(string name, string key, Node clickGO)
    {
        last = new(name, key, clickGO);
        EventBus.Send(last);
    }
}
