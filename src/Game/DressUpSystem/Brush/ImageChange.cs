namespace Marigold.Game.DressUpSystem;

/// <summary>The finger brush that colours in a faded picture, or rubs a shown one away, pixel by pixel.</summary>
/// <remarks>The map is applied once a frame, however many strokes arrive; the completion is counted shortly after them.</remarks>
public partial class ImageChange : Component
{
    /// <summary>A count within this much game time of the last one waits until it is over.</summary>
    const float CheckSpacing = 0.2f;

    /// <summary>Hidden pixels keep this share of the threshold's alpha, so they stay below it.</summary>
    const float HiddenShare = 0.5f;

    /// <summary>The size in pixels of the map that the brush paints on.</summary>
    public int width = 1920, height = 1080;

    /// <summary>Kept for the scene's use; the brush leaves it alone.</summary>
    public Artwork? m_map;

    /// <summary>What the child has painted, made by <see cref="Init"/>.</summary>
    public Bitmap? map;

    /// <summary>Map pixels in one world unit, for the world helpers.</summary>
    public float pixelScale = 1;

    /// <summary>The picture to bring out or rub away, meant to be <see cref="width"/> × <see cref="height"/>.</summary>
    public Artwork? originTexture;

    /// <summary>Where the map shows; the node's own picture when unset.</summary>
    public Picture? displayImg;

    /// <summary>Strokes change this brush's own map.</summary>
    public bool isAffectSelf = true;

    /// <summary>A second brush that is given every pixel stroked here.</summary>
    public ImageChange? affectImg;

    /// <summary>The share done, from 0 to 1.</summary>
    public float completion;

    public float completionStandard = 0.95f;

    /// <summary>Where the strokes come from; found by <see cref="Connect"/> when unset.</summary>
    public TriggerActivation? triggerActivation;

    /// <summary>On, strokes bring the faded picture out; off, they rub the shown picture away.</summary>
    public bool Hide2Display = true;

    /// <summary>The picture's visible pixels, column by column.</summary>
    public List<Point> checkPoints = [];

    public int checkPointsCount;

    /// <summary>Raised with the completion after each count.</summary>
    public readonly FloatChangeEvent ValueChangeEvent = new();

    /// <summary><see cref="Finish"/> has run since the last <see cref="Init"/>.</summary>
    public bool isFinish;

    public bool AutoConnect = true;

    /// <summary>Sent once, when the picture is done.</summary>
    public MyMessage finishMessage = new();

    /// <summary>The brush's radius in pixels.</summary>
    public int drawRange = 30;

    /// <summary>The game time of the last count.</summary>
    public float lastCheckTime;

    /// <summary>The map is to be applied and shown at the end of the frame.</summary>
    public bool isImageChanged;

    /// <summary>The alpha at or below which a pixel counts as empty.</summary>
    public float zeroValue = 0.05f;

    Bitmap? source;
    Artwork? sourceOf;

    /// <summary>Fills the map with the source picture, faded in reveal mode, and notes its visible pixels.</summary>
    public virtual void Init()
    {
        if (originTexture is null) Log.Error($"{Node} has no picture to paint.");
        var from = Source;
        CollectCheckPoints(from);
        map = new Bitmap(width, height);
        var target = map.EditAll();
        from.Pixels.CopyTo(target);
        if (Hide2Display)
        {
            var hidden = Pixel.ToByte(zeroValue * HiddenShare);
            for (var i = 0; i < target.Length; i++)
                if (IsVisible(target[i].A)) target[i] = target[i] with { A = hidden };
        }
        map.Apply();
        Draw();
        isFinish = false;
        completion = 0;
        EndSweep();
    }

    /// <summary>Once per <see cref="Init"/>: the success sound and the finish message.</summary>
    public virtual void Finish()
    {
        if (isFinish) return;
        isFinish = true;
        MyPlaySound.PlayDef(SoundName.SmallSuccess);
        finishMessage.SendMessage();
    }

    /// <summary>Counts the check points done, and completes the picture at the standard.</summary>
    public virtual void FinishCheck()
    {
        CancelCalls(nameof(FinishCheck));
        var now = (float)Clock.Now;
        if (now <= lastCheckTime + CheckSpacing)
        {
            // Dropped, the last stroke of a finished picture would wait for another stroke to be counted.
            CallLater(nameof(FinishCheck), lastCheckTime + CheckSpacing - now);
            return;
        }
        lastCheckTime = now;

        var done = 0;
        if (map is not null)
            foreach (var point in checkPoints)
            {
                var alpha = map[point.x, point.y].A / 255f;
                if (Hide2Display ? alpha > zeroValue : alpha < zeroValue) done++;
            }
        completion = checkPoints.Count == 0 ? 0 : (float)done / checkPoints.Count;
        if (completion > completionStandard) completion = 1;
        ValueChangeEvent.Raise(completion);

        if (completion < completionStandard) return;
        DisplayOriginColor();
        Finish();
    }

    /// <summary>Shows the whole picture, or rubs it all away in erase mode.</summary>
    public virtual void DisplayOriginColor()
    {
        map ??= new Bitmap(width, height);
        var target = map.EditAll();
        Source.Pixels.CopyTo(target);
        if (!Hide2Display)
        {
            var erased = Pixel.ToByte(EraseAlpha);
            for (var i = 0; i < target.Length; i++) target[i] = target[i] with { A = erased };
        }
        map.Apply();
        Draw();
        completion = 1;
    }

    /// <summary>Takes another picture to bring out; what is painted so far stays.</summary>
    public void ChangeImage(Picture imageNew)
    {
        originTexture = imageNew.Artwork;
        completion = 0;
        isFinish = false;
        CollectCheckPoints(Source);
    }

    public void Draw()
    {
        if (displayImg is not null && map is not null) displayImg.Artwork = map;
    }

    protected override void OnFirstRun()
    {
        if (AutoConnect) Connect();
        displayImg ??= Node.Get<Picture>();
        // A picture filled or handed a painting before its first frame, as a worn outfit is, keeps it.
        if (map is null) Init();
        else
        {
            if (checkPoints.Count == 0) CollectCheckPoints(Source);
            Draw();
        }
    }

    protected override void OnLateFrame()
    {
        if (!isImageChanged) return;
        map?.Apply();
        Draw();
        isImageChanged = false;
    }

    protected override void OnDestroyed() => Disconnect();
}
