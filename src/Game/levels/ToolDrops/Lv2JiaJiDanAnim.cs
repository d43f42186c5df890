namespace Marigold.Game.Levels;

/// <summary>An egg goes in: it flies up, knocks on the bowl's rim, cracks open and its yolk shows in the bowl.</summary>
/// <remarks>The egg itself is given back, unseen, after a second, while its pictures play the cracking to the end.</remarks>
public sealed class Lv2JiaJiDanAnim : ToolDropAnim
{
    const float HandBackTime = 1, MoveTime = 0.5f, OpenDelay = 0.6f, FadeTime = 0.5f;

    /// <summary>Holds the egg and its pictures, and travels between the two places.</summary>
    public Node slot;

    /// <summary>Above the rim, and on it.</summary>
    public Node Pos1, Pos2;

    /// <summary>The whole egg, and the opened one.</summary>
    public Node img1, img2;

    public Node[] displayImgArray = [];
    public string soundName = "";

    protected override void OnFirstRun()
    {
        MyUGUI.FadeImmediate(img1, 0);
        MyUGUI.FadeImmediate(img2, 0);
        SetAll(displayImgArray, 0);
    }

    protected override IEnumerable<float> Sequence(Node tool)
    {
        Snap(tool, slot, turn: true);
        MySuperInvoke.Run(HandBackTime, () => HandBack(tool));
        yield return SnapTime;

        MyUGUI.FadeWithRay(tool, 0, 0);
        MyUGUI.FadeImmediate(img1, 1);
        MyUGUI.ToTop(slot);
        slot.MoveTo(Pos1.Position, MoveTime);
        MyPlaySound.Play(soundName);
        yield return MoveTime;

        slot.MoveTo(Pos2.Position, MoveTime);
        yield return MoveTime;

        MyPlaySound.Play("敲鸡蛋");
        slot.MoveTo(Pos1.Position, MoveTime);
        yield return MoveTime;

        MyPlaySound.Play("开鸡蛋");
        yield return OpenDelay;

        MyUGUI.Fade(img1, 0, FadeTime);
        MyUGUI.Fade(img2, 1, FadeTime);
        yield return FadeTime;

        MyUGUI.Fade(img2, 0, FadeTime);
        FadeAll(displayImgArray, 1, FadeTime);
    }
}
