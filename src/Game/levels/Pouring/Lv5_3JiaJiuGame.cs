namespace Marigold.Game.Levels;

/// <summary>The bottle pours into the cup: the stream fades in, the cup fills or its water level rises, and the stream stops.</summary>
public sealed class Lv5_3JiaJiuGame : BottlePour
{
    const float StreamFadeTime = 0.5f, StreamStopDelay = 0.5f;

    /// <summary>Scene references; the pour leaves them alone.</summary>
    public Node[] showImageArray = [], hideImageArray = [];

    /// <summary>A rising water level in place of the cup's fade.</summary>
    public WaterDisplayAnim? waterDisplayAnim;

    protected override void Stream() => MyUGUI.Fade(shuiQingDao, 1, StreamFadeTime);

    protected override void Fill()
    {
        if (waterDisplayAnim is not null) waterDisplayAnim.UpdateDisplay(1, 1);
        else base.Fill();
        var stream = shuiQingDao;
        MySuperInvoke.Run(StreamStopDelay, () => MyUGUI.Fade(stream, 0, StreamFadeTime));
    }
}
