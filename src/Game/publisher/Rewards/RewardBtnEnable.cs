namespace Marigold.Game.Publisher;

/// <summary>A button that works, and shows, only while a rewarded video is loaded.</summary>
public sealed class RewardBtnEnable : Component
{
    /// <summary>Touches and the button follow the video.</summary>
    public bool isChangeEnable = true;

    /// <summary>The button shows or hides at once with the video.</summary>
    public bool isChangeDisplay = true;

    /// <summary>Without an advert manager the button is left as the scene made it.</summary>
    public void UpdateDisplay()
    {
        if (MyADManager.Live is not { } adverts) return;
        var loaded = adverts.IsRewardStandBY;
        if (isChangeEnable)
        {
            MyUGUI.Ray(Node, loaded);
            if (Node.Get<Button>() is { } button) button.Interactable = loaded;
        }
        if (isChangeDisplay) MyUGUI.FadeWithRay(Node, loaded ? 1 : 0, 0);
    }

    public void Show() => MyUGUI.FadeWithRay(Node, 1, 0);

    public void Hide() => MyUGUI.FadeWithRay(Node, 0, 0);

    protected override void OnFirstRun() => UpdateDisplay();

    protected override void OnEnabled() => EventBus.Listen<RewardBtnEvent>(Hear);

    protected override void OnDisabled() => EventBus.Unlisten<RewardBtnEvent>(Hear);

    void Hear(RewardBtnEvent message)
    {
        if (message.EventName == RewardBtnEvent.RefreshAllName) UpdateDisplay();
    }
}
