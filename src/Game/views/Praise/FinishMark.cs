namespace Marigold.Game.Views;

/// <summary>The mark that a finished thing earns: three reward marks fly to its place, and then it comes on.</summary>
static class FinishMark
{
    const int MarkCount = 3;
    const float RevealDelay = 2, FadeTime = 0.5f;

    /// <summary>From the middle of the screen, or from a start point; a mark with no place to fly to shows nothing.</summary>
    /// <param name="fadeIn">For a mark that waits faded out rather than switched off.</param>
    public static void Show(Node? mark, Vector2? from, bool fadeIn)
    {
        if (mark?.Parent is not { } place) return;
        if (from is { } start) MarkDisplayEffect.Instance.Create(start, place, MarkCount);
        else MarkDisplayEffect.Instance.Create(place, MarkCount);
        MySuperInvoke.Run(RevealDelay, () =>
        {
            if (!mark.IsAlive()) return;
            mark.Active = true;
            if (fadeIn) MyUGUI.Fade(mark, 1, FadeTime);
        });
    }
}
