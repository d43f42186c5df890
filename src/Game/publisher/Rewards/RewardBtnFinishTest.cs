namespace Marigold.Game.Publisher;

/// <summary>Writes every rewarded-lock event to the log, to follow the locks while trying a build.</summary>
public sealed class RewardBtnFinishTest : Component
{
    protected override void OnEnabled() => EventBus.Listen<RewardBtnEvent>(Hear);

    protected override void OnDisabled() => EventBus.Unlisten<RewardBtnEvent>(Hear);

    static void Hear(RewardBtnEvent message) => Log.Info($"激励广告完成事件 {message.EventName} {message.rewardKey}");
}
