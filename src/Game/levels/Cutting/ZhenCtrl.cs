namespace Marigold.Game.Levels;

/// <summary>A needle that pushes through the cloth and draws back at each stitch.</summary>
public sealed class ZhenCtrl : FinishingComponent
{
    const float StrokeTime = 0.25f;
    const string StitchSound = "针缝";

    /// <summary>The needle.</summary>
    public Node display;

    /// <summary>Where the needle rests, and how far it pushes in.</summary>
    public Node startPos, endPos;

    public void AnimPlay()
    {
        display.KillTweens();
        display.Position = startPos.Position;
        var rest = startPos.LocalPosition;
        Tween.Sequence(display, display.MoveLocalTo(endPos.LocalPosition, StrokeTime), display.MoveLocalTo(rest, StrokeTime));
        MyPlaySound.Play(StitchSound);
    }

    protected override void OnFirstRun() => display.Position = startPos.Position;
}
