namespace Marigold.Game.Views;

/// <summary>A hand picture of its own that glides from one place to another, over and over.</summary>
public sealed class GuideHand : FinishingComponent
{
    const float SweepTime = 1.5f;

    public Node startPos;
    public Node endPos;

    /// <summary>The picture that moves.</summary>
    public Node guideImg;

    public bool isLoop = true;
    public bool isPlaying;

    /// <summary>The last sweep has arrived.</summary>
    public bool oneTimeEnd;

    public void Play()
    {
        isPlaying = true;
        ShowGuide();
    }

    public void ShowGuide()
    {
        Log.Info("ShowGuide");
        oneTimeEnd = false;
        guideImg.Position = startPos.Position;
        guideImg.Active = true;
        guideImg.MoveTo(endPos.Position, SweepTime).Eased(Ease.InOutCubic).Then(() =>
        {
            oneTimeEnd = true;
            guideImg.Active = false;
        });
    }

    public void Stop()
    {
        isPlaying = false;
        guideImg.KillTweens();
        guideImg.Active = false;
    }

    protected override void OnCreated() => guideImg.Active = false;

    protected override void OnFrame()
    {
        if (isPlaying && isLoop && oneTimeEnd) ShowGuide();
    }
}
