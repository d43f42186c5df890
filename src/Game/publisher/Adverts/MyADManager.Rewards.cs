namespace Marigold.Game.Publisher;

// A rewarded video's actions are taken once, by the first result that comes back, so a repeated or late answer from
// the service grants nothing; an action whose lock was destroyed meanwhile is skipped.
public sealed partial class MyADManager
{
    const float RequestSeconds = 1, WaitSeconds = 2, StaleVideoSeconds = 480;

    /// <summary>The service has a rewarded video loaded, and since when.</summary>
    public bool IsRewardStandBY;

    public float rewardIsStandBYTime;

    /// <summary>The actions of the latest video that went to the service, until its result comes back.</summary>
    public static Action? mFinishAction, mCloseAction;

    /// <summary>In this build's variant, rewarded locks show only while a video is loaded.</summary>
    public static bool IsHideReward => Live is { } manager && manager.hideRewardADList.Contains(manager.aDType);

    public static bool IsRewardUnlockSameType => Live is { isRewardUnlockSameType: true };

    public bool NextRewardIsInterView => false;

    public static void StaticShowRewardVideo(Action? finishAction = null, Action? closeAction = null) =>
        Live?.ShowRewardVideo(finishAction, closeAction);

    /// <summary>Shows a rewarded video: the finish action runs if it is watched to the end, the close action whenever it closes.</summary>
    public void ShowRewardVideo(Action? finishAction = null, Action? closeAction = null)
    {
        if (IsHideAllAD)
        {
            finishAction?.Invoke();
            return;
        }
        Log.Info("ADS RewardIsStandBY = " + (IsRewardStandBY ? "True" : "False"));
        if (!LimitExec.Instance.IsUsable("ShowRewardVideo", RequestSeconds, this)) return;
        if (!IsRewardStandBY && !(aDType == ADType.Honor && IsInterStandBY))
        {
            MissRewardView.Existing?.Show();
            IsRewardReady();
            return;
        }
        Log.Info("ADS ShowRewardVideo Plentar");
        IsRewardStandBY = false;
        (mFinishAction, mCloseAction) = (finishAction, closeAction);
        CallPlugin("ShowRewardVideo");
        Log.Info("增加两个callBack");
        if (aDType == ADType.Honor) return;
        WaitView.Existing?.Show();
        CallLater(nameof(WaitViewHide), WaitSeconds);
    }

    public void IsRewardReady() => CallPlugin("IsRewardVideoReady");

    public void SetRewardIsStandBY(bool ready)
    {
        IsRewardStandBY = ready;
        if (ready) rewardIsStandBYTime = (float)Clock.Now;
    }

    public void RewardSuccessTest() => RewardSuccess("");

    public void WaitViewHide() => WaitView.Existing?.Hide();

    /// <summary>A rewarded video has loaded.</summary>
    public void RewardSuccess(string _)
    {
        Log.Info("ADS Java触发 RewardSuccess");
        if (IsRewardStandBY) return;
        SetRewardIsStandBY(true);
        if (IsHideReward) RewardBtnEvent.Send(RewardBtnEvent.RefreshAllName);
    }

    /// <summary>The video was watched to the end.</summary>
    public void RewardFinish(string _)
    {
        var (finish, close) = EndVideo();
        Log.Info("ADS Java触发 激励成功 RewardFinish");
        RunForLiveOwner(finish);
        RunForLiveOwner(close);
    }

    /// <summary>The video was closed before its end.</summary>
    public void RewardClose(string _)
    {
        var (_, close) = EndVideo();
        Log.Info("ADS Java触发 激励未成功 RewardClose");
        RunForLiveOwner(close);
    }

    (Action? Finish, Action? Close) EndVideo()
    {
        WaitViewHide();
        MissRewardView.Existing?.HideImmediately();
        var actions = (mFinishAction, mCloseAction);
        (mFinishAction, mCloseAction) = (null, null);
        return actions;
    }

    static void RunForLiveOwner(Action? action)
    {
        if (action is { Target: SceneObject owner } && !owner.IsAlive()) return;
        action?.Invoke();
    }

    // A loaded video goes stale after a while in builds for one domestic store, and is loaded afresh.
    void ReloadStaleVideo()
    {
        if (aDType != ADType.Honor || !isPlaying || !IsRewardStandBY || !(Clock.Now > rewardIsStandBYTime + StaleVideoSeconds)) return;
        IsRewardStandBY = false;
        rewardIsStandBYTime = (float)Clock.Now;
        CallPlugin("RewardReload");
    }
}
