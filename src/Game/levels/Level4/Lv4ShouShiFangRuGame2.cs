namespace Marigold.Game.Levels;

/// <summary>The ornaments of the make-up box: the child drags each one onto its place, and the step ends when all are set.</summary>
public sealed class Lv4ShouShiFangRuGame2 : FinishingComponent
{
    public RepeatedlyDragItemToChange dragItemToChange;

    /// <summary>Kept for the scenes' set-up; not read.</summary>
    public int count;

    public void Play()
    {
        dragItemToChange.Play();
        dragItemToChange.GetFinEvent().Listen(Finish);
    }
}
