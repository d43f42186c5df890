namespace Marigold.Scenes;

/// <summary>Taps the hint hand on the story's bubble when the child has let it wait, since a tap anywhere moves the story on.</summary>
sealed class StoryTapHint : Component
{
    /// <summary>Seconds a bubble waits, from the last advance, before the hand shows the tap.</summary>
    const float Wait = 4;

    public required PlotDialogueDisplayCreater story;

    /// <summary>Where on a bubble the hand taps, from its middle: by a corner, so that the words stay in sight.</summary>
    public Vector2 at;

    /// <summary>The advance that the hand is pointing after; none while it isn't pointing.</summary>
    float? pointedAfter;

    protected override void OnFrame()
    {
        if (pointedAfter is { } after && (!story.isPlaying || story.lastClickTime != after))
        {
            // The story went on, or closed: the hand mustn't stay over the next bubble or the level.
            pointedAfter = null;
            Guide.Instance?.End();
        }
        if (pointedAfter is not null || !story.isPlaying || story.isAutoPlay || story.index == 0 || Finger.IsDown) return;
        if (Clock.Now < story.lastClickTime + Wait) return;
        var bubble = story.texts[story.index - 1];
        if (!bubble.Need<ViewItemDisplay>().isShowing) return;
        pointedAfter = story.lastClickTime;
        Guide.Instance?.CreateAt(bubble.ToWorld(at));
    }
}
