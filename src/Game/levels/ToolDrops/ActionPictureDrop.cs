namespace Marigold.Game.Levels;

/// <summary>The tool stands in its holder while a picture of it at work plays; then what it made fades in and the tool is given back.</summary>
public abstract class ActionPictureDrop : ToolDropAnim
{
    const float WorkTime = 1, ResultFadeTime = 0.5f, UprightTime = 0.2f;

    /// <summary>Where the tool is held.</summary>
    public Node slot;

    /// <summary>The tool at work, seen only during the work.</summary>
    public Node animTran;

    /// <summary>What the work makes: hidden at first, faded in.</summary>
    public Node[] displayImgArray = [];

    /// <summary>Faded out as the result comes.</summary>
    public Node[] hideImgArray = [];

    public string soundName = "";

    /// <summary>Kept for the scenes; the drop's timing is its own.</summary>
    public float time = 1.5f;

    /// <summary>Kept for the scenes; the drop plays no particles.</summary>
    public ParticleEmitter? liZi;

    /// <summary>Sets the work in motion.</summary>
    protected abstract void Act();

    protected override void OnFirstRun()
    {
        SetAll(displayImgArray, 0);
        MyUGUI.FadeImmediate(animTran, 0);
    }

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, slot, turn: true);
        yield return SnapTime;

        MyUGUI.FadeImmediate(tool, 0);
        MyUGUI.FadeImmediate(animTran, 1);
        Act();
        MyPlaySound.Play(soundName);
        yield return WorkTime;

        FadeAll(displayImgArray, 1, ResultFadeTime);
        FadeAll(hideImgArray, 0, ResultFadeTime);
        yield return ResultFadeTime;

        tool.TurnWorldTo(0, UprightTime);
        yield return UprightTime;

        MyUGUI.FadeImmediate(tool, 1);
        MyUGUI.FadeImmediate(animTran, 0);
        HandBack(tool);
    }
}
