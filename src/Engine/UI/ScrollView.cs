/*
 * Moves Content through its anchored position, driven by finger drags, by a glide with springs at
 * the ends, and by the two bars. While a drag lasts, OnDrag places the content and measures
 * Velocity; afterwards Settle carries that speed on from OnLateFrame. The late frame then compares
 * Value with lastValue, and on a change updates the bars and raises Moved. Drags, glide and bars
 * all take their range from Limits.
 */
namespace Marigold.Engine;

/// <summary>Lets a finger slide content within its parent's rectangle. It glides on when let go, and springs back from the ends.</summary>
public sealed class ScrollView : Component, IPressHandler, IDragHandler
{
    const float GlideLoss = 2.5f, SpringRate = 12, OverscrollGive = 0.35f, RestingSpeed = 5;

    /// <summary>Raised with <see cref="Value"/> when the content has moved.</summary>
    public readonly SceneEvent<Vector2> Moved = new();

    Vector2 fingerAtStart, contentAtStart, lastValue = new(-1);
    bool dragging, settingBars;

    public Node? Content { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollBar? HorizontalBar { get; set; }

    public ScrollBar? VerticalBar { get; set; }

    /// <summary>UI units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>How far it is scrolled: (0, 0) shows the content's bottom left, (1, 1) its top right.</summary>
    public Vector2 Value
    {
        get
        {
            if (Content is null) return default;
            var (low, high) = Limits();
            // Positions run against the value: with high 0 and low -200, a position of -50 gives
            // 0.25. The floor of 0.001 prevents a division by zero when the content fits the view.
            return (high - Content.AnchoredPosition) / Vector2.Max(high - low, new(0.001f));
        }
        set
        {
            ScrollTo(0, value.X);
            ScrollTo(1, value.Y);
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopGliding() => Velocity = Vector2.Zero;

    void IPressHandler.OnPress() => StopGliding();

    void IDragHandler.OnDragBegin()
    {
        if (Content?.Parent is null) return;
        (dragging, fingerAtStart, contentAtStart) = (true, Content.Parent.ToLocal(Finger.WorldPosition), Content.AnchoredPosition);
    }

    void IDragHandler.OnDrag()
    {
        if (!dragging || Content?.Parent is null) return;
        var wanted = contentAtStart + Content.Parent.ToLocal(Finger.WorldPosition) - fingerAtStart;
        var (low, high) = Limits();
        // Past an end the content follows at 35%, so a finger 100 units too far moves it 35.
        // Working from the drag's start keeps this softening from compounding between calls.
        var place = Vector2.Lerp(Vector2.Clamp(wanted, low, high), wanted, OverscrollGive);
        var step = (place - Content.AnchoredPosition) * Axes;
        Content.AnchoredPosition += step;
        if (Clock.RealDelta > 0) Velocity = Vector2.Lerp(Velocity, step / Clock.RealDelta, 0.5f);
    }

    void IDragHandler.OnDragEnd() => dragging = false;

    protected override void OnCreated()
    {
        ShowOnBars();
        HorizontalBar?.Changed.Listen(value => ScrollTo(0, value));
        VerticalBar?.Changed.Listen(value => ScrollTo(1, value));
    }

    protected override void OnDisabled() => (dragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateFrame()
    {
        if (Content is null) return;
        // A finger held still halves the speed each frame, so letting go after a pause doesn't
        // fling the content.
        if (!dragging) Settle(Content);
        else if (Finger.Movement == Vector2.Zero) Velocity /= 2;

        if (Value == lastValue) return;
        ShowOnBars();
        Moved.Raise(lastValue);
    }

    void Settle(Node content)
    {
        var (low, high) = Limits();
        var place = content.AnchoredPosition + Velocity * Axes * Clock.RealDelta;
        var beyond = (place - Vector2.Clamp(place, low, high)) * Axes;
        // The exponential pull below takes back about 18% of the excess in 1/60 s, and never all
        // of it, so the last half unit goes in one step.
        var springsAtOnce = beyond.Length() < 0.5f;
        content.AnchoredPosition = place - beyond * (springsAtOnce ? 1 : 1 - MathF.Exp(-SpringRate * Clock.RealDelta));
        Velocity *= MathF.Exp(-(beyond == Vector2.Zero ? GlideLoss : 2 * SpringRate) * Clock.RealDelta);
        if (Velocity.Length() < RestingSpeed) StopGliding();
    }

    void ScrollTo(int axis, float value)
    {
        if (Content is null || settingBars) return;
        var (low, high) = Limits();
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(axis, float.Lerp(high[axis], low[axis], value));
        StopGliding();
    }

    void ShowOnBars()
    {
        lastValue = Value;
        // A bar clamps its value to 0..1 and raises Changed, which leads back to ScrollTo. Without
        // this flag, overscrolled content would jump to its end and lose its glide.
        settingBars = true;
        HorizontalBar?.Value = lastValue.X;
        VerticalBar?.Value = lastValue.Y;
        settingBars = false;
    }

    // The anchored positions between which the content covers the view. Content that is too small rests by its pivot.
    (Vector2 Low, Vector2 High) Limits()
    {
        var content = Content!;
        var view = (content.Parent ?? Node).Area;
        // Content smaller than the view counts as the view's size, which makes low equal high and
        // leaves it one resting place.
        var size = Vector2.Max(content.Area.Size * content.Scale, view.Size);
        var high = view.Min + size * content.Pivot - (content.LocalPosition - content.AnchoredPosition);
        return (high - (size - view.Size), high);
    }
}
