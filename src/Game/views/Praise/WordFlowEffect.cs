namespace Marigold.Game.Views;

/// <summary>A word that glides from one point to another and fades, with a cheer.</summary>
public sealed class WordFlowEffect : FinishingComponent
{
    const float GlideTime = 1, FadeTime = 0.5f;

    /// <summary>The word that moves.</summary>
    public Node MoveItem;

    public Node startPos;
    public Node endPos;
    public string soundName = "good";

    public void Play()
    {
        MyUGUI.FadeImmediate(MoveItem, 1);
        MoveItem.Position = startPos.Position;
        MoveItem.MoveTo(endPos.Position, GlideTime).Then(() => MyUGUI.Fade(MoveItem, 0, FadeTime));
        MyPlaySound.Play("呼啦圈成功");
        MyPlaySound.Play(soundName);
    }

    protected override void OnFirstRun() => Node.GetOrAddComponent<UIGroup>().BlocksTouches = false;
}
