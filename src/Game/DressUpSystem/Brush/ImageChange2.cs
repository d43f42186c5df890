namespace Marigold.Game.DressUpSystem;

/// <summary>The coverage brush: the child paints a clear sheet black, or rubs a black one clear, until enough is covered.</summary>
/// <remarks>It counts as it paints, so its completion costs nothing; it finishes once for each <see cref="Init"/>.</remarks>
public sealed class ImageChange2 : ImageChange
{
    const float BarTime = 0.2f, Half = 0.5f;

    /// <summary>Kept for the scenes; the brush never raises it.</summary>
    public readonly SceneEvent startNewEvent = new();

    public readonly SceneEvent finishEvent = new();

    /// <summary>Pixels painted so far.</summary>
    public int rightCount;

    /// <summary>Pixels of the whole map.</summary>
    public int pointCount;

    /// <summary>Fills the shared progress bar as the child paints.</summary>
    public bool showProgressBar;

    protected override int DiscBack => drawRange;

    /// <summary>A clear sheet in reveal mode; an opaque black one, to be rubbed away, in erase mode.</summary>
    public override void Init()
    {
        map = new Bitmap(width, height);
        if (!Hide2Display) map.EditAll().Fill(Pixel.From(Colour.Black));
        rightCount = 0;
        pointCount = width * height;
        map.Apply();
        Draw();
        completion = 0;
        isFinish = false;
        EndSweep();
    }

    public override void DisplayOriginColor(Vector3 pos, Node? go, bool checkFinish)
    {
        if (!Node.ActiveInTree || map is null) return;
        var painted = Pixel.From(Colour.Black with { A = Hide2Display ? 1 : EraseAlpha });
        foreach (var (y, left, right) in Cover(pos, go).Rows) Paint(y, Math.Max(left, 0), Math.Min(right, map.Width - 1), painted);
        map.Apply();
        Draw();
        if (isFinish) return;

        if (showProgressBar && completion == 0) ProgressBar.Shared?.ShowWithZero();
        completion = (float)rightCount / pointCount;
        if (showProgressBar) ProgressBar.Shared?.UpdateValue(completion / completionStandard, BarTime);
        if (completion < completionStandard) return;
        ProgressBar.Shared?.UpdateValue(1, BarTime);
        MySuperInvoke.Run(BarTime, () => ProgressBar.Shared?.Hide(false));
        Finish();
    }

    /// <summary>The whole sheet painted, or rubbed away, and the finish told; once for each <see cref="Init"/>.</summary>
    public override void Finish()
    {
        if (isFinish) return;
        isFinish = true;
        DisplayOriginColor();
        finishEvent.Raise();
    }

    /// <summary>Every pixel opaque, or clear in erase mode, keeping its colour.</summary>
    public override void DisplayOriginColor()
    {
        map ??= new Bitmap(width, height);
        var alpha = Hide2Display ? (byte)255 : (byte)0;
        var pixels = map.EditAll();
        for (var i = 0; i < pixels.Length; i++) pixels[i] = pixels[i] with { A = alpha };
        map.Apply();
        Draw();
        completion = 1;
        rightCount = pointCount = width * height;
    }

    public bool ColorIsRight(Colour color) => Hide2Display ? color.A > Half : color.A < Half;

    void Paint(int y, int left, int right, Pixel painted)
    {
        if (left > right || !map!.Has(0, y)) return;
        var row = map.Pixels.Slice(y * map.Width + left, right - left + 1);
        var first = 0;
        while (first < row.Length && IsRight(row[first].A)) first++;
        if (first == row.Length) return;

        // Only what changes is marked, so that a sweep over painted ground uploads nothing.
        var target = map.Edit(left + first, y, row.Length - first);
        for (var i = 0; i < target.Length; i++)
        {
            if (IsRight(target[i].A)) continue;
            rightCount++;
            target[i] = painted;
        }
    }

    bool IsRight(byte alpha) => Hide2Display ? alpha / 255f > Half : alpha / 255f < Half;
}
