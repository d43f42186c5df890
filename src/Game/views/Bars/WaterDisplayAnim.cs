namespace Marigold.Game.Views;

/// <summary>Water that rises in a glass as a value goes from 0 to 1; at first it only shows faintly.</summary>
public sealed class WaterDisplayAnim : Component
{
    /// <summary>Below this the water only fades in, and doesn't rise.</summary>
    const float LeastRise = 0.1f;

    public Node waterImg;

    /// <summary>The water's anchored y when empty.</summary>
    public float startY;

    /// <summary>The water's anchored y when full.</summary>
    public float endY;

    public readonly SceneEvent finEvent = new();

    /// <summary>Below a tenth, fades the water to a tenth of the value; from there on, shows it whole and raises it.</summary>
    public void UpdateDisplay(float value, float time)
    {
        if (value < LeastRise)
        {
            MyUGUI.Fade(waterImg, value / 10, time);
            return;
        }
        // A faint fade still running would take the water away again.
        waterImg.GetOrAdd<UIGroup>().KillTweens();
        MyUGUI.FadeImmediate(waterImg, 1);
        var y = Math.Clamp(startY + (endY - startY) * value, Math.Min(startY, endY), Math.Max(startY, endY));
        waterImg.MoveAnchoredYTo(y, time);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnCreated()
    {
        MyUGUI.Fade(waterImg, 0, 0);
        waterImg.AnchoredPosition = new(0, startY);
    }
}
