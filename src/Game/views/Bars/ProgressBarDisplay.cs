namespace Marigold.Game.Views;

/// <summary>The picture that a fill bar fills, from nothing to whole.</summary>
public sealed class ProgressBarDisplay : Component
{
    public Picture fill;

    /// <summary>A fill to try out with <see cref="DisplayUpdateTest"/>.</summary>
    public float value;

    /// <summary>Fills at an even pace, or at once for a time of exactly 0; a fill that is still running goes on alongside.</summary>
    public void UpdateValue(float value, float time)
    {
        if (time != 0) fill.FillTo(value, time).Eased(Ease.Linear);
        else fill.Fill = value;
    }

    /// <summary>Stops the fill where it stands.</summary>
    public void Set0() => fill.KillTweens();

    public void DisplayUpdateTest() => fill.Fill = value;
}
