namespace Marigold.Scenes;

/// <summary>A story told in bubbles: the cast steps in from the sides, and each line pops up over its speaker's head.</summary>
/// <remarks>A tap anywhere moves the story on, and the hand shows so when a bubble has waited; when the last bubble has gone, the cast steps out and the story ends.</remarks>
public static class Dialogue
{
    const float BubbleWidth = 720, BubbleHeight = 250, TextSize = 52, Border = 60;

    /// <summary>The tap hint's place inside a bubble's lower right corner, on its rim and clear of the words.</summary>
    const float HintInset = 32;

    /// <summary>Where the cast stands, from the screen's middle: the first speaker on the left.</summary>
    static readonly Vector2[] Places = [new(-600, -190), new(600, -190)];

    /// <summary>One line of a story, in both languages; the speaker is a place in the cast.</summary>
    public readonly record struct Line(int Speaker, string English, string Chinese);

    /// <summary>The story panel, with the cast on a soft dimmed backdrop. Its <see cref="PlotDialogueDisplayCreater"/> plays it.</summary>
    public static Node Build(string name, Node[] cast, params Line[] lines)
    {
        var backdrop = Patch("BG", Palette.Ink with { A = 0.18f }).Stretched();
        var characters = cast.Select((figure, i) => Spot($"Char{i}", figure).At(Places[i % Places.Length]));
        var bubbles = lines.Select((line, i) => Bubble($"Txt{i}", line));
        var panel = Sheet(name, [backdrop, .. characters, .. bubbles]).With(new PlotDialogueDisplayCreater { bgDisplay = false }, out var story);
        story.EditorInit();
        return panel.With(new StoryTapHint { story = story, at = new(BubbleWidth / 2 - HintInset, HintInset - BubbleHeight / 2) });
    }

    static Node Bubble(string name, Line line)
    {
        var place = Places[line.Speaker % Places.Length];
        var leftSide = place.X < 0;
        var words = Words(line.English, TextSize, BubbleWidth - 2 * Border, BubbleHeight - Border)
            .With(new MyLocalizationTextItem { englishValue = line.English, chineseValue = line.Chinese });
        return Spot(name, [.. Balloon(BubbleWidth, BubbleHeight, leftSide), words]).At(place.X * 0.45f, place.Y + Cast.Size.Y / 2 + BubbleHeight / 2 + 10);
    }

    /// <summary>A speech bubble's body and its tail, which points down towards a speaker on the left or the right.</summary>
    public static Node[] Balloon(float width, float height, bool leftSide)
    {
        var tail = Picture("Kit/Panels/bubble-tail").At(leftSide ? -width / 4 : width / 4, -height / 2 - 26);
        if (!leftSide) tail.Mirrored();
        var body = Picture("Kit/Panels/bubble").Sized(width, height);
        body.Need<Picture>().Border = Border;
        return [tail, body];
    }
}
