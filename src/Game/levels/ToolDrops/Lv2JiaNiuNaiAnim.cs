namespace Marigold.Game.Levels;

/// <summary>Milk goes in: the carton tips in its holder, the stream sparkles and the bowl fills while the dry look fades.</summary>
public sealed class Lv2JiaNiuNaiAnim : ToolDropAnim
{
    const float SettleTime = 0.5f, UprightTime = 0.2f;

    public Node slot;

    /// <summary>The stream, played while the milk pours.</summary>
    public ParticleEmitter liZi;

    public Node[] displayImgArray = [];
    public Node[] hideImgArray = [];
    public string soundName = "";

    /// <summary>Seconds of the pour.</summary>
    public float time = 1.5f;

    /// <summary>The carton is drawn above the scene while it pours.</summary>
    public bool isTop;

    protected override void OnFirstRun()
    {
        SetAll(displayImgArray, 0);
        liZi.Node.Active = false;
    }

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, slot, turn: true, onTop: isTop);
        yield return SnapTime;

        FadeAll(displayImgArray, 1, time);
        FadeAll(hideImgArray, 0, time);
        ParticleManager.Play(liZi);
        MyPlaySound.Play(soundName);
        yield return time;

        liZi.Stop();
        yield return SettleTime;

        tool.TurnWorldTo(0, UprightTime);
        if (isTop) StopSorting(tool);
        HandBack(tool);
    }
}
