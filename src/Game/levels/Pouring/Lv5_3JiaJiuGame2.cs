namespace Marigold.Game.Levels;

/// <summary>The bottle pours into the cup: the stream's head runs down into it, and the cup fills.</summary>
public sealed class Lv5_3JiaJiuGame2 : BottlePour
{
    const float StreamFadeTime = 0.1f, StreamRunTime = 0.5f;

    /// <summary>Where the stream's head runs to.</summary>
    public Node shuiLiuEndPos;

    protected override void Stream()
    {
        var stream = shuiQingDao;
        MyUGUI.Fade(stream, 1, StreamFadeTime);
        stream.MoveTo(shuiLiuEndPos.Position, StreamRunTime).Then(() => MyUGUI.Fade(stream, 0, StreamFadeTime));
    }
}
