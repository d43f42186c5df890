namespace Marigold.Game.Supermarket;

/// <summary>A dirty spot wiped by the tool alone: dropped on it, the tool works for three seconds and the dirt is gone.</summary>
public sealed class MaBuCaAnim : MaBuCaAnimBase
{
    const float WipeTime = 3, StrokeInterval = 1;
    const string Sound = "shua";

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Wipe(item));

    IEnumerable<float> Wipe(Node tool)
    {
        Hold(tool);
        yield return SnapTime;

        Sparkle();
        MyUGUI.Fade(display, 0, WipeTime);
        for (var stroke = 0; stroke < WipeTime / StrokeInterval; stroke++) MyPlaySound.Play(Sound, stroke * StrokeInterval);
        yield return WipeTime - SnapTime;

        Release(tool);
    }
}
