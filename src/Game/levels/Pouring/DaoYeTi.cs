namespace Marigold.Game.Levels;

/// <summary>Liquid pours: the stream runs down from the spout, the content thins as it flows, and the stream drains away.</summary>
public sealed class DaoYeTi : TrayPour
{
    const float StreamTime = 0.5f, OwnTime = 1;

    /// <summary>The content at rest, and while it pours.</summary>
    public Node? waterInsideIdleImage, waterInsidePouringImage;

    /// <summary>The falling stream, filled from the top down and drained from the top.</summary>
    public Picture? waterOutsideImage;

    /// <summary>How much of the pouring look's alpha the pour uses up.</summary>
    public float waterAlphaChange = 1;

    /// <summary>Seconds from the start to the drained stream, when that is at least the second that the stream itself takes.</summary>
    public float pourTotalTime = 2;

    public string soundName = "倒牛奶";
    public MyMessage startMsg = new();
    public readonly SceneEvent startEvent = new();
    public MyMessage finMsg = new();

    float FlowTime => Math.Max(0, pourTotalTime - OwnTime);

    protected override float PourLength => pourTotalTime;

    public override void Play() => MySuperInvoke.Run(Pouring());

    public void Finish() => finMsg.SendMessage();

    /// <summary>Makes the stream a picture that fills from the top, and empty.</summary>
    public void EditorInit()
    {
        if (waterOutsideImage is null) return;
        waterOutsideImage.FillFrom = FillFrom.Top;
        waterOutsideImage.Fill = 0;
    }

    protected override void Rest()
    {
        waterOutsideImage?.Fill = 0;
        MyUGUI.FadeImmediate(waterInsideIdleImage, 1);
        MyUGUI.FadeImmediate(waterInsidePouringImage, 0);
    }

    IEnumerable<float> Pouring()
    {
        MyPlaySound.Play(soundName);
        MyUGUI.Fade(waterInsideIdleImage, 0, StreamTime);
        MyUGUI.Fade(waterInsidePouringImage, 1, StreamTime);
        // A second pour runs down from the spout again, like the first.
        waterOutsideImage?.FillFrom = FillFrom.Top;
        waterOutsideImage?.FillTo(1, StreamTime).Eased(Ease.Linear);
        yield return StreamTime;

        startMsg.SendMessage();
        startEvent.Raise();
        MyUGUI.Fade(waterInsidePouringImage, 1 - waterAlphaChange, FlowTime);
        waterOutsideImage?.FillFrom = FillFrom.Bottom;
        yield return FlowTime;

        waterOutsideImage?.FillTo(0, StreamTime).Eased(Ease.Linear);
        yield return StreamTime;

        finMsg.SendMessage();
    }
}
