namespace Marigold.Game.Interaction;

/// <summary>A button the child holds down: its value fills over the hold time, and a lift pauses it with a hint to hold on.</summary>
public sealed class TouchBtn : FinishingComponent
{
    /// <summary>Seconds of holding that fill the value from 0 to 1.</summary>
    public float touchTime = 3;

    public readonly FloatEvent valueChangeEvent = new();

    /// <summary>How far the holds have got; it carries over from one press to the next and is never reset.</summary>
    public float value;

    /// <summary>A press is held.</summary>
    public bool isPlaying;

    /// <summary>Points at the button.</summary>
    public void Play() => Guide.Instance?.CreateAt(Node);

    public void TouchStart() => isPlaying = true;

    protected override void OnFirstRun() => Node.GetOrAdd<PointerDown>().trigger.Listen(TouchStart);

    protected override void OnFrame()
    {
        if (value >= 1 || !isPlaying) return;
        if (!Finger.IsDown)
        {
            isPlaying = false;
            Play();
            return;
        }
        value += Clock.Delta / touchTime;
        valueChangeEvent.Raise(value);
    }
}
