namespace Marigold.Game.Publisher;

/// <summary>Shows its objects only while a rewarded video is loaded, in builds whose locks come and go with the video.</summary>
public sealed class RewardBtnDisplay : Component
{
    public List<Node> targetGO = [];

    public void Refresh()
    {
        if (!MyADManager.IsHideReward || MyADManager.Live is not { } adverts) return;
        foreach (var target in targetGO) target.Active = adverts.IsRewardStandBY;
    }

    protected override void OnFirstRun() => Refresh();

    protected override void OnEnabled() => EventBus.Listen<RewardBtnEvent>(Hear);

    protected override void OnDisabled() => EventBus.Unlisten<RewardBtnEvent>(Hear);

    void Hear(RewardBtnEvent message)
    {
        if (message.EventName == RewardBtnEvent.RefreshAllName) Refresh();
    }
}
