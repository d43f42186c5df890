namespace Marigold.Game.DressUpSystem;

// A stroke comes once a frame from wherever the finger is, and a quick finger jumps further than the brush is wide:
// strokes from one toucher in quick succession paint the whole band between their centres, so no gaps are left.
public partial class ImageChange
{
    /// <summary>The alpha of a rubbed-away pixel.</summary>
    protected const float EraseAlpha = 0.01f;

    /// <summary>A stroke over more pixels than this schedules a count soon; one over fewer, a late one.</summary>
    const int ManyPixels = 50;

    const float SoonCheck = 0.1f, LateCheck = 3;

    /// <summary>Strokes this few frames apart belong to one sweep of the finger.</summary>
    const int SweepFrames = 2;

    /// <summary>A sweep is bridged over at most this many radii; a longer jump is a new touch.</summary>
    const int LongestBridge = 16;

    readonly StrokeShape shape = new();
    (int X, int Y) lastCentre;
    Node? lastToucher;
    long lastStrokeFrame = long.MinValue;

    /// <summary>How far the disc reaches back from its centre: its radius less one, so that it lacks its four outermost points.</summary>
    protected virtual int DiscBack => drawRange - 1;

    /// <summary>Takes strokes from a trigger target: the one set, else the node's own, else the first under its parent.</summary>
    public void Connect()
    {
        Disconnect();
        triggerActivation ??= Node.Get<TriggerActivation>() ?? (Node.Parent ?? Node).InChildren<TriggerActivation>();
        triggerActivation?.OnTrigger.Listen(Stroke);
    }

    public void Disconnect()
    {
        triggerActivation?.OnTrigger.Unlisten(Stroke);
    }

    void Stroke(Vector2 position, Node other) => DisplayOriginColor(new Vector3(position, 0), other);

    /// <summary>The stroke as a trigger target sends it: a world position and what touched.</summary>
    public void DisplayOriginColor(Vector3 pos, Node? go) => DisplayOriginColor(pos, go, true);

    /// <summary>Brings out, or rubs away, the disc around the position, and schedules a count after it.</summary>
    public virtual void DisplayOriginColor(Vector3 pos, Node? go, bool checkFinish)
    {
        if (!Node.ActiveInTree) return;
        var count = 0;
        var from = Source;
        foreach (var (y, left, right) in Cover(pos, go).Rows)
        {
            if (isAffectSelf)
            {
                count += right - left + 1;
                if (map is not null) Reveal(from, y, left, right);
            }
            if (affectImg is not null) Pass(from, y, left, right, go);
        }

        if (checkFinish && count > 0) CallLater(nameof(FinishCheck), count > ManyPixels ? SoonCheck : LateCheck);
        isImageChanged = true;
    }

    /// <summary>The pixels of this stroke: its disc, or the band from the last stroke of the same sweep.</summary>
    private protected StrokeShape Cover(Vector3 pos, Node? go)
    {
        var local = Node.ToLocal(new(pos.X, pos.Y));
        var centre = (Maths.Round(local.X + width / 2), Maths.Round(local.Y + height / 2));
        var (dx, dy) = (centre.Item1 - lastCentre.X, centre.Item2 - lastCentre.Y);
        var bridged = go is not null && go == lastToucher && Clock.Frame - lastStrokeFrame <= SweepFrames
            && dx * dx + dy * dy > 0 && dx * dx + dy * dy <= (long)LongestBridge * LongestBridge * drawRange * drawRange;

        if (bridged) shape.Band(lastCentre, centre, drawRange);
        else shape.Disc(centre.Item1, centre.Item2, drawRange, DiscBack);
        (lastCentre, lastToucher, lastStrokeFrame) = (centre, go, Clock.Frame);
        return shape;
    }

    /// <summary>Forgets the last stroke, so that the next one starts a new sweep.</summary>
    private protected void EndSweep() => lastToucher = null;

    void Reveal(Bitmap from, int y, int left, int right)
    {
        if (!map!.Has(0, y)) return;
        var (start, end) = (Math.Max(left, 0), Math.Min(right, map.Width - 1));
        if (start > end) return;
        var source = from.Pixels.Slice(y * from.Width + start, end - start + 1);
        var target = map.Edit(start, y, end - start + 1);
        source.CopyTo(target);
        if (Hide2Display) return;
        var erased = Pixel.ToByte(EraseAlpha);
        for (var i = 0; i < target.Length; i++) target[i] = target[i] with { A = erased };
    }

    void Pass(Bitmap from, int y, int left, int right, Node? go)
    {
        for (var x = left; x <= right; x++)
        {
            var colour = from[x, y].ToColour();
            if (isAffectSelf && !Hide2Display) colour = colour with { A = EraseAlpha };
            affectImg!.DisplayColor(new Point(x, y), go, false, colour);
        }
    }
}
