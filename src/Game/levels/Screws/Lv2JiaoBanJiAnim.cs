namespace Marigold.Game.Levels;

/// <summary>The electric mixer held over the bowl: with each moment of mixing the batter turns smooth.</summary>
public sealed class Lv2JiaoBanJiAnim : DragItemContinuousAnim
{
    const float LookTime = 0.5f;

    /// <summary>The bowl's content before mixing, and after.</summary>
    public Node before, after;

    public readonly SceneEvent finEvent = new();

    public override void Anim1Time(DragItem item)
    {
        MyUGUI.Fade(before, 1 - value, LookTime);
        MyUGUI.Fade(after, value, LookTime);
        MyPlaySound.Play("搅拌");
        if (value >= 1) finEvent.Raise();
    }

    public void Finish() => finEvent.Raise();
}
