namespace Marigold.Game.Views;

/// <summary>A bar that fills a picture, with a marker riding on the edge of the fill.</summary>
public sealed class ProgressBar2 : ProgressBar
{
    const float ChangeInterval = 0.5f;

    public ProgressBarDisplay display;

    /// <summary>The marker on the fill's edge; it moves only when both place markers are set too.</summary>
    public Node? headImg;

    /// <summary>The head's place at no fill.</summary>
    public Node? headImgStartPos;

    /// <summary>The head's place when full; the head moves under it on the first fill.</summary>
    public Node? headImgEndPos;

    /// <summary>Raised by a fill, at most every half second.</summary>
    public readonly SceneEvent valueChangeEvent = new();

    Tween? headMove;

    /// <summary>How far along the head is.</summary>
    float headValue;

    /// <summary>Puts the head at the start; the fill goes back to nothing only if the bar was hidden.</summary>
    public override void ShowWithZero()
    {
        if (Head() is (var head, var start, var end))
        {
            headMove?.Kill();
            PlaceHead(head, start, end, headValue = 0);
        }
        if (Show()) display.UpdateValue(0, 0);
    }

    public override void Stop() => display.Set0();

    public override void UpdateValue(float value, float duration)
    {
        display.UpdateValue(value, duration);
        if (Head() is (var head, var start, var end))
        {
            // The way is measured afresh on every frame, as the bar may be growing in from nothing meanwhile.
            head.SetParent(end);
            headMove = Tween.Of(head, () => headValue, share => PlaceHead(head, start, end, headValue = share), value, duration);
        }
        if (LimitExec.Instance.IsUsable("UpdateValue", ChangeInterval, this)) valueChangeEvent.Raise();
    }

    public override void Hide(bool check)
    {
        base.Hide(check);
        display.Set0();
    }

    static void PlaceHead(Node head, Node start, Node end, float value) => head.Position = Vector2.Lerp(start.Position, end.Position, value);

    (Node Head, Node Start, Node End)? Head() =>
        headImg.IsAlive() && headImgStartPos.IsAlive() && headImgEndPos.IsAlive() ? (headImg, headImgStartPos, headImgEndPos) : null;
}
